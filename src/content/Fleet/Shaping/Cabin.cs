namespace Kestrune.Content.Fleet.Shaping;

/// <summary>The roof, pillars and windows that stand on a hull's deck. Points are (z, y) on the centre line.</summary>
internal sealed record Cabin
{
    /// <summary>Where the windscreen meets the deck.</summary>
    public required float Cowl { get; init; }
    public required (float Z, float Y) ScreenTop { get; init; }
    public required (float Z, float Y) Peak { get; init; }
    public required (float Z, float Y) BackTop { get; init; }

    /// <summary>Where the rear window meets the deck.</summary>
    public required float BackFoot { get; init; }

    /// <summary>The z at which the side windows end, at their lower and upper edge.</summary>
    public required (float Foot, float Top) WindowEnd { get; init; }

    /// <summary>The z of each pillar between side windows.</summary>
    public float[] Pillars { get; init; } = [];

    /// <summary>Centimetres that the sides lean in for each centimetre of height.</summary>
    public float Tumblehome { get; init; } = 0.4f;

    /// <summary>How far the corners of the windscreen and of the rear window are swept round.</summary>
    public (float Front, float Back) Bow { get; init; } = (24, 16);

    /// <summary>How far the cabin's foot stands in from the deck's edge, at the cowl and at the back.</summary>
    public (float Front, float Back) Ledge { get; init; } = (1, 4);

    public Finish Roof { get; init; } = Finish.Paint;
    public Finish WindowFrame { get; init; } = Finish.Black;
    public Finish BackWindow { get; init; } = Finish.Glass;
}

namespace Kestrune.Engine;

/// <summary>Something drawn in a rectangle.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it keeps the pointer from what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A control's feedback: the opacity of a veil over the colour, white above 0 and black below.</summary>
    internal float Highlight { get; set; }

    /// <summary>Leaves it out when its own object is dimmed, so that a switched-off button keeps a solid face.</summary>
    internal bool StaysSolid { get; set; }

    /// <summary>The length that its content asks for on an axis (0 is x, 1 is y). Widths are settled before heights.</summary>
    internal abstract float NaturalSize(int axis);

    internal abstract void Paint(UiPainter painter);

    private protected Vector4 Highlighted(Color color)
    {
        var veil = Math.Abs(Highlight);
        var alpha = veil + color.A * (1 - veil);
        var light = new Vector3(color.R, color.G, color.B) * color.A * (1 - veil) + new Vector3(Math.Max(0, Highlight));
        return alpha > 0 ? new(light / alpha, alpha) : new(color.R, color.G, color.B, 0);
    }
}

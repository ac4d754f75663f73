namespace Kestrune.Content.Fleet.Shaping;

/// <summary>The drawing of one vehicle, in centimetres: its masses, and the details that are worked into them.</summary>
internal abstract class CarDesign
{
    public abstract string Name { get; }
    public abstract Color Color { get; }
    public abstract Axles Axles { get; }
    public abstract Hull Hull { get; }

    /// <summary>None where the windows are cut from the hull itself, as on a bus.</summary>
    public virtual Cabin? Cabin => null;

    /// <summary>The z at which a spoiler stands on the centre line, and half its span.</summary>
    public virtual (float Z, float HalfSpan) SpoilerSeat => (Hull.Tail.Z + 24, 66);

    public virtual Color CaliperColor => Color.Hex(0xD22020);

    /// <summary>What its number plates read; one of <see cref="TrimPicture.Registrations"/>.</summary>
    public virtual string Registration => TrimPicture.Registrations[^1];

    /// <summary>In metres; none where the hull and the cabin say all there is to know.</summary>
    public virtual Bounds[]? CollisionBoxes => null;

    public abstract void Decorate(Bodywork body);
}

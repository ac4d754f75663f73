/*
 * Tells Coats.Apply which material, vertex colour and picture a facet gets, and marks the lenses
 * that CarMaker gathers into lamps. Finishes are records compared by value, so facets with equal
 * finishes and frames fall into one group in Coats.Add and can share vertices.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

internal enum Coat
{
    Paint,
    Matte,
    Gloss,
    Glass,
}

/// <summary>What a piece of bodywork is made of.</summary>
/// <param name="Lamp">Set on a lens that lights up.</param>
internal sealed record Finish(Coat Coat, Color Color, TrimPicture? Picture = null, LampKind? Lamp = null)
{
    /// <summary>
    /// White is neutral here: Coats.Apply multiplies it by the paint's tint.
    /// </summary>
    public static readonly Finish Paint = new(Coat.Paint, Color.White);
    /// <summary>
    /// Coats.Apply colours glass with its own GlassTint and doesn't read this white.
    /// </summary>
    public static readonly Finish Glass = new(Coat.Glass, Color.White);
    public static readonly Finish Black = Gloss(0x111216);
    public static readonly Finish White = Gloss(0xF2F3F5);
    public static readonly Finish Chrome = Gloss(0xC0C6D0);
    public static readonly Finish Smoked = Gloss(0x1C2028);
    public static readonly Finish Window = Gloss(0x1C2C40);
    public static readonly Finish DarkRed = Gloss(0x4A060C);
    public static readonly Finish Plastic = Matte(0x26282D);
    public static readonly Finish Shadow = Matte(0x0B0B0D);
    public static readonly Finish Upholstery = Matte(0x303238);

    public static readonly Finish Honeycomb = Matte(0x70747C) with { Picture = TrimPicture.Honeycomb };
    public static readonly Finish Slats = Matte(0x686C74) with { Picture = TrimPicture.Slats };
    /// <summary>
    /// Static fields are initialised from top to bottom, so a finish deried by a with expression
    /// has to stand below the one it copies.
    /// </summary>
    public static readonly Finish BrightSlats = Slats with { Color = Color.White };
    public static readonly Finish BrightBars = Matte(0xFFFFFF) with { Picture = TrimPicture.Bars };
    public static readonly Finish Headlamp = Gloss(0xEAF2FF) with { Lamp = LampKind.Head };
    public static readonly Finish RoundHeadlamp = Headlamp with { Picture = TrimPicture.Reflector };
    public static readonly Finish TailLamp = Gloss(0xFF1C24) with { Lamp = LampKind.Brake };
    public static readonly Finish RoundTailLamp = TailLamp with { Picture = TrimPicture.Ring };
    public static readonly Finish ReverseLamp = Gloss(0xC4C8CE) with { Lamp = LampKind.Reverse };
    public static readonly Finish Indicator = Gloss(0xE07818) with { Lamp = LampKind.Indicator };

    public static Finish Gloss(uint rgb) => new(Coat.Gloss, Color.Hex(rgb));

    public static Finish Matte(uint rgb) => new(Coat.Matte, Color.Hex(rgb));
}

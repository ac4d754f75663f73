namespace Kestrune.Content.Vehicles;

/// <summary>What a template is fitted with. Every trim has lamps, sound, smoke, nitrous and a body that takes damage.</summary>
public enum VehicleTrim
{
    /// <summary>Everything to see and to buy. Its loadout is saved only when asked, so that a shop can undo a preview.</summary>
    Catalogue,

    /// <summary>Adds a recorder, a fuel tank and a speed limiter, and saves every change under a key of its own.</summary>
    Demo,

    /// <summary>
    /// For vehicles that the computer drives: no cockpit, calipers or blur, and no stored loadout. Set the paint of its
    /// customizer's loadout on a copy to give it another colour.
    /// </summary>
    Computer,
}

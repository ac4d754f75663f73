/*
 * Makes street vehicles on demand and keeps them, so that repeated requests share one model. Get
 * and Parked both turn the variant into a colour through PaintOf, look up kind and colour, and on
 * a miss have TrafficMaker build from DesignOf, in separate caches for moving and parked vehicles.
 */
using System.Collections.Concurrent;
using Kestrune.Content.Fleet.Designs;
using Kestrune.Content.Fleet.Shaping;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet;

public enum TrafficKind
{
    Compact,
    Sedan,
    Suv,
    Taxi,
    Van,
    BoxTruck,
    Bus,
}

/// <summary>The vehicles that fill the streets. Any variant number picks one of the kind's colours.</summary>
public static class TrafficModels
{
    /// <summary>Quieter than the player's cars, which should stand out among them.</summary>
    private static readonly uint[] Paints =
    [
        0xE6E7E4,
        0xA8242A,
        0xA9AFB8,
        0x2C5AA0,
        0x4C525C,
        0xC9B48C,
        0x48806C,
        0x6C9CC0,
    ];

    /// <summary>
    /// Keyed by colour rather than variant, so sedans 0 and 8, which pick the same paint, are one
    /// entry.
    /// </summary>
    private static readonly ConcurrentDictionary<(TrafficKind, Color), TrafficModel> Moving = [];
    private static readonly ConcurrentDictionary<(TrafficKind, Color), Model> Standing = [];

    /// <summary>
    /// When two threads miss together both may build, but GetOrAdd stores one result and returns it
    /// to both.
    /// </summary>
    public static TrafficModel Get(TrafficKind kind, int variant = 0) =>
        Moving.GetOrAdd((kind, PaintOf(kind, variant)), key => TrafficMaker.Make(DesignOf(kind), key.Item2));

    /// <summary>A vehicle of under 400 triangles in one material, to append to scenery.</summary>
    public static Model Parked(TrafficKind kind, int variant = 0) =>
        Standing.GetOrAdd(
            (kind, PaintOf(kind, variant)),
            key =>
                TrafficMaker
                    .InOnePiece(DesignOf(kind), Fineness.Parked, Coats.Single(Coats.GlossTrim, key.Item2))
                    .Build(withLenses: true)
        );

    /// <summary>
    /// Taxi, bus and van keep their design's colour whatever the variant. For the rest the cast
    /// keeps the index in range: -1 becomes 4294967295, which leaves 7, the last paint.
    /// </summary>
    private static Color PaintOf(TrafficKind kind, int variant) =>
        kind is TrafficKind.Taxi or TrafficKind.Bus or TrafficKind.Van
            ? DesignOf(kind).Color
            : Color.Hex(Paints[(uint)variant % Paints.Length]);

    /// <summary>
    /// A kind without an arm here becomes a bus, so a new one needs its own.
    /// </summary>
    private static CarDesign DesignOf(TrafficKind kind) =>
        kind switch
        {
            TrafficKind.Compact => new Compact(),
            TrafficKind.Sedan => new Sedan(),
            TrafficKind.Suv => new Suv(),
            TrafficKind.Taxi => new Taxi(),
            TrafficKind.Van => new Van(),
            TrafficKind.BoxTruck => new BoxTruck(),
            _ => new Bus(),
        };
}

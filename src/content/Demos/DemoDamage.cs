/*
 * Sets five bays in a row across the asphalt ahead of the start, each with a sign, and adds a
 * panel for saving, loading and repairing damage. The press, hammer and shredder come from
 * CrashRigs; the spike strip and repair pad are built here from a mesh, a collider and a framework
 * component. Facing moves each of them from the origin into the row and sets its layer.
 */
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;
using Kestrune.Content.Vehicles;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Demos;

/// <summary>A yard of machines that wreck a car, a spike strip, a repair pad, and buttons that store and restore the damage.</summary>
public static class DemoDamage
{
    /// <summary>Metres between the centres of two bays.</summary>
    private const float BaySpacing = 16;

    public static SceneDefinition Scene { get; } = new("DemoDamage", Build);

    private static void Build(Scene scene)
    {
        DemoStage.Open(
            scene,
            "Damage yard: drive into the press, under the hammer or onto the shredder, then save the dents, repair and load them.  W\u00A0A\u00A0S\u00A0D drive",
            Buttons()
        );
        DemoStage.AddGrounds(scene);
        var machines = scene.Add("Damage Yard");
        // Bays are 16 m apart, so the machines lie at -16, 0 and 16 m, with the flat strip and pad
        // at -32 and 32 m and 4 m deeper.
        machines.With(
            Facing(CrashRigs.Press(default), -BaySpacing, 0),
            Facing(CrashRigs.Hammer(default), 0, 0),
            Facing(CrashRigs.Shredder(default), BaySpacing, 0),
            Facing(SpikeStrip(default), -2 * BaySpacing, 4),
            Facing(RepairPad(default), 2 * BaySpacing, 4)
        );
        // The numbers count bays, not metres, and must match the offsets above: SPIKES at -2 hangs
        // 32 m to the left, over the strip's bay.
        foreach (
            var (name, x) in (ReadOnlySpan<(string, float)>)
                [("PRESS", -1), ("HAMMER", 0), ("SHREDDER", 1), ("SPIKES", -2), ("REPAIR", 2)]
        )
            scene.Add(DemoStage.Sign(name, DemoStage.Ahead(x * BaySpacing, RowAhead, 8.4f)));
        DemoStage.AddCar(scene, DemoStage.Start);
    }

    /// <summary>Metres from the start to the mouths of the bays.</summary>
    private const float RowAhead = 40;

    /// <summary>On the props' layer, which the camera does not dodge: in a bay it would otherwise be pushed into the car.</summary>
    private static SceneObject Facing(SceneObject machine, float right, float ahead) =>
        machine
            .At(DemoStage.Ahead(right, RowAhead + ahead), DemoStage.Turned(0))
            .OnLayer(Layers.Named(VELK_Settings.Instance.VELKPropLayer));

    /// <summary>
    /// The save and load buttons look the damage up at each click, so they act on the car that is
    /// active then and do nothing without one.
    /// </summary>
    private static UiStack Buttons() =>
        DemoStage.Panel(
            "Damage Panel",
            Ui.Title("Damage").FontSize(22),
            Ui.Paragraph(
                "The dents, the lost panels and the broken lamps are stored with the car, under its own name."
            ),
            Ui.Grid(
                2,
                Ui.Button("Save damage", () => Damage()?.Save(), Icons.Save).Small(),
                Ui.Button("Load damage", () => Damage()?.Load(), Icons.Restart).Small()
            ),
            Ui.Button("Repair", VELK.Repair, Icons.Wrench).Primary()
        );

    private static VELK_Damage? Damage() => VELK_SceneManager.Instance.activePlayerVehicle.OrNull()?.Damage;

    private static SceneObject SpikeStrip(Vector3 at)
    {
        var strip = new SceneObject("Spike Strip").At(at);
        var shapes = new MeshBuilder().Tint(Color.Hex(0xF2C230));
        // Colours alternate by stripe number: x = -3.2 gives -8, even and yellow; x = -2.8 gives
        // -7, odd and charcoal. Rounding absorbs the drift from adding 0.4 repeatedly. Each box is
        // centred 0.2 further on, so the first spans -3.2 to -2.8.
        for (var x = -3.2f; x < 3.2f; x += 0.4f)
            shapes
                .Tint(((int)MathF.Round(x / 0.4f) & 1) == 0 ? Color.Hex(0xF2C230) : Palette.Charcoal)
                .Box(new(x + 0.2f, 0.02f, 0), new(0.4f, 0.04f, 0.7f));
        shapes.Build().ShowOn(strip).IsStatic = true;
        strip.Add(new BoxCollider { Center = new(0, 0.6f, 0), Size = new(6.4f, 1.2f, 1.6f) });
        strip.Author<VELK_SpikeStrip>();
        // A named point 12 m before the strip, on the side of the start.
        strip.AddChild("Spikes Spot", new(0, 0, -12));
        return strip;
    }

    private static SceneObject RepairPad(Vector3 at)
    {
        var pad = new SceneObject("Repair Pad").At(at);
        // The cross is laid from 0.02 to 0.03 m, right on top of the pad's surface at 0.02, so the
        // green does not cover it.
        new MeshBuilder()
            .Tint(Color.Hex(0x3DDC84))
            .Box(new(0, 0.01f, 0), new(6, 0.02f, 8))
            .Tint(Palette.Chalk)
            .Box(new(0, 0.025f, 0), new(3.6f, 0.01f, 0.8f))
            .Box(new(0, 0.025f, 0), new(0.8f, 0.01f, 3.6f))
            .Build()
            .ShowOn(pad)
            .IsStatic = true;
        // The trigger has the pad's 6 by 8 m outline and rises from the ground to 3 m, enough to
        // take in a car standing on it.
        pad.Add(
            new BoxCollider
            {
                Center = new(0, 1.5f, 0),
                Size = new(6, 3, 8),
                IsTrigger = true,
            }
        );
        pad.Author<VELK_RepairStation>();
        pad.AddChild("Repair Spot", new(0, 0, -10));
        return pad;
    }
}

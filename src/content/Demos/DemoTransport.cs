/*
 * Lays out a scene with two teleporting gates, a speed-limiting lane and a trailer to hitch, and a
 * panel that spawns vehicles. Build makes the spawner before the panel whose buttons call it, and
 * each destination before the gate that points to it. Gate and AddSlowLane both pair visible
 * meshes with a trigger box; the behaviour comes from the component authored on the same object,
 * by Build for the gates and by AddSlowLane for the lane.
 */
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;
using Kestrune.Content.Vehicles;
using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Demos;

/// <summary>Gates that move a vehicle elsewhere, a zone that holds its speed down, and a trailer for the truck.</summary>
public static class DemoTransport
{
    /// <summary>
    /// Sets the stripes and trigger of the slow lane, and also how far off the white gate stands:
    /// 40 + 70 = 110. Changing it moves that gate too.
    /// </summary>
    private const float LaneLength = 70;

    private static readonly Color Portal = Color.Hex(0x3DB4FF);

    public static SceneDefinition Scene { get; } = new("DemoTransport", Build);

    private static void Build(Scene scene)
    {
        // The panel's callbacks need this instance, so it is made first and put on an object of
        // its own after the stage is open.
        var spawner = new VELK_Demo();
        DemoStage.Open(
            scene,
            "Transport: the blue gate teleports, the white one loops you at speed, the red lane slows you. Take the truck and back under the trailer.  T drops it",
            Spawner(spawner)
        );
        scene.Add(nameof(VELK_Demo)).Add(spawner);
        DemoStage.AddGrounds(scene);
        DemoStage.AddCar(scene, DemoStage.Start);

        var exit = scene.Add("Teleporter Exit", DemoStage.Ahead(0, 170), DemoStage.Turned(180));
        Gate(scene, "Teleporter", DemoStage.Ahead(-28, 40), Portal).Author<VELK_Teleporter>().spawnPoint =
            exit.Transform;

        // The loop runs from 110 back to -10, 120 units. Velocity is kept and only the rotation is
        // reset, so a vehicle arrives still moving.
        var loopStart = scene.Add("Loop Start", DemoStage.Ahead(28, -10), DemoStage.Turned(0));
        Gate(scene, "Loop Gate", DemoStage.Ahead(28, 40 + LaneLength), Palette.Chalk)
            .Author<VELK_TransportOnTrigger>(gate =>
                (gate.transportToHere, gate.resetVelocity, gate.resetRotation) = (loopStart.Transform, false, true)
            );

        AddSlowLane(scene, DemoStage.Ahead(0, 30));
        var trailer = Towing.Trailer().Copy(DemoStage.Ahead(-24, -12), Rotations.Yaw(DemoStage.Turned(0)));
        trailer.Owner.Name = "Trailer";
        scene.Add(DemoStage.Sign("TRAILER", DemoStage.Ahead(-24, -12, 5.5f)));
    }

    private static UiStack Spawner(VELK_Demo spawner)
    {
        var vehicles = VELK_DemoVehicles.Instance?.vehicles ?? [];
        // Finds the truck by what it has, not by name: the first vehicle with a trailer attacher.
        // The index counts in the same array that fills the dropdown, so both choices use one
        // numbering; a match in third place gives 2.
        var truck = Array.FindIndex(vehicles, vehicle => vehicle.OtherAddonsManager?.TrailAttacher is not null);
        return DemoStage.Panel(
            "Transport Panel",
            Ui.Title("Vehicles").FontSize(22),
            Ui.Setting(
                "Vehicle",
                Ui.Dropdown("Vehicle", vehicles.Select(vehicle => vehicle.Name), spawner.SelectVehicle).Width(170)
            ),
            Ui.Grid(
                2,
                Ui.Button("Spawn", spawner.Spawn, Icons.Car).Primary().Small(),
                Ui.Button("Truck", () => SpawnTruck(spawner, truck), Icons.Truck).Small()
            )
        );
    }

    private static void SpawnTruck(VELK_Demo spawner, int truck)
    {
        // Spawn takes no argument, so the selection has to come first.
        spawner.SelectVehicle(truck);
        spawner.Spawn();
    }

    /// <summary>An arch whose opening is a trigger.</summary>
    private static SceneObject Gate(Scene scene, string name, Vector3 at, Color glow)
    {
        var gate = scene.Add(name, at, DemoStage.Turned(0));
        var frame = new MeshBuilder(Palette.Gloss).Tint(Palette.Charcoal);
        // Each post is 0.8 wide about x = 5.4, so the inner faces stand at 5 and leave an opening
        // 10 wide. The lintel's 11.6 reaches the outer faces at 5.8 on both sides.
        frame.Mirrored(() => frame.BevelledBox(new(5.4f, 3, 0), new(0.8f, 6, 0.8f), 0.1f));
        frame.BevelledBox(new(0, 6.3f, 0), new(11.6f, 0.8f, 0.8f), 0.1f);
        frame.Build().ShowOn(gate).IsStatic = true;
        new MeshBuilder(Palette.Unlit)
            .Tint(glow)
            .Box(new(0, 5.8f, 0), new(10, 0.12f, 0.2f))
            .Box(new(4.95f, 3, 0), new(0.1f, 5.6f, 0.2f))
            .Box(new(-4.95f, 3, 0), new(0.1f, 5.6f, 0.2f))
            .Build()
            .ShowOn(gate.AddChild("Glow"));
        // Fills the opening from post to post and from the ground to 5 high. Being a trigger, it
        // lets vehicles through; a change to the posts must be matched here.
        gate.Add(
            new BoxCollider
            {
                Center = new(0, 2.5f, 0),
                Size = new(10, 5, 1.5f),
                IsTrigger = true,
            }
        );
        scene.Add(DemoStage.Sign(name.ToUpperInvariant(), at + Vector3.UnitY * 8));
        return gate;
    }

    private static void AddSlowLane(Scene scene, Vector3 start)
    {
        var lane = scene.Add("Slow Lane", start, DemoStage.Turned(0));
        var paint = new MeshBuilder().Tint(Theme.Bad);
        // Each pass paints 3 of red and 3 of white, centred at 1.5 and 4.5 from z. Twelve passes
        // run from 0 to 66, so the last white stripe ends at 72, while the trigger ends at 70.
        for (var z = 0f; z < LaneLength; z += 6)
            paint
                .Tint(Theme.Bad)
                .Box(new(0, 0.01f, z + 1.5f), new(10, 0.02f, 3))
                .Tint(Palette.Chalk)
                .Box(new(0, 0.01f, z + 4.5f), new(10, 0.02f, 3));
        paint.Build().ShowOn(lane).IsStatic = true;
        // The centre lies half a length ahead because the lane's origin is at its start, not its
        // middle.
        lane.Add(
            new BoxCollider
            {
                Center = new(0, 1.5f, LaneLength / 2),
                Size = new(10, 3, LaneLength),
                IsTrigger = true,
            }
        );
        lane.Author<VELK_SpeedLimiter>();
        scene.Add(DemoStage.Sign("SLOW ZONE", start + Vector3.UnitY * 5));
    }
}

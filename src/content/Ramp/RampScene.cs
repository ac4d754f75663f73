/*
 * Builds the sky ramp level through Build, which Scene pairs with the level's name. The start and
 * shared gameplay objects go in first, then the sky, road, arches, finish and barrels, and last a
 * trigger far below that catches falls. Positions are indexes into RampPlan's stretches, counted
 * from either end, so changing the pieces there can move the arches, the finish gate and the
 * barrels.
 */
using Kestrune.Content.City;
using Kestrune.Content.Fleet;
using Kestrune.Content.Gameplay;
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;
using Kestrune.Game;
using Kestrune.SceneScripts;
using Kestrune.VehicleDemo;
using SkiaSharp;

namespace Kestrune.Content.Ramp;

/// <summary>A ramp course in the sky for the player's own car, with an arena full of things to knock over at its end.</summary>
public static class RampScene
{
    /// <summary>Whatever falls to this height is brought back to the start.</summary>
    private const float RescueLevel = -20;

    public static SceneDefinition Scene { get; } = new(RigitBody_Changer.RampScene, Build);

    private static void Build(Scene scene)
    {
        var start = new Place("Start", RampPlan.Start.Position, 0);
        GameplayObjects.AddTo(scene, start, isDay: true);
        RampSky.AddTo(scene);
        RampRoad.AddTo(scene);
        // Station 9 ends the first 40 m piece, ten steps of 4 m. The start is station 3, so this
        // arch stands 24 m beyond it.
        Gantry(scene, RampPlan.Stretches[0][9], "SKY RAMP");
        AddFinish(scene);
        AddSkittles(scene);

        // The box is 100 high and centred 50 below RescueLevel, so its top face lies exactly at
        // -20 and its depth gives a fast fall time to touch it.
        var net = scene.Add("Safety Net", new(0, RescueLevel - 50, 0));
        net.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(8000, 100, 8000), true));
        net.Author<VELK_Teleporter>().spawnPoint = scene.Add(start.Name, start.Position).Transform;
    }

    private static void AddFinish(Scene scene)
    {
        var line = RampPlan.Finish;
        Gantry(scene, line, "FINISH");
        var gate = scene.Add("Finish").With(Minimap.Badge(Icons.Flag, Theme.Text));
        // Centred 10 m above the road and 20 m high, the trigger starts at the deck, so a car that
        // crosses in mid-air still meets it.
        gate.Transform.SetPose(line.At(0, 10), line.Rotation);
        gate.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(line.Width, 20, 8), true));

        var dialog = Ui.Dialog(
            "Finish Dialog",
            440,
            Ui.Row(Ui.Medallion(Icons.Trophy, Theme.Gold, 64), Ui.Display("Finish").FontSize(52))
                .Gap(16)
                .Along(Align.Center),
            Ui.Paragraph("Two jumps and no way down but this one. Again, in something faster?").Centered(),
            Ui.Grid(
                2,
                Ui.Button("Main Menu", MURA.MainMenu, Icons.Garage),
                Ui.Button("Restart", MURA.RestartGame, Icons.Restart).Primary().OnKey(Key.Enter)
            )
        );
        scene.Add(Ui.Canvas("Finish Canvas", 10, dialog.Hidden()).Owner);
        gate.Author<Time_Finish>().Finish_Dialog = dialog.Owner;
    }

    private static void AddSkittles(Scene scene)
    {
        // This station lies in the level, 56 m wide last piece. Rows of 1 to 7 make 28 barrels,
        // the single one nearest the arriving car; the last row spans -3.9 to 3.9 m.
        var arena = RampPlan.Stretches[^1][^32];
        for (var row = 0; row < 7; row++)
        for (var place = 0; place <= row; place++)
            scene.Add(
                Props
                    .Barrel(TimeOfDay.Day)
                    .At(arena.Position + arena.Rotation.Rotate(new((place - row / 2f) * 1.3f, 0, row * 1.2f)))
            );
    }

    /// <summary>An arch whose one-sided sign flips, so that it reads from both directions.</summary>
    private static void Gantry(Scene scene, Station station, string word)
    {
        var gantry = scene.Add($"{word} Gantry");
        gantry.Transform.SetPose(station.Position, station.Rotation);
        var half = station.Width / 2 + 0.6f;
        var frame = new MeshBuilder(Palette.Gloss).Tint(Palette.Charcoal);
        frame.Mirrored(() => frame.BevelledBox(new(half, 5, 0), new(1.1f, 12, 1.1f), 0.15f));
        frame.BevelledBox(new(0, 9.4f, 0), new(2 * half, 3.2f, 0.8f), 0.15f).Build().ShowOn(gantry).IsStatic = true;

        var picture = new Material(Surface.Unlit)
        {
            BaseMap = Texture.Paint(1024, 128, canvas => PaintSign(canvas, word), repeats: false),
        };
        // A child of its own lets the sign flip without the frame. Its panel sits at 0.45, just
        // clear of the beam's face at 0.4, and is 8 to 1 like the 1024 by 128 picture.
        var sign = gantry.AddChild("Sign", new(0, 9.4f, 0)).With<FlipScaleMesh>(flip => flip.scaleX = true);
        new MeshBuilder(picture)
            .Panel(new(0, 0, 0.45f), -Vector3.UnitX * 21.6f, Vector3.UnitY * 2.7f)
            .Build()
            .ShowOn(sign);
    }

    private static void PaintSign(SKCanvas canvas, string word)
    {
        const int Square = 32;
        for (var x = 0; x < 1024; x += Square)
        for (var y = 0; y < 128; y += Square)
            canvas.Rectangle((x + y) / Square % 2 == 0 ? 0xF1F0EAu : 0x14161Cu, x, y, Square, Square);
        // The plate goes over the checks and under the word; 576 wide from 224, it is centred on
        // 512, the word's own x.
        canvas.Rectangle(0xFF6A14, 224, 0, 576, 128);
        canvas.Lettering(0xFFFFFF, word, 512, 64, 96, slant: 0.2f);
    }
}

/*
 * Builds a wind turbine as a fixed mast and a turning rotor. Build draws the mast at the given
 * foot and hands the site a function that makes the rotor, through Turning, for a time of day. The
 * rotor's mesh is built once and shared by all turbines.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>A wind turbine on the northern hills.</summary>
internal static class WindTurbine
{
    private const float HubHeight = 62;

    private static readonly Model Rotor = Props.Shape(builder =>
    {
        for (var blade = 0; blade < 3; blade++)
            using (builder.At(default, roll: blade * 120))
                builder.Strut(default, Up(32), 2.4f, 0.5f);
    });

    public static void Build(Site site, Vector3 foot, Chance chance)
    {
        using var frame = site.At(foot, 20);
        site.Draw(Batch.Skyline, Color.White).Cylinder(Up(-3), Up(HubHeight), 2, 5, 1.1f, capped: false);
        site.Draw(Batch.Skyline, Color.White, Pictures.Signs.RedLight)
            .Standing(Up(HubHeight), new(1.6f), BoxSides.Walls);
        // Drawn outside the function below, so the rotor keeps one speed whatever time it is made
        // for.
        var seconds = chance.Range(7f, 9);
        site.Put(time => Turning(time, seconds), new(0, HubHeight, -3));
    }

    private static SceneObject Turning(TimeOfDay time, float seconds)
    {
        var turbine = new SceneObject("Wind turbine");
        var rotor = turbine.AddChild("Rotor");
        rotor.Add<MeshRenderer>().Show(Rotor.Mesh, CityMaterials.For(time).Skyline);
        // A whole turn brings the end of the loop back to its start; a quarter of the way gives 90
        // degrees.
        rotor.Add<Animator>().Motions =
        [
            new(
                "Turn",
                seconds,
                (animator, progress) => animator.Transform.LocalRotation = Rotations.Euler(0, 0, 360 * progress)
            )
            {
                Loops = true,
            },
        ];
        return turbine;
    }
}

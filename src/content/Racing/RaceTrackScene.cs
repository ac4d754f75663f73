/*
 * Turns a track's plan and look into a scene definition, whose callback builds the race when the
 * scene is made. The order in Build matters: the track yields the first node and the map that the
 * race control and the minimap need, and the camera must exist before the race screen, whose
 * camera button calls it.
 */
using Kestrune.Content.Effects;
using Kestrune.Content.Gameplay;
using Kestrune.Content.Lighting;
using Kestrune.SceneScripts;

namespace Kestrune.Content.Racing;

/// <summary>A race scene: one circuit with its car, camera, map and race screen.</summary>
internal static class RaceTrackScene
{
    /// <summary>Stations behind the line at which the car waits for the start.</summary>
    private const int GridPlace = 3;

    public static SceneDefinition Create(TrackPlan plan, TrackLook look) =>
        new(plan.Name, scene => Build(scene, plan, look));

    private static void Build(Scene scene, TrackPlan plan, TrackLook look)
    {
        var air = Atmospheres.Day(scene);
        look.Adjust?.Invoke(air);
        var (firstNode, map) = TrackBuilder.AddTo(scene, plan, look);
        // The negative index counts back from the start line, so the car waits at station -3 and
        // faces along the track there.
        var grid = plan[-GridPlace];
        var start = scene.Add("Start Point", grid.Position + Vector3.UnitY * 0.05f, grid.Yaw);

        var marks = scene.Add("Skidmarks");
        marks.Add(new MeshRenderer { Materials = [TyreEffects.Rubber(0.75f)], CastsShadows = false });
        marks.Add<Skidmarks>();

        var camera = AddCamera(scene);
        scene
            .Add("Race")
            .Add(
                new AIControl
                {
                    firstAINode = firstNode,
                    startPoint = start.Transform,
                    CarsTemplates = [.. RaceCars.All.Select(car => car.Template)],
                    controlMode = RacingPreferences.OnScreenControls ? ControlMode.Mobile : ControlMode.Simple,
                }
            );
        RaceMap.AddTo(scene, map);
        RaceScreen.Create(scene, plan, camera);
    }

    private static VehicleCamera AddCamera(Scene scene)
    {
        var rig = scene.Add("Race Camera");
        // The complement of the minimap's layer: this camera skips the ribbon, and the camera in
        // RaceMap sees nothing else.
        rig.Add(new Camera { VisibleLayers = ~LayerMask.Of(Minimap.Layer), FieldOfView = 60 });
        rig.Add<AudioListener>();
        rig.Add(new CameraBlur { Enabled = false });
        return rig.Add(new VehicleCamera { lineOfSightMask = LayerMask.Of(Layers.Default) });
    }
}

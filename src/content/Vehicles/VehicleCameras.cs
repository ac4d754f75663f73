using Kestrune.Vehicle;
using Kestrune.VehicleDemo;

namespace Kestrune.Content.Vehicles;

/// <summary>The camera that follows the player's vehicle, and the rigs and points it rides on.</summary>
public static class VehicleCameras
{
    /// <summary>Gives a scene the camera, with its ears, and its two rigs. It finds the player's vehicle by itself.</summary>
    public static VELK_Camera AddTo(Scene scene)
    {
        scene.Add(Roadside().Owner);
        scene.Add(Cinematic().Owner);
        return scene.Add(Chase().Owner).Require<VELK_Camera>();
    }

    internal static void AddTemplatesTo(VELK_Settings settings)
    {
        settings.VELKMainCamera = Chase();
        settings.VELKFixedCamera = Roadside();
        settings.VELKCinematicCamera = Cinematic();
        settings.VELKHoodCamera = new SceneObject("VELK_HoodCamera").Author<VELK_HoodCamera>();
        settings.VELKWheelCamera = new SceneObject("VELK_WheelCamera").Author<VELK_WheelCamera>();
    }

    private static VELK_Camera Chase()
    {
        var rig = new SceneObject("VELK_Camera");
        rig.AddChild("Pivot").AddChild("Camera").With<Camera>().With<AudioListener>();
        return rig.Author<VELK_Camera>(camera =>
        {
            // A vehicle's origin is on the road, so the view is lifted to look over the roof.
            (camera.TPSDistance, camera.TPSHeight, camera.TPSOffset) = (5.8f, 1.35f, new(0, 1.05f, -0.3f));
            (camera.TPSPitch, camera.TPSRotationDamping, camera.TPSDynamic) = (7.5f, 0.76f, true);
            (camera.TPSMinimumFOV, camera.TPSMaximumFOV) = (54, 68);
            (camera.hoodCameraFOV, camera.wheelCameraFOV) = (66, 66);
            (camera.orbitXSpeed, camera.orbitYSpeed) = (0.25f, 0.2f);

            // Steep and near, to stay between a street's buildings, and never so wide that the car becomes a dot.
            camera.useTopCameraMode = true;
            (camera.topCameraAngle, camera.topCameraDistance) = (new(72, 0, 0), 45);
            (camera.minimumOrtSize, camera.maximumOrtSize) = (30, 46);

            // Only the scenery pushes the camera in: a passing car or a flying cone would make it jump.
            camera.occlusionLayerMask =
                LayerMask.Of(Layers.Default) | LayerMask.Of(Layers.Named(SceneryLayers.Overhangs));
            camera.thinOcclusionLayerMask = LayerMask.Of(Layers.Named(SceneryLayers.Posts));
        });
    }

    private static VELK_FixedCamera Roadside() => new SceneObject("VELK_FixedCamera").Author<VELK_FixedCamera>();

    private static VELK_CinematicCamera Cinematic()
    {
        var rig = new SceneObject("VELK_CinematicCamera");
        var pivot = rig.AddChild("Pivot", new(0, 1, 0));
        pivot.Author<Animator>(animator => animator.Motions = [new("Sweep", 14, Sweep) { Loops = true }]);
        // The lens breathes with the sweep: wider at the wings, narrower in front.
        pivot
            .AddChild("Lens")
            .With<VELK_FOVForCinematicCamera>()
            .Author<Animator>(animator => animator.Motions = [new("Zoom", 14, Zoom) { Loops = true }]);
        return rig.Author<VELK_CinematicCamera>(camera => (camera.pivot, camera.targetFOV) = (pivot.Transform, 36));
    }

    private static void Zoom(Animator animator, float progress) =>
        animator.Require<VELK_FOVForCinematicCamera>().FOV = 36 - 6 * MathF.Cos(2 * progress * MathF.Tau);

    /// <summary>Swings from one front wing to the other, rising and sinking, always facing the vehicle.</summary>
    private static void Sweep(Animator animator, float progress)
    {
        var vehicle = new Vector3(0, 0.7f, 10);
        var (sin, cos) = MathF.SinCos(progress * MathF.Tau);
        var view = Rotations.Euler(7 + 5 * cos, 38 * sin, 0);
        animator.Transform.LocalPosition = vehicle - view.Rotate(Vector3.UnitZ) * (7.5f + cos);
        animator.Transform.LocalRotation = view;
    }
}

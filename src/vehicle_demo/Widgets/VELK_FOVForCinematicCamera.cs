namespace Kestrune.VehicleDemo;

/// <summary>A field of view that an animation can drive, handed to the cinematic rig above it every frame.</summary>
public sealed class VELK_FOVForCinematicCamera : VELK_GenericComponent
{
    public VELK_CinematicCamera? cinematicCamera;

    /// <summary>Degrees.</summary>
    public float FOV = 30;

    protected override void OnCreate() => cinematicCamera = FindInParents<VELK_CinematicCamera>();

    protected override void OnFrame()
    {
        if (cinematicCamera.Exists())
            cinematicCamera.targetFOV = FOV;
    }
}

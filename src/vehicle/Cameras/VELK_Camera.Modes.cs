/*
 * Decides what the camera rig rides on and how it moves in each mode. Changing the mode only
 * writes cameraMode; OnLateFrame notices that it differs from lastCameraMode and calls
 * ResetCamera, which hangs the rig on its mount, clears what the last mode left behind and sets
 * the lens. RunMode does the work of each frame, and can itself leave a blocked mode by the same
 * route. The chase and top views have no mount, so their follow methods place the rig in the
 * world.
 */
namespace Kestrune.Vehicle;

public sealed partial class VELK_Camera
{
    /// <summary>
    /// Must equal the number of CameraMode members. ChangeCamera casts 0 to 5 to a mode, so the
    /// order of the members is also the order of cycling.
    /// </summary>
    private const int ModeCount = 6;

    public enum CameraMode
    {
        /// <summary>Behind the vehicle.</summary>
        TPS,

        /// <summary>On the bonnet.</summary>
        FPS,
        WHEEL,

        /// <summary>By the roadside.</summary>
        FIXED,
        CINEMATIC,
        TOP,
    }

    public CameraMode cameraMode;
    public CameraMode lastCameraMode;
    public int cameraSwitchCount;

    public bool useHoodCameraMode = true;
    public bool useWheelCameraMode = true;
    public bool useFixedCameraMode = true;
    public bool useCinematicCameraMode = true;
    public bool useTopCameraMode;
    public float hoodCameraFOV = 60;
    public float wheelCameraFOV = 60;

    /// <summary>Moves on to the next mode that is available.</summary>
    public void ChangeCamera()
    {
        // Ends because TPS is available whatever the flags: from CINEMATIC (4) with the top view
        // off, 5 is refused and the count wraps to 0.
        do cameraSwitchCount = (cameraSwitchCount + 1) % ModeCount;
        while (!IsAvailable((CameraMode)cameraSwitchCount));
        cameraMode = (CameraMode)cameraSwitchCount;
    }

    public void ChangeCamera(CameraMode mode) => cameraMode = mode;

    /// <summary>Starts the current mode afresh. A mode whose camera point the vehicle lacks gives way to third person.</summary>
    public void ResetCamera()
    {
        VELK_FixedCamera.Existing?.canTrackNow = false;
        (TPSTiltAngle, zoomScroll, occluded) = (0, 0, false);
        ResetOrbit();
        ForgetObstacles();

        var mount = MountFor(cameraMode);
        Transform.SetParent(mount);
        if (mount is not null)
            Centre(Transform);
        else if (cameraMode != CameraMode.TOP)
            cameraMode = CameraMode.TPS;
        // Recorded after the fallback to TPS, so that OnLateFrame sees no difference and does not
        // reset again.
        lastCameraMode = cameraMode;

        if (cameraMode == CameraMode.FPS)
            cameraTarget.HoodCamera?.FixShake();
        if (cameraMode == CameraMode.FIXED)
            VELK_FixedCamera.Instance.canTrackNow = true;
        ResetLens();
    }

    private void ResetLens()
    {
        targetFieldOfView = cameraMode switch
        {
            CameraMode.FPS => hoodCameraFOV,
            CameraMode.WHEEL => wheelCameraFOV,
            CameraMode.FIXED => 60,
            CameraMode.CINEMATIC => 30,
            CameraMode.TOP => minimumOrtSize,
            _ => TPSMinimumFOV,
        };
        if (actualCamera is null || pivot is null)
            return;
        // The top view moves the pivot back and may make the lens orthographic, so both are undone
        // here. The field of view is set at once instead of easing over from the last mode.
        Centre(pivot);
        Centre(actualCamera.Transform);
        (actualCamera.IsOrthographic, actualCamera.FieldOfView) = (false, targetFieldOfView);
    }

    /// <summary>
    /// The flag is tested before the mount, so asking about a scene mode that is switched off does
    /// not create its rig.
    /// </summary>
    private bool IsAvailable(CameraMode mode) =>
        mode switch
        {
            CameraMode.FPS => useHoodCameraMode && MountFor(mode) is not null,
            CameraMode.WHEEL => useWheelCameraMode && MountFor(mode) is not null,
            CameraMode.FIXED => useFixedCameraMode && MountFor(mode) is not null,
            CameraMode.CINEMATIC => useCinematicCameraMode && MountFor(mode) is not null,
            CameraMode.TOP => useTopCameraMode,
            _ => true,
        };

    /// <summary>What the rig rides on in a mode. The two scene rigs are created when the scene lacks them.</summary>
    private Transform? MountFor(CameraMode mode) =>
        mode switch
        {
            CameraMode.FPS => cameraTarget.HoodCamera?.Transform,
            CameraMode.WHEEL => cameraTarget.WheelCamera?.Transform,
            CameraMode.FIXED => VELK_FixedCamera.Instance.Transform,
            CameraMode.CINEMATIC => VELK_CinematicCamera.Instance.Pivot,
            _ => null,
        };

    private void RunMode(VELK_CarController vehicle)
    {
        var isBlocked = useOcclusion && occluded;
        switch (cameraMode)
        {
            case CameraMode.TPS:
                if (useOrbitInTPSCameraMode)
                    CentreIdleOrbit(vehicle);
                FollowFromBehind(vehicle);
                break;
            case CameraMode.FPS:
                if (useOrbitInHoodCameraMode)
                    CentreIdleOrbit(vehicle);
                var glance = useOrbitInHoodCameraMode
                    ? Rotations.Euler(orbitY_Smoothed, orbitX_Smoothed, 0)
                    : Quaternion.Identity;
                Transform.Rotation = vehicle.Transform.Rotation * glance;
                break;
            // The guard covers both modes. OnLateFrame then resets the rig and runs the chase view
            // within the same frame. An unblocked wheel view needs no case, since the rig simply
            // rides on its mount.
            case CameraMode.WHEEL or CameraMode.CINEMATIC when isBlocked:
                cameraMode = CameraMode.TPS;
                break;
            case CameraMode.FIXED:
                VELK_FixedCamera.Instance.Transform.SetParent(null);
                if (isBlocked)
                    VELK_FixedCamera.Instance.ChangePosition();
                // Physics steps only ever add to this flag, so it is cleared here for the next
                // check to judge the view afresh.
                occluded = false;
                break;
            case CameraMode.CINEMATIC:
                VELK_CinematicCamera.Instance.Transform.SetParent(null);
                targetFieldOfView = VELK_CinematicCamera.Instance.targetFOV;
                break;
            case CameraMode.TOP:
                FollowFromAbove(vehicle);
                break;
        }
    }
}

namespace Kestrune.Vehicle;

// Fitting the chase view's distance and height to the size of what it shows.
public sealed partial class VELK_Camera
{
    private const float DistancePerExtent = 2.8f;
    private const float HeightPerExtent = 0.65f;

    private Routine? _focusing;

    public bool TPSAutoFocus = true;

    /// <summary>Runs a focus routine in place of the one under way, which would pull against it.</summary>
    public void Refocus(IEnumerator<Wait> focus)
    {
        _focusing?.Stop();
        _focusing = StartRoutine(focus);
    }

    /// <summary>A routine that frames the target.</summary>
    public IEnumerator<Wait> AutoFocus()
    {
        var extent = cameraTarget.playerVehicle is { } vehicle ? VELK_GetBounds.MaxBoundsExtent(vehicle.Transform) : 0;
        return Focus(extent, seconds: 2, metresPerSecond: 4);
    }

    /// <summary>A routine that frames two objects one behind the other, such as a truck and its trailer.</summary>
    public IEnumerator<Wait> AutoFocus(Transform first, Transform second) =>
        Focus(
            VELK_GetBounds.MaxBoundsExtent(first) + VELK_GetBounds.MaxBoundsExtent(second),
            seconds: 3,
            metresPerSecond: 6
        );

    private IEnumerator<Wait> Focus(float extent, float seconds, float metresPerSecond)
    {
        if (extent <= 0)
            yield break;
        var (distance, height) = (extent * DistancePerExtent, extent * HeightPerExtent);
        for (; seconds > 0; seconds -= Clock.FrameTime)
        {
            TPSDistance = Ease.MoveTowards(TPSDistance, distance, metresPerSecond * Clock.FrameTime);
            TPSHeight = Ease.MoveTowards(TPSHeight, height, metresPerSecond * Clock.FrameTime);
            yield return Wait.NextFrame;
        }
        (TPSDistance, TPSHeight) = (distance, height);
    }
}

namespace Kestrune.Vehicle;

/// <summary>An on-screen steering wheel that turns with the pointer about its centre and springs back.</summary>
[RunOrder(VehicleOrder.OnScreenControls - 1)]
public sealed class VELK_UI_SteeringWheelController : VELK_UIComponent, IPressTarget, IDragTarget
{
    /// <summary>The picture that turns, a child of this object. It is hidden when this object lacks a rectangle or a group.</summary>
    public UiImage? steeringWheelTexture;

    /// <summary>-1 (left) to 1, in hundredths.</summary>
    public float input;

    /// <summary>Degrees clockwise.</summary>
    public float steeringWheelAngle;

    public float steeringWheelMaximumsteerAngle = 270;

    /// <summary>Hundreds of degrees per second.</summary>
    public float steeringWheelResetPosSpeed = 20;

    /// <summary>In canvas units.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5;

    private bool _touched;

    /// <summary>The pointer's last bearing from the centre; unknown while it is in the dead zone.</summary>
    private float? _bearing;

    public void OnPointerDown(PointerEvent pointer) => (_touched, _bearing) = (true, BearingOf(pointer));

    public void OnPointerUp(PointerEvent pointer) => _touched = false;

    public void OnDrag(PointerEvent pointer)
    {
        var bearing = BearingOf(pointer);
        if (_touched && _bearing is { } from && bearing is { } to)
        {
            var turned = steeringWheelAngle + Ease.AngleBetween(from, to);
            steeringWheelAngle = Ease.Clamp(turned, -steeringWheelMaximumsteerAngle, steeringWheelMaximumsteerAngle);
        }
        _bearing = bearing;
    }

    protected override void OnEnable() => Centre();

    protected override void OnDisable() => Centre();

    protected override void OnFrame()
    {
        if (Get<UiRect>() is null || Get<UiGroup>() is null)
        {
            steeringWheelTexture?.Owner.SetActive(false);
            return;
        }

        if (!_touched)
            SpringBack();
        input = MathF.Round(steeringWheelAngle / steeringWheelMaximumsteerAngle * 100, MidpointRounding.ToEven) / 100;
        steeringWheelTexture?.Transform.LocalEulerAngles = new(0, 0, -steeringWheelAngle);
    }

    private void Centre() => (input, steeringWheelAngle, _touched) = (0, 0, false);

    private void SpringBack() =>
        steeringWheelAngle =
            MathF.Abs(steeringWheelAngle) < steeringWheelResetPosSpeed
                ? 0
                : Ease.MoveTowards(steeringWheelAngle, 0, steeringWheelResetPosSpeed * 100 * Clock.FrameTime);

    private float? BearingOf(PointerEvent pointer)
    {
        var rect = Require<UiRect>();
        var offset = rect.ToLocal(pointer.Position) - rect.Extent / 2;
        return offset.Length() > steeringWheelCenterDeadZoneRadius
            ? float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Y))
            : null;
    }
}

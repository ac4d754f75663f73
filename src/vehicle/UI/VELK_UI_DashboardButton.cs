/*
 * A click looks up the input manager's method for the button's type, runs it, and then updates the
 * image. The image is also refreshed on enabling and in each late frame, from the state of
 * whichever vehicle is the player's at that moment. Operation and StateOf are separate tables over
 * ButtonType, so a new type that both acts and shows a state needs an entry in each.
 */
namespace Kestrune.Vehicle;

/// <summary>An on-screen switch of the player's vehicle, which does what its key does.</summary>
public sealed class VELK_UI_DashboardButton : VELK_UIComponent, IClickTarget
{
    public enum ButtonType
    {
        StartEngine,
        StopEngine,
        ABS,
        ESP,
        TCS,
        Headlights,
        LeftIndicator,
        RightIndicator,
        Low,
        Med,
        High,
        SH,
        GearUp,
        GearDown,
        HazardLights,
        ChangeCamera,
        SteeringHelper,
        TractionHelper,
        AngularDragHelper,
        TurnHelper,
        TrailAttachDetach,
        GearToggle,
    }

    public ButtonType buttonType;

    /// <summary>Shown while what the button switches is on.</summary>
    public SceneObject? imageOn;

    /// <summary>
    /// Looked up at each use and not stored, so the button follows a change of player vehicle.
    /// </summary>
    private static VELK_CarController? Vehicle => VELK_SceneManager.Instance.activePlayerVehicle.OrNull();

    public void OnPointerClick(PointerEvent pointer)
    {
        Operation(VELK_InputManager.Instance)?.Invoke();
        // Shows the result within the click itself, without waiting for the late frame.
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    /// <summary>Keys and behaviour presets work the same switches, so the image follows the vehicle and not the clicks.</summary>
    protected override void OnLateFrame() => Refresh();

    /// <summary>
    /// Only picks the method; the click handler calls it. A type without an entry gives null, and
    /// the click then does no more than refresh the image.
    /// </summary>
    private Action? Operation(VELK_InputManager inputs) =>
        buttonType switch
        {
            ButtonType.StartEngine => inputs.StartEngine,
            ButtonType.StopEngine => inputs.StopEngine,
            ButtonType.ABS => inputs.ABS,
            ButtonType.ESP => inputs.ESP,
            ButtonType.TCS => inputs.TCS,
            ButtonType.Headlights => inputs.LowBeamHeadlights,
            ButtonType.LeftIndicator => inputs.IndicatorLeftlights,
            ButtonType.RightIndicator => inputs.IndicatorRightlights,
            ButtonType.GearUp => inputs.GearShiftUp,
            ButtonType.GearDown => inputs.GearShiftDown,
            ButtonType.HazardLights => inputs.Indicatorlights,
            ButtonType.ChangeCamera => inputs.ChangeCamera,
            ButtonType.SteeringHelper => inputs.SteeringHelper,
            ButtonType.TractionHelper => inputs.TractionHelper,
            ButtonType.AngularDragHelper => inputs.AngularDragHelper,
            ButtonType.TurnHelper => inputs.TurnHelper,
            ButtonType.GearToggle => inputs.ToggleGear,
            ButtonType.TrailAttachDetach => ReleaseTrailer,
            _ => null,
        };

    /// <summary>
    /// Works on the vehicle directly, not through the input manager. If the vehicle, its add-ons,
    /// the attacher or an attached trailer is missing, the chain stops and nothing happens.
    /// </summary>
    private static void ReleaseTrailer() =>
        Vehicle?.OtherAddonsManager?.TrailAttacher?.attachedTrailer.OrNull()?.DetachTrailer();

    /// <summary>
    /// A null state means there is nothing to show, and the image keeps its present visibility: a
    /// headlight button does so on a vehicle without lights.
    /// </summary>
    private void Refresh()
    {
        if (imageOn is not null && Vehicle is { } vehicle && StateOf(vehicle) is { } on)
            imageOn.SetActive(on);
    }

    /// <summary>
    /// These are the switches, not the moments of intervention: the dashboard's lamps read
    /// ABSEngaged, while this reads ABS. Null stands for a type without a state, such as
    /// StartEngine, or for a vehicle lacking the component. For GearToggle, on means automatic.
    /// </summary>
    private bool? StateOf(VELK_CarController vehicle) =>
        buttonType switch
        {
            ButtonType.ABS => vehicle.Stability?.ABS,
            ButtonType.ESP => vehicle.Stability?.ESP,
            ButtonType.TCS => vehicle.Stability?.TCS,
            ButtonType.SteeringHelper => vehicle.Stability?.steeringHelper,
            ButtonType.TractionHelper => vehicle.Stability?.tractionHelper,
            ButtonType.AngularDragHelper => vehicle.Stability?.angularDragHelper,
            ButtonType.TurnHelper => vehicle.Stability?.turnHelper,
            ButtonType.Headlights => vehicle.Lights?.lowBeamHeadlights,
            ButtonType.GearToggle => vehicle.Gearbox?.automaticTransmission,
            _ => null,
        };
}

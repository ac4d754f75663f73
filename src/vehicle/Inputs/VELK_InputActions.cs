namespace Kestrune.Vehicle;

/// <summary>The actions of the "VELK_InputActions" map that a driver uses.</summary>
public sealed class VELK_InputActions
{
    private readonly ActionMap _map = Assets.Require<ActionMap>(nameof(VELK_InputActions));

    public VELK_InputActions() => _map.Enable();

    public InputAction Vehicle(string action) => _map["Vehicle", action];

    public InputAction Camera(string action) => _map["Camera", action];

    public InputAction Optional(string action) => _map["Optional", action];

    /// <summary>Writes this frame's readings into the record, as they are.</summary>
    public void Read(VELK_Inputs into)
    {
        into.throttleInput = Vehicle("Throttle").Value;
        into.brakeInput = Vehicle("Brake").Value;
        into.steerInput = Vehicle("Steering").Value;
        into.handbrakeInput = Vehicle("Handbrake").Value;
        into.nosInput = Vehicle("NOS").Value;
        into.clutchInput = Vehicle("Clutch").Value;
        into.mouseInput = Camera("Orbit").Vector;
    }
}

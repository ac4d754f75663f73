namespace Kestrune.Vehicle;

/// <summary>What a driver asks of a vehicle. Pedals run from 0 to 1; steering from -1, left, to 1.</summary>
public sealed class VELK_Inputs
{
    public float throttleInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;
    public float clutchInput;
    public float nosInput;

    /// <summary>This frame's movement of the pointer or the orbit stick.</summary>
    public Vector2 mouseInput;

    public VELK_Inputs() { }

    public VELK_Inputs(
        float throttleInput,
        float brakeInput,
        float steerInput,
        float handbrakeInput,
        float clutchInput,
        float nosInput,
        float mouseX,
        float mouseY
    )
    {
        (this.throttleInput, this.brakeInput, this.steerInput) = (throttleInput, brakeInput, steerInput);
        (this.handbrakeInput, this.clutchInput, this.nosInput) = (handbrakeInput, clutchInput, nosInput);
        mouseInput = new(mouseX, mouseY);
    }

    public void Clear()
    {
        throttleInput = brakeInput = steerInput = handbrakeInput = clutchInput = nosInput = 0;
        mouseInput = Vector2.Zero;
    }
}

namespace Kestrune.Content.Fleet;

/// <summary>One wheel's hub in car space, and its size in metres.</summary>
/// <param name="Name">"Wheel FL", "Wheel FR", "Wheel RL" or "Wheel RR"; axles between those are "Wheel ML" and "Wheel MR".</param>
public sealed record WheelMount(string Name, Vector3 Position, float Radius, float Width)
{
    public bool IsLeft => Position.X < 0;
}

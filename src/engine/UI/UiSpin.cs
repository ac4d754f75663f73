namespace Kestrune.Engine;

/// <summary>Turns its rectangle steadily clockwise, also during a pause.</summary>
public sealed class UiSpin : UiElement
{
    public float DegreesPerSecond { get; set; } = 360;

    protected override void OnFrame() => Transform.Turn(0, 0, -DegreesPerSecond * Clock.UnscaledFrameTime);
}

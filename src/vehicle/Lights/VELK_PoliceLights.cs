/*
 * Drives two groups of lights from the clock while the siren is on, and fades both to dark while
 * it is off. The pattern depends on the time alone, with no timer of its own, so light bars that
 * are on flash in step.
 */
namespace Kestrune.Vehicle;

/// <summary>A light bar: red flickers in even seconds and blue in odd ones, each lit for one twentieth in three.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_PoliceLights : VELK_Component
{
    public SirenMode sirenMode;
    public Light[] redLights = [];
    public Light[] blueLights = [];

    public enum SirenMode
    {
        Off,
        On,
    }

    public void SetSiren(bool state) => sirenMode = state ? SirenMode.On : SirenMode.Off;

    protected override void OnFrame()
    {
        if (sirenMode == SirenMode.On)
        {
            Flash(Clock.PreciseTime);
        }
        else if (sirenMode == SirenMode.Off)
        {
            Fade(redLights, 0);
            Fade(blueLights, 0);
        }
    }

    private void Flash(double time)
    {
        // At 2.12 s the count is 42, which divides by 3, and second 2 is even, so red is lit. At
        // 3.02 s the count is 60 and second 3 is odd, so blue is lit.
        var lit = (long)(time * 20) % 3 == 0;
        if (lit && (long)time % 2 == 0)
        {
            Fade(redLights, 1);
            return;
        }
        Fade(redLights, 0);
        Fade(blueLights, lit ? 1 : 0);
    }

    private static void Fade(Light[] lights, float target)
    {
        // Destroyed or unset entries are skipped. A frame of 0.02 s gives a share of 1, the whole
        // way to the target.
        foreach (var light in lights)
            light.OrNull()?.Fade(target, Clock.FrameTime * 50);
    }
}

namespace Kestrune.Traffic;

public enum SignalLight
{
    Red,
    Amber,
    Green,
}

/// <summary>The timing of traffic signals: north-south and east-west take turns, with a moment of all red between.</summary>
public static class Signals
{
    private const float GreenSeconds = 8;
    private const float AmberSeconds = 2;
    private const float TurnSeconds = 11;

    /// <summary>Metres a second at which the change of lights travels across the map, so that it seems a green wave.</summary>
    private const float WaveSpeed = 13;

    /// <summary>What a vehicle that heads along <paramref name="heading"/> sees at <paramref name="time"/> seconds.</summary>
    public static SignalLight LightAt(Junction junction, Vector3 heading, float time)
    {
        if (!junction.HasSignals)
            return SignalLight.Green;

        var delay = (junction.Position.X + junction.Position.Z) / WaveSpeed;
        if (Math.Abs(heading.X) > Math.Abs(heading.Z))
            delay += TurnSeconds;
        var cycles = (time - delay) / (2 * TurnSeconds);
        return ((cycles - MathF.Floor(cycles)) * 2 * TurnSeconds) switch
        {
            < GreenSeconds => SignalLight.Green,
            < GreenSeconds + AmberSeconds => SignalLight.Amber,
            _ => SignalLight.Red,
        };
    }
}

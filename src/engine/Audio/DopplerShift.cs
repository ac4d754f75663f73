namespace Kestrune.Engine;

/// <summary>Follows how fast a source and the listener move apart, and gives the pitch that results.</summary>
internal struct DopplerShift
{
    private const float SpeedOfSound = 343;

    /// <summary>Metres per second. Anything faster is a camera cut or a teleport, not motion.</summary>
    private const float FastestMotion = 110;

    private const float SmoothingTime = 0.08f;

    private float? _distance;
    private float? _recedingSpeed;

    public void Follow(float distance, float seconds)
    {
        if (_distance is { } before && seconds > 0)
        {
            var speed = (distance - before) / seconds;

            // The first reading is taken whole, so that a layer fading in is in tune with those already playing.
            if (MathF.Abs(speed) < FastestMotion)
                _recedingSpeed = float.Lerp(speed, _recedingSpeed ?? speed, MathF.Exp(-seconds / SmoothingTime));
        }

        _distance = distance;
    }

    public readonly float Pitch(float level) =>
        1 / Math.Clamp(1 + level * (_recedingSpeed ?? 0) / SpeedOfSound, 0.5f, 2);
}

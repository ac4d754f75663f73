namespace Kestrune.Game;

public sealed partial class MURA_Player
{
    /// <summary>km/h.</summary>
    private const float SpeedingSpeed = 80;
    private const float DriftSlip = 0.25f;

    // Seconds that a spell must last before it scores.
    private const float SpeedingDelay = 2;
    private const float StuntDelay = 0.5f;
    private const float DriftDelay = 0.5f;

    /// <summary>The frame rate at which each frame of a spell adds its whole length to the felony.</summary>
    private const float FelonyFrameRate = 60;

    public float score_Speed;
    public float score_Drift;
    public float score_Stunt;

    /// <summary>Counts twice: in each score as it grows, and again in their total.</summary>
    public float scoreMultiplier = 1;

    // Seconds that the current spell of each kind has lasted.
    public float speedingTime;
    public float stuntingTime;
    public float driftingTime;

    /// <summary>The part of <see cref="Score"/> that has been settled.</summary>
    private float oldScore;

    public float Score => (score_Speed + score_Drift + score_Stunt) * scoreMultiplier;

    private void CheckScores()
    {
        if (busted)
        {
            speedingTime = stuntingTime = driftingTime = 0;
            return;
        }
        if (inPursue && policeNearby)
            policeFineMoney += Clock.FrameTime * felony * felonyMultiplier * 10;

        var car = CarController;
        var points = MathF.Abs(car.speed) * scoreMultiplier * Clock.FrameTime;
        var slip = MathF.Abs(car.RearAxle?.leftWheelCollider?.wheelSlipAmountSideways ?? 0);
        if (Spell(ref speedingTime, MathF.Abs(car.speed) >= SpeedingSpeed) >= SpeedingDelay)
            score_Speed += points;
        if (Spell(ref stuntingTime, !car.IsGrounded && car.speed > SpeedingSpeed) >= StuntDelay)
            score_Stunt += points * 5;
        if (Spell(ref driftingTime, slip > DriftSlip) >= DriftDelay)
            score_Drift += points * slip * 10;
        PayScore();
    }

    /// <summary>
    /// Times a spell of reckless driving and returns its length. The longer it is, the more the police mind: as much at
    /// any frame rate as at <see cref="FelonyFrameRate"/>, where each frame adds the spell's whole length.
    /// </summary>
    private float Spell(ref float seconds, bool goesOn)
    {
        seconds = goesOn ? seconds + Clock.FrameTime : 0;
        if (policeNearby)
            felony += seconds * felonyMultiplier * Clock.FrameTime * FelonyFrameRate;
        return seconds;
    }

    /// <summary>Pays the whole points earned so far; a fraction waits for the frames that complete it.</summary>
    private void PayScore()
    {
        var owed = (int)(Score - oldScore);
        if (owed == 0)
            return;
        MURA.ChangeMoney(owed);
        oldScore += owed;
    }
}

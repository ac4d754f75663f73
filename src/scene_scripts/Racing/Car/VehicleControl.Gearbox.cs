namespace Kestrune.SceneScripts;

public sealed partial class VehicleControl
{
    /// <summary>Counts down after a shift; meanwhile the engine sounds off the throttle.</summary>
    public float shiftTime;

    /// <summary>The scene's age at which the next shift may be made.</summary>
    public float shiftDelay;

    /// <summary>0 is reverse, or neutral while <see cref="NeutralGear"/> is on.</summary>
    public int currentGear;
    public bool NeutralGear = true;

    /// <summary>Standing, or rolling back, in gear 0.</summary>
    public bool Backward;

    public void ShiftUp()
    {
        if (Scene.Current.Age < shiftDelay || currentGear == carSetting.gears.Length - 1)
            return;
        carParticles.shiftParticle1.Rate = carParticles.shiftParticle2.Rate = 1000;
        if (carSetting.automaticGear || currentGear != 0)
            currentGear++;
        else
            (currentGear, NeutralGear) = NeutralGear ? (1, false) : (0, true);
        FinishShift(soundHold: 1.5f, delay: 1);
    }

    public void ShiftDown()
    {
        if (Scene.Current.Age < shiftDelay || (currentGear == 0 && !NeutralGear))
            return;
        if (carSetting.automaticGear || currentGear > 1)
            currentGear = Math.Max(currentGear - 1, 0);
        else
            (currentGear, NeutralGear) = (0, !NeutralGear);
        FinishShift(soundHold: 2, delay: 0.1f);
    }

    private void FinishShift(float soundHold, float delay)
    {
        carSounds.switchGear.Play();
        (shiftTime, shiftDelay) = (soundHold, Scene.Current.Age + delay);
    }

    private void ShiftAutomatically()
    {
        if (!carSetting.automaticGear)
            return;
        if (currentGear == 0 && accel > 0)
        {
            if (speed < 5)
                ShiftUp();
        }
        else if (currentGear == 1 && accel < 0)
        {
            if (speed < 5)
                ShiftDown();
        }
        else if (motorRPM > carSetting.shiftUpRPM && accel > 0 && speed > 10 && !brake)
            ShiftUp();
        else if (motorRPM < carSetting.shiftDownRPM && currentGear >= 2)
            ShiftDown();
    }
}

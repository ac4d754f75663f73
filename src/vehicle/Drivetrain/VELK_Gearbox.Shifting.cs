/*
 * Carries out gear changes, whether asked for by a caller or chosen by the automatic mode. Apart
 * from ShiftToN, which takes effect at once, a change runs as the Shift routine, which holds the
 * gearbox in neutral for shiftingTime and then engages the gear. The physics step calls
 * ShiftAutomatically, which compares rpm and speed with targetSpeeds and makes its requests
 * through the same methods.
 */
namespace Kestrune.Vehicle;

// Every request is ignored while a shift is under way.
public sealed partial class VELK_Gearbox
{
    /// <summary>
    /// Both markers are negative, so they match no gear index, and Existing turns either into index
    /// 0.
    /// </summary>
    private const int Reverse = -1;
    private const int Neutral = -2;
    /// <summary>
    /// Seconds, counted from the start of the shift: with a shiftingTime of 0.2, a little over half
    /// a second of rest remains once the gear is in.
    /// </summary>
    private const float RestAfterShift = 0.75f;

    /// <summary>The km/h above which reverse cannot be engaged.</summary>
    private const float ReverseLockout = 20;

    public void ShiftUp()
    {
        if (shiftingNow)
            return;
        if (reverseGearEngaged)
            ShiftToGear(0);
        else if (currentGear < gearRatios.Length - 1)
            ShiftToGear(currentGear + 1);
        else
            neutralGearEngaged = false;
    }

    public void ShiftDown()
    {
        if (shiftingNow)
            return;
        // At index 0 the request becomes one for reverse, which ShiftReverse turns down above its
        // speed limit.
        reverseGearEngaged = neutralGearEngaged = false;
        if (currentGear > 0)
            ShiftToGear(currentGear - 1);
        else
            ShiftReverse();
    }

    public void ShiftReverse()
    {
        if (shiftingNow || CarController.speed > ReverseLockout)
            return;
        (reverseGearEngaged, currentGear) = (true, 0);
        StartRoutine(Shift(Reverse));
    }

    public void ShiftToN()
    {
        if (!shiftingNow)
            (currentGear, reverseGearEngaged, neutralGearEngaged) = (0, false, true);
    }

    /// <param name="gear">A forward gear's index, -1 for reverse or -2 for neutral.</param>
    public void ShiftToGear(int gear)
    {
        if (shiftingNow)
            return;
        reverseGearEngaged = false;
        StartRoutine(Shift(gear));
    }

    /// <summary>The lowest gear in which the engine turns slower than <see cref="shiftUpRPM"/> at this speed.</summary>
    public int CruisingGear(float kmh)
    {
        var car = CarController;
        // Takes the top gear to reach maximum rpm at maximum speed. With the default ratios, 7000
        // rpm and 240 km/h, a speed of 120 gives about 4118, so ratios below 1.34 stay under 5500
        // rpm and index 3 is chosen.
        var rpmPerRatio = car.maximumSpeed > 0 ? kmh / car.maximumSpeed * car.maxEngineRPM / gearRatios[^1] : 0;
        var gear = Array.FindIndex(gearRatios, ratio => ratio * rpmPerRatio < shiftUpRPM);
        // No gear is slow enough near maximum speed, so the top one has to do.
        return gear < 0 ? gearRatios.Length - 1 : gear;
    }

    /// <summary>
    /// While neutralGearEngaged is set, the physics step passes on no torque.
    /// </summary>
    private IEnumerator<Wait> Shift(int gear)
    {
        (lastTimeShifted, shiftingNow, neutralGearEngaged) = (RestAfterShift, true, true);
        yield return Wait.Seconds(shiftingTime);
        (reverseGearEngaged, neutralGearEngaged) = (gear == Reverse, gear == Neutral);
        (shiftingNow, currentGear) = (false, Existing(gear));
    }

    private void ShiftAutomatically()
    {
        var car = CarController;
        Array.Resize(ref targetSpeeds, gearRatios.Length);
        // With 240 km/h, six gears and a threshold of 0.8, the steps are 32, 64, 96 and so on up
        // to 192.
        for (var gear = 0; gear < targetSpeeds.Length; gear++)
            targetSpeeds[gear] = car.maximumSpeed / targetSpeeds.Length * (gear + 1) * shiftThreshold;

        if (!dontShiftTimer)
            lastTimeShifted = 0;
        if (shiftingNow || reverseGearEngaged || lastTimeShifted > 0.02f)
            return;

        // At low rpm it goes straight to the gear for the speed, skipping those between: with
        // those steps, 50 km/h in index 3 leads to index 1. Shifting up needs both the car and its
        // wheels to have reached the target speed, so wheelspin alone doesn't cause it.
        if (
            currentGear > 0
            && car.engineRPM <= shiftDownRPM
            && GearFor(car.speed) is var eligible
            && eligible != currentGear
        )
            ShiftToGear(eligible);
        else if (car.engineRPM >= shiftUpRPM && MathF.Min(car.speed, car.wheelRPM2Speed) >= targetSpeeds[currentGear])
            ShiftUp();
    }

    /// <summary>The lowest gear meant for more than this speed; beyond them all, the gear that is engaged.</summary>
    private int GearFor(float speed)
    {
        for (var gear = 0; gear < targetSpeeds.Length; gear++)
        {
            if (targetSpeeds[gear] > speed)
                return gear;
        }
        // Returning the engaged gear makes the caller see no change, so no shift starts.
        return currentGear;
    }
}

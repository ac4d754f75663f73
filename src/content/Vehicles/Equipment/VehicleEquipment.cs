/*
 * Assembles what a finished chassis carries, and fills the shared settings with the templates that
 * this draws on. Fit first adds what all trims have, then what the model calls for, such as a
 * hitch or a siren, and last what the trim allows. AddTemplatesTo has to fill the active settings
 * before the first Fit, since the exhausts are copied from there. The add-ons themselves are set
 * up by the helpers that Fit calls in turn.
 */
using Kestrune.Content.Effects;
using Kestrune.Content.Fleet;
using Kestrune.Content.Sounds;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>Fits a chassis with all that is seen and heard of it, and with its add-ons.</summary>
public static class VehicleEquipment
{
    public static void Fit(VehicleBuilder car, VehicleTrim trim)
    {
        Lamps.Fit(car);
        VehicleSound.Fit(car);
        car.AddPart<VELK_Particles>();
        FitExhausts(car);
        car.AddAddon<VELK_Nos>(nos =>
            (nos.torqueMultiplier, nos.durationTime, nos.timer, nos.regenerateRate) = (1.7f, 4, 4, 0.5f)
        );
        Crashworthiness.Fit(car);
        if (car.Model.Hitch is { } hitch)
            Towing.FitTo(car, hitch);
        // Compares by reference: a model with equal values that is another object gets no siren.
        if (ReferenceEquals(car.Model, CarModels.Police))
            car.Root.AddChild(Lamps.Siren(Sirens.LightBar).Owner.At(car.Model.Roof));
        // Leaves early, so that nothing below reaches a computer's vehicle: it gets paint, but no
        // moving details and no full customizer.
        if (trim == VehicleTrim.Computer)
        {
            Customising.FitPaintOnly(car);
            return;
        }
        MovingDetails.Fit(car);
        var customizer = Customising.Fit(car);
        if (trim == VehicleTrim.Demo)
            FitForDemo(car, customizer);
    }

    internal static void AddTemplatesTo(VELK_Settings settings)
    {
        Lamps.AddTemplatesTo(settings);
        VehicleSound.AddClipsTo(settings, EngineVoices.Six);
        settings.contactParticles = Sparks.Impact();
        settings.scratchParticles = Sparks.Scrape();
        settings.wheelSparkleParticles = Sparks.Rim();
        settings.exhaustGas = Tailpipe.Create();
        settings.wheelBlur = TyreEffects.BlurDisc();
        settings.skidmarksManager = new SceneObject(nameof(VELK_SkidmarksManager)).Author<VELK_SkidmarksManager>();
    }

    private static void FitExhausts(VehicleBuilder car)
    {
        var holder = car.AddAddon<VELK_Exhausts>();
        // Without an exhaust template the whole chain is skipped and the holder stays empty. The
        // half turn points each pipe backwards.
        foreach (var mouth in car.Model.Exhausts)
            VELK_Settings.Instance.exhaustGas?.Copy(holder.Transform).Owner.At(mouth, yaw: 180);
        // Has to follow the loop, when the copies already hang under the holder.
        holder.GetAllExhausts();
    }

    /// <summary>
    /// The key comes from the model's name, so demo vehicles of the same model share one saved
    /// loadout.
    /// </summary>
    private static void FitForDemo(VehicleBuilder car, VELK_Customizer customizer)
    {
        (customizer.autoSave, customizer.saveFileName) = (true, $"Demo_{car.Model.Name}");
        car.AddAddon<VELK_Recorder>();
        car.AddAddon<VELK_FuelTank>();
        car.AddAddon<VELK_Limiter>();
        if (car.Model.Cockpit is { } cockpit)
            DriverFigure.FitTo(car, cockpit);
    }
}

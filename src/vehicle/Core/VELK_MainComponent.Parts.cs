/*
 * Gives the vehicle's hub one property per part, each backed by a private field that serves as a
 * cache. A read goes through Part, which passes the field by reference to
 * VELK_TryGetComponentInChildren and returns the cached part or the first match among the hub's
 * direct children. A write replaces the cached part without a search. A search that finds nothing
 * leaves the field null, so the next read walks the children again, and callers must allow for
 * null.
 */
namespace Kestrune.Vehicle;

// Every part is optional. Each is looked for on the direct children until it has been found or has registered itself.
public abstract partial class VELK_MainComponent
{
    private VELK_Input? _inputs;
    private VELK_Engine? _engine;
    private VELK_Clutch? _clutch;
    private VELK_Gearbox? _gearbox;
    private VELK_Differential? _differential;
    private VELK_Axles? _axles;
    private VELK_AeroDynamics? _aero;
    private VELK_Stability? _stability;
    private VELK_Audio? _audio;
    private VELK_Lights? _lights;
    private VELK_Damage? _damage;
    private VELK_Particles? _particles;
    private VELK_Customizer? _customizer;
    private VELK_OtherAddons? _otherAddons;

    public VELK_Input? Inputs
    {
        get => Part(ref _inputs);
        // Assigning null does not switch a part off: the next read searches the children again and
        // may bring the same part back.
        set => _inputs = value;
    }

    public VELK_Engine? Engine
    {
        get => Part(ref _engine);
        set => _engine = value;
    }

    public VELK_Clutch? Clutch
    {
        get => Part(ref _clutch);
        set => _clutch = value;
    }

    public VELK_Gearbox? Gearbox
    {
        get => Part(ref _gearbox);
        set => _gearbox = value;
    }

    public VELK_Differential? Differential
    {
        get => Part(ref _differential);
        set => _differential = value;
    }

    public VELK_Axles? AxleManager
    {
        get => Part(ref _axles);
        set => _axles = value;
    }

    public VELK_AeroDynamics? AeroDynamics
    {
        get => Part(ref _aero);
        set => _aero = value;
    }

    public VELK_Stability? Stability
    {
        get => Part(ref _stability);
        set => _stability = value;
    }

    public VELK_Audio? Audio
    {
        get => Part(ref _audio);
        set => _audio = value;
    }

    public VELK_Lights? Lights
    {
        get => Part(ref _lights);
        set => _lights = value;
    }

    public VELK_Damage? Damage
    {
        get => Part(ref _damage);
        set => _damage = value;
    }

    public VELK_Particles? Particles
    {
        get => Part(ref _particles);
        set => _particles = value;
    }

    public VELK_Customizer? Customizer
    {
        get => Part(ref _customizer);
        set => _customizer = value;
    }

    public VELK_OtherAddons? OtherAddonsManager
    {
        get => Part(ref _otherAddons);
        set => _otherAddons = value;
    }

    /// <summary>
    /// T is inferred from the field, so each property searches for its own type. The reference lets
    /// the helper store what it finds; with a plain argument the result would be lost and each read
    /// would search anew.
    /// </summary>
    private T? Part<T>(ref T? cache)
        where T : VELK_Component => VELK_TryGetComponentInChildren.Get(Transform, ref cache);
}

/*
 * Looks up a vehicle's add-ons on demand and remembers them in one field per type. A getter passes
 * its field to Addon, which searches while the field is empty or holds a destroyed component; a
 * setter fills the field directly. No set-up call is needed, because the first read does the
 * search, but a read that finds nothing returns null.
 */
namespace Kestrune.Vehicle;

/// <summary>Holds a vehicle's optional add-ons, each on a direct child of this object.</summary>
public sealed class VELK_OtherAddons : VELK_Component
{
    private VELK_AI? _AI;
    private VELK_Exterior_Cameras? _exteriorCameras;
    private VELK_Nos? _nos;
    private VELK_Visual_Dashboard? _dashboard;
    private VELK_Exhausts? _exhausts;
    private VELK_Recorder? _recorder;
    private VELK_TrailerAttacher? _trailerAttacher;
    private VELK_Limiter? _limiter;
    private VELK_WheelBlur? _wheelBlur;
    private VELK_FuelTank? _fuelTank;
    private VELK_BodyTilt? _bodyTilt;

    public VELK_Nos? Nos
    {
        get => Addon(ref _nos);
        set => _nos = value;
    }

    public VELK_Visual_Dashboard? Dashboard
    {
        get => Addon(ref _dashboard);
        set => _dashboard = value;
    }

    public VELK_Exhausts? Exhausts
    {
        get => Addon(ref _exhausts);
        set => _exhausts = value;
    }

    public VELK_Recorder? Recorder
    {
        get => Addon(ref _recorder);
        set => _recorder = value;
    }

    public VELK_TrailerAttacher? TrailAttacher
    {
        get => Addon(ref _trailerAttacher);
        set => _trailerAttacher = value;
    }

    public VELK_Limiter? Limiter
    {
        get => Addon(ref _limiter);
        set => _limiter = value;
    }

    public VELK_WheelBlur? WheelBlur
    {
        get => Addon(ref _wheelBlur);
        set => _wheelBlur = value;
    }

    public VELK_FuelTank? FuelTank
    {
        get => Addon(ref _fuelTank);
        set => _fuelTank = value;
    }

    public VELK_BodyTilt? BodyTilt
    {
        get => Addon(ref _bodyTilt);
        set => _bodyTilt = value;
    }

    public VELK_AI? AI
    {
        get => Addon(ref _AI);
        set => _AI = value;
    }

    public VELK_Exterior_Cameras? ExteriorCameras
    {
        get => Addon(ref _exteriorCameras);
        set => _exteriorCameras = value;
    }

    /// <summary>
    /// The search starts from this object's own Transform, not the vehicle's, so an add-on that
    /// sits beside this object or more than one level below it is returned only once its setter has
    /// been used. If two children carry the same type, the first in child order wins.
    /// </summary>
    private T? Addon<T>(ref T? cache)
        where T : VELK_Component => VELK_TryGetComponentInChildren.Get(Transform, ref cache);
}

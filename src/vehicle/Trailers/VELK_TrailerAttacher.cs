namespace Kestrune.Vehicle;

/// <summary>A small trigger, one on a truck and one on a trailer. When they touch, the truck's hitches the trailer.</summary>
public sealed class VELK_TrailerAttacher : VELK_Component
{
    /// <summary>The trailer that this attacher last hitched, even after it has been let go.</summary>
    public VELK_TruckTrailer? attachedTrailer;
    public BoxCollider? trigger;

    private VELK_TruckTrailer? _trailer;

    /// <summary>The trailer that this attacher is part of; none on a truck.</summary>
    public VELK_TruckTrailer? Trailer => _trailer ??= FindInParents<VELK_TruckTrailer>();

    protected override bool NeedsVehicle => false;

    protected override void OnAuthor()
    {
        Owner.Layer = Layers.IgnoreRaycast;
        Transform.LocalPosition = new(0, 0, -2.75f);
        trigger = Get<BoxCollider>() ?? Owner.Add<BoxCollider>();
        (trigger.IsTrigger, trigger.Size) = (true, new(0.1f, 1, 0.1f));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<VELK_TrailerAttacher>()?.Trailer is not { } trailer)
            return;
        attachedTrailer = trailer;
        if (FindCarController() is { } vehicle)
            trailer.AttachTrailer(vehicle);
    }
}

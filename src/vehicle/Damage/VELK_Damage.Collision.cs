/*
 * Turns a collision, or a direct call to Strike, into damage around one contact point. Strike
 * scales the blow, readies the shared state and stores contactPoint, from which the mesh, wheel,
 * part and light steps then measure their distances. Dents and wheel shifts go only into the
 * damaged arrays, which a later CheckDamage or CheckDamageRaw shows; parts and lights are told at
 * once.
 */
namespace Kestrune.Vehicle;

public sealed partial class VELK_Damage
{
    /// <summary>The N·s that count as a blow of 1.</summary>
    private const float UnitImpulse = 7500;
    private const float HardestBlow = 10;

    public void OnCollision(Contact collision)
    {
        if (Enabled && collision.Points.Count > 0 && damageFilter.Contains(collision.Other.Layer))
            Strike(collision.Points[0], collision.Impulse.Length());
    }

    /// <summary>Takes a blow of <paramref name="newtonSeconds"/> at a point in the world.</summary>
    public void Strike(ContactPoint point, float newtonSeconds)
    {
        // 15,000 N·s gives 2, and anything from 75,000 N·s up gives 10.
        var impulse = MathF.Min(newtonSeconds / UnitImpulse, HardestBlow);
        if (impulse < minimumCollisionImpulse || impulse == 0)
            return;
        // Must come before MarkDamaged, which may adopt a record still being loaded; a first
        // install after it would overwrite that record's arrays with the undamaged state.
        Install();
        MarkDamaged();
        contactPoint = point;

        var inwards = (CarController.Transform.Position - point.Position).Normalized();
        if (meshDeformation)
            DamageMeshes(inwards * impulse * deformationMultiplier / 10);
        if (wheelDamage)
            DamageWheels(inwards * impulse * wheelDamageMultiplier / 50);
        if (partDamage)
            DamageParts(impulse * partDamageMultiplier);
        if (lightDamage)
            DamageLights(impulse * lightDamageMultiplier);
    }

    /// <param name="push">How far a vertex at the very point of contact moves, in the world.</param>
    private void DamageMeshes(Vector3 push)
    {
        for (var i = 0; i < _meshes.Length; i++)
        {
            if (meshFilters[i].OrNull() is not { Mesh: not null, Owner.IsActive: true, Transform: var space })
                continue;
            var dent = new Dent(
                space.PointToLocal(contactPoint.Position),
                space.DirectionToLocal(push),
                deformationRadius,
                maximumDamage
            );
            damagedMeshData[i] = new(dent.PressInto(damagedMeshData[i].meshVerts, originalMeshData[i].meshVerts));
        }
    }

    private void DamageWheels(Vector3 push)
    {
        for (var i = 0; i < wheels.Length; i++)
        {
            if (wheels[i].OrNull() is not { WheelCollider.Enabled: true, Transform.Parent: { } axle } wheel)
                continue;
            var distance = DistanceTo(wheel.WheelCollider.Bounds);
            if (distance >= wheelDamageRadius)
                continue;
            damagedWheelData[i].wheelPosition += axle.DirectionToLocal(push) * (1 - distance / wheelDamageRadius);
            var bent = Vector3.Distance(damagedWheelData[i].wheelPosition, originalWheelData[i].wheelPosition);
            // The bend is measured from the original place, so blows add up. At the default
            // settings one blow pushes a wheel at most 0.2 m, short of the 0.25 m needed here.
            if (wheelDetachment && maximumDamage > 0 && bent > maximumDamage * 0.5f)
                Detach(wheel);
        }
    }

    private void Detach(VELK_WheelCollider wheel)
    {
        // The disabled collider marks the wheel as gone: DamageWheels skips it until RepairWheels
        // enables it again.
        wheel.WheelCollider.Enabled = false;
        if (wheel.wheelModel.Exists())
            _lostWheels.Add(LostWheel.From(wheel.wheelModel, CarController.Rigid.Velocity));
    }

    private void DamageParts(float impulse)
    {
        foreach (var part in parts)
        {
            if (part.OrNull() is not { Owner.IsActive: true })
                continue;
            var distance = DistanceTo(part.Bounds);
            // The fade runs from the nearest point of the bounds, the second test from the part's
            // own position. At 0.25 m with a radius of 0.75 m, two thirds of the impulse arrives.
            if (distance <= deformationRadius && IsWithin(partDamageRadius, part))
                part.OnCollision(impulse * (1 - distance / deformationRadius));
        }
    }

    private void DamageLights(float impulse)
    {
        foreach (var light in CarController.Lights?.lights ?? [])
        {
            // Nothing fades here: a light within the radius takes the whole impulse.
            if (light.Exists() && light.Owner.IsActive && IsWithin(lightDamageRadius, light))
                light.OnCollision(impulse);
        }
    }

    private float DistanceTo(Bounds bounds) =>
        Vector3.Distance(contactPoint.Position, bounds.ClosestPoint(contactPoint.Position));

    private bool IsWithin(float radius, Component target) =>
        Vector3.Distance(contactPoint.Position, target.Transform.Position) <= radius;
}

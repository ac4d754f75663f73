using Jitter2.Dynamics;

namespace Kestrune.Engine;

/// <summary>One step's contact between two convex pieces.</summary>
internal struct ContactPatch(Arbiter arbiter, ColliderProxy first, ColliderProxy second, Touch touch)
{
    // m/s. Without it a resting body would never stop hopping.
    private const float SlowestBounce = 1;

    // The contact points' offsets from each centre of mass, weighted by their impulses.
    private Vector3 _firstArms;
    private Vector3 _secondArms;

    public readonly ColliderProxy First => first;
    public readonly ColliderProxy Second => second;

    /// <summary>From the first towards the second.</summary>
    public readonly Vector3 Normal => touch.Normal;

    /// <summary>The second's velocity minus the first's, before the step.</summary>
    public Vector3 RelativeVelocity { get; } = VelocityOf(second, touch.Theirs) - VelocityOf(first, touch.Own);

    public float Impulse { get; private set; }

    /// <summary>False for a contact that was foreseen but never came about.</summary>
    public readonly bool Touched => Impulse > 0 || touch.Fraction == 0;

    /// <summary>The middle of the push on the first collider, after the step.</summary>
    public readonly Vector3 FirstPoint => PointOn(first, _firstArms, touch.Own);

    public readonly Vector3 SecondPoint => PointOn(second, _secondArms, touch.Theirs);

    /// <summary>How fast the two still approach, after the step.</summary>
    public readonly float ClosingSpeed =>
        Vector3.Dot(VelocityOf(first, FirstPoint) - VelocityOf(second, SecondPoint), Normal);

    public void AddUpImpulses()
    {
        ref var data = ref arbiter.Handle.Data;
        AddUp(data.Contact0, data.UsageMask & ContactData.MaskContact0);
        AddUp(data.Contact1, data.UsageMask & ContactData.MaskContact1);
        AddUp(data.Contact2, data.UsageMask & ContactData.MaskContact2);
        AddUp(data.Contact3, data.UsageMask & ContactData.MaskContact3);
    }

    /// <summary>Gives back a share of the blow. The solver cannot, having caught the bodies before they touched.</summary>
    public void Rebound()
    {
        var rebound = Impulse * MathF.Max(first.Bounciness, second.Bounciness);
        if (rebound == 0 || -Vector3.Dot(RelativeVelocity, Normal) < SlowestBounce)
            return;
        first.Body?.Strike(-Normal * rebound, FirstPoint);
        second.Body?.Strike(Normal * rebound, SecondPoint);
    }

    private static Vector3 VelocityOf(ColliderProxy collider, Vector3 point) =>
        collider.Body?.VelocityAt(point) ?? Vector3.Zero;

    private void AddUp(in ContactData.Contact contact, uint inUse)
    {
        if (inUse == 0)
            return;
        Impulse += contact.Impulse;
        _firstArms += (Vector3)contact.RelativePosition1 * contact.Impulse;
        _secondArms += (Vector3)contact.RelativePosition2 * contact.Impulse;
    }

    private readonly Vector3 PointOn(ColliderProxy collider, Vector3 arms, Vector3 found) =>
        Impulse > 0 ? (collider.Body is { } body ? (Vector3)body.Native.Position : default) + arms / Impulse : found;
}

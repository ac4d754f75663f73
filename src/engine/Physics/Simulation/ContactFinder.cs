using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Kestrune.Engine;

/// <summary>Hands the solver the contacts of a step: those that exist, and those that the step's travel will bring.</summary>
internal sealed class ContactFinder(PhysicsWorld world, ContactReports reports)
{
    // Metres. Whatever travels less in a step can wait until it overlaps.
    private const float LookAheadTravel = 0.01f;

    private readonly List<int> _triangles = [];
    private float _seconds;

    public void FindContacts(List<SimulatedBody> awake, float seconds)
    {
        _seconds = seconds;
        foreach (var body in awake)
        {
            var travel = body.Velocity * seconds;
            if (!body.IsDynamic && travel == Vector3.Zero && body.AngularVelocity == Vector3.Zero)
                continue;
            foreach (var collider in body.Colliders)
            {
                if (collider.IsTrigger)
                    continue;
                var region = collider.Bounds.Swept(travel);
                if (body.IsDynamic)
                    MeetScenery(collider, travel, region);
                MeetBodies(body, collider, region);
            }
        }
    }

    private void MeetScenery(ColliderProxy own, Vector3 travel, in Bounds region)
    {
        foreach (var other in world.Scenery.Near(region))
        {
            if (!own.CanMeet(other))
                continue;
            if (other.Shape.Triangles is not { } triangles)
            {
                Meet(own, other, other.Solid.Near(region), other.Id, travel);
                continue;
            }
            triangles.Find(other.Pose.ToLocal(region), _triangles);
            foreach (var index in _triangles)
                Meet(own, other, new(triangles[index], other.Pose), other.Id + (ulong)index, travel);
        }
    }

    private void MeetBodies(SimulatedBody body, ColliderProxy own, in Bounds region)
    {
        foreach (var other in world.Movers.Near(region))
        {
            if (other.Body is not { } otherBody || !(body.IsDynamic || otherBody.IsDynamic) || !own.CanMeet(other))
                continue;
            var travel = (body.Velocity - otherBody.Velocity) * _seconds;
            if (!own.Bounds.Swept(travel).Intersects(other.Bounds) || JointLink.Joins(body, otherBody))
                continue;
            // The solver knows a pair by its numbers in order, whichever side finds it.
            var (first, second) = own.Id < other.Id ? (own, other) : (other, own);
            if (!reports.Has(first, second))
                Meet(first, second, second.Solid, second.Id, first == own ? travel : -travel);
        }
    }

    private void Meet(ColliderProxy own, ColliderProxy other, in Solid piece, ulong pieceId, Vector3 travel)
    {
        var solid = own.Solid;
        if (
            own.Body is not { } body
            || !solid.Penetrates(piece, out var touch)
                && (travel.Length() < LookAheadTravel || !solid.Sweep(travel, piece, out touch))
        )
            return;

        var otherNative = other.Body?.Native ?? world.Solver.NullBody;
        world.Solver.GetOrCreateArbiter(own.Id, pieceId, body.Native, otherNative, out var arbiter);
        if (other.Body is null && Seams.SlideOver(solid, piece, travel / _seconds, ref touch))
            world.Solver.RegisterContact(arbiter, touch.Own, touch.Theirs, touch.Normal);
        else
            RegisterFace(arbiter, solid, piece, touch, travel * touch.Fraction);

        SetSurface(ref arbiter.Handle.Data, own.Collider.Material, other.Collider.Material);
        reports.Add(arbiter, own, other, touch);
        if (body.IsAwake != (other.Body?.IsAwake ?? true))
        {
            body.Wake();
            other.Body?.Wake();
        }
    }

    /// <summary>Registers the corners of the patch in which the solids touch once the first has come <paramref name="ahead"/>.</summary>
    private void RegisterFace(Arbiter arbiter, in Solid solid, in Solid piece, in Touch touch, Vector3 ahead)
    {
        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            solid.Shape,
            piece.Shape,
            solid.Pose.Rotation,
            piece.Pose.Rotation,
            solid.Pose.Position + ahead,
            piece.Pose.Position,
            touch.Own + ahead,
            touch.Theirs,
            touch.Normal
        );
        for (var i = 0; i < manifold.Count; i++)
        {
            var own = (Vector3)manifold.ManifoldA[i] - ahead;
            world.Solver.RegisterContact(arbiter, own, manifold.ManifoldB[i], touch.Normal);
        }
    }

    private static void SetSurface(ref ContactData contact, PhysicsMaterial? a, PhysicsMaterial? b)
    {
        const float Default = PhysicsMaterial.DefaultFriction;
        contact.Friction = MathF.Min(a?.Friction ?? Default, b?.Friction ?? Default);
        contact.Restitution = MathF.Max(a?.Bounciness ?? 0, b?.Bounciness ?? 0);
        contact.CcdRelaxationFactor = PhysicsWorld.SubSteps;
    }
}

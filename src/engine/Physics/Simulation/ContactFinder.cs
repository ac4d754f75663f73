using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Kestrune.Engine;

/// <summary>Hands the solver the contacts of a step: those that exist, and those that the step's travel will bring.</summary>
internal sealed class ContactFinder(PhysicsWorld world, ContactReports reports)
{
    // Metres. Whatever travels less in a step can wait until it overlaps.
    private const float LookAheadTravel = 0.01f;

    // Metres. Corners this close to touching belong to the patch too, or a flat blow would land on one of them.
    private const float PatchDepth = 0.03f;

    private readonly List<int> _triangles = [];
    private float _seconds;

    public void FindContacts(List<SimulatedBody> awake, float seconds)
    {
        _seconds = seconds;
        // Bodies that are woken on the way join the list, and find their own contacts in turn.
        for (var i = 0; i < awake.Count; i++)
        {
            var body = awake[i];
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

    private void MeetScenery(ColliderProxy own, Vector3 travel, Bounds region)
    {
        var around = world.Scenery.Near(region);
        var seams = new Seams(own.Solid, travel / _seconds, around);
        foreach (var other in around)
        {
            if (!own.CanMeet(other))
                continue;
            if (other.Shape.Triangles is not { } triangles)
            {
                MeetPiece(other, other.Solid.Near(region), 0, seams);
                continue;
            }
            triangles.Find(other.Pose.ToLocal(region), _triangles);
            foreach (var index in _triangles)
                MeetPiece(other, new(triangles[index], other.Pose), index, seams);
        }

        void MeetPiece(ColliderProxy other, in Solid piece, int index, in Seams seams)
        {
            if (!WillTouch(own.Solid, piece, travel, out var touch))
                return;
            var slides = seams.SlideOver(piece, ref touch);
            var arbiter = Open(own, other, index, touch);
            if (slides)
                world.Solver.RegisterContact(arbiter, touch.Own, touch.Theirs, touch.Normal);
            else
                RegisterFace(arbiter, own.Solid, piece, touch, travel);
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
            travel = first == own ? travel : -travel;
            if (reports.Has(first, second) || !WillTouch(first.Solid, second.Solid, travel, out var touch))
                continue;
            RegisterFace(Open(first, second, 0, touch), first.Solid, second.Solid, touch, travel);
            if (!otherBody.IsAwake)
                otherBody.Wake();
        }
    }

    private static bool WillTouch(in Solid solid, in Solid other, Vector3 travel, out Touch touch) =>
        solid.Penetrates(other, out touch)
        || (travel.Length() >= LookAheadTravel && solid.Sweep(travel, other, out touch));

    /// <summary>Finds or makes the solver's record of a pair, ready to take points.</summary>
    private Arbiter Open(ColliderProxy first, ColliderProxy second, int triangle, in Touch touch)
    {
        var solver = world.Solver;
        var (a, b) = (first.Body?.Native ?? solver.NullBody, second.Body?.Native ?? solver.NullBody);
        solver.GetOrCreateArbiter(first.Id, second.Id + (ulong)triangle, a, b, out var arbiter);
        ref var data = ref arbiter.Handle.Data;
        data.Friction = MathF.Min(first.Friction, second.Friction);
        // The solver spreads a gap over the whole step, which would brake a body before it arrives.
        data.CcdRelaxationFactor = PhysicsWorld.SubSteps;
        reports.Add(arbiter, first, second, touch);
        return arbiter;
    }

    /// <summary>Registers the corners of the patch in which the solids touch, or will when the first has arrived.</summary>
    private void RegisterFace(Arbiter arbiter, in Solid solid, in Solid piece, in Touch touch, Vector3 travel)
    {
        var ahead = travel * touch.Fraction + touch.Normal * PatchDepth;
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
}

/*
 * Strikes sparks from pooled emitters when the body hits or scrapes something, and switches the
 * wheels' emitters by the state of each wheel. The first frame copies the templates into the
 * pools; the collision methods and OnFrame then only move, start and stop those copies. Blows take
 * an idle contact emitter, scrapes pair contact points with scratch emitters by index, and the
 * wheel lists follow the order of the vehicle's wheels.
 */
namespace Kestrune.Vehicle;

/// <summary>Sparks from blows, scrapes and bare rims, and the smoke or dust of skidding tyres.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_Particles : VELK_Component
{
    /// <summary>Metres per second.</summary>
    private const float SlowestBlow = 5;
    private const float SlowestScrape = 2;
    private const float SlowestRimRpm = 250;

    public SceneObject? contactSparklePrefab;
    public SceneObject? scratchSparklePrefab;
    public SceneObject? wheelSparklePrefab;

    /// <summary>The layers that strike sparks when scraped.</summary>
    public LayerMask collisionFilter = LayerMask.All;
    public List<ParticleEmitter> contactSparkeList = [];
    public List<ParticleEmitter> scratchSparkeList = [];

    /// <summary>In the order of the vehicle's wheels.</summary>
    public List<ParticleEmitter> wheelSparkleList = [];
    public WheelParticles[] wheelParticles = [];

    /// <summary>The size of the contact pool and of the scratch pool.</summary>
    public int maximumContactSparkle = 5;

    public void OnCollision(Contact collision)
    {
        if (!Enabled || collision.Points.Count == 0 || collision.RelativeVelocity.Length() < SlowestBlow)
            return;
        // While the whole pool is playing, a further blow shows no sparks. An impulse of 1000
        // gives a rate multiplier of 1000 / 500 = 2.
        if (contactSparkeList.Find(static sparkle => !sparkle.IsPlaying) is { } idle)
            Strike(idle, collision.Points[0].Position, collision.Impulse.Length() / 500);
    }

    public void OnCollisionStay(Contact collision)
    {
        if (!Enabled || collision.Points.Count == 0)
            return;
        var speed = collision.RelativeVelocity.Length();
        // Tested before the layer filter, so a slow contact with any layer puts out the scrapes,
        // while a fast one with a filtered-out layer leaves them as they are.
        if (speed < SlowestScrape)
        {
            StopScraping();
            return;
        }
        if (!collisionFilter.Contains(collision.Other.Layer))
            return;
        for (var i = 0; i < Math.Min(collision.Points.Count, scratchSparkeList.Count); i++)
        {
            // An emitter that is already sparking stays where it was struck and keeps its rate;
            // only a stopped one moves to its contact point.
            if (!scratchSparkeList[i].Emitting || !scratchSparkeList[i].IsPlaying)
                Strike(scratchSparkeList[i], collision.Points[i].Position, speed);
        }
    }

    public void OnCollisionExit()
    {
        // No contact is passed in, so the whole scratch pool stops even if another contact lasts;
        // the next OnCollisionStay of that one can strike again.
        if (Enabled)
            StopScraping();
    }

    protected override void OnAuthor()
    {
        contactSparklePrefab = VELKSettings.contactParticles;
        scratchSparklePrefab = VELKSettings.scratchParticles;
        wheelSparklePrefab = VELKSettings.wheelSparkleParticles;
    }

    protected override void OnFirstFrame()
    {
        var wheels = CarController.AllWheelColliders;
        var here = Enumerable.Repeat(Transform, maximumContactSparkle);
        Fill(contactSparkeList, contactSparklePrefab, here);
        Fill(scratchSparkeList, scratchSparklePrefab, here);
        Fill(wheelSparkleList, wheelSparklePrefab, wheels.Select(wheel => wheel.Transform));
        wheelParticles = [.. wheels.Select(wheel => new WheelParticles(wheel, GroundEmitters(wheel)))];
    }

    protected override void OnFrame()
    {
        var wheels = CarController.AllWheelColliders;
        // The shorter length rules, because the list stays empty without a template.
        for (var i = 0; i < Math.Min(wheels.Length, wheelSparkleList.Count); i++)
        {
            var tyre = wheels[i].WheelCollider;
            wheelSparkleList[i].Emitting = tyre.Enabled && wheels[i].deflated && MathF.Abs(tyre.Rpm) >= SlowestRimRpm;
        }
        foreach (var wheel in wheelParticles)
            wheel.FollowSkid();
    }

    /// <summary>
    /// Keeps a null for a row without a template, because FollowSkid compares the list's index with
    /// the wheel's groundIndex; dropping the nulls would shift the later rows.
    /// </summary>
    private List<ParticleEmitter?> GroundEmitters(VELK_WheelCollider wheel) =>
        [
            .. VELKGroundMaterials.frictions.Select(row =>
                row.groundParticles is { } template ? Idle(template, wheel.Transform) : null
            ),
        ];

    private void StopScraping()
    {
        foreach (var sparkle in scratchSparkeList)
        {
            sparkle.Emitting = false;
            sparkle.Stop();
        }
    }

    /// <summary>
    /// A pool that already holds emitters is left alone, and a missing template adds nothing, so
    /// users of a pool must allow for an empty one.
    /// </summary>
    private static void Fill(List<ParticleEmitter> pool, SceneObject? template, IEnumerable<Transform> parents)
    {
        if (template is not null && pool.Count == 0)
            pool.AddRange(parents.Select(parent => Idle(template, parent)));
    }

    private static ParticleEmitter Idle(SceneObject template, Transform parent)
    {
        var emitter = template.CopyAsTemplate().Require<ParticleEmitter>();
        emitter.Emitting = false;
        parent.Owner.AddChild(emitter.Owner.At(Vector3.Zero));
        return emitter;
    }

    private static void Strike(ParticleEmitter sparkle, Vector3 point, float rate)
    {
        sparkle.Transform.Position = point;
        sparkle.Emitting = true;
        sparkle.RateMultiplier = rate;
        sparkle.Play();
    }

    /// <summary>One wheel's emitters, by ground row; a row without a template has none.</summary>
    public sealed class WheelParticles(VELK_WheelCollider wheelCollider, List<ParticleEmitter?> allWheelParticles)
    {
        public VELK_WheelCollider wheelCollider = wheelCollider;
        public List<ParticleEmitter?> allWheelParticles = allWheelParticles;

        internal void FollowSkid()
        {
            // At most one row emits: when the ground changes, the old row stops and the new one
            // starts in the same call.
            var skidding = wheelCollider.WheelCollider.Enabled && wheelCollider.isSkidding;
            for (var row = 0; row < allWheelParticles.Count; row++)
                allWheelParticles[row]?.Emitting = skidding && row == wheelCollider.groundIndex;
        }
    }
}

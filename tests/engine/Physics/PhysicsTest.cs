/*
 * Gives the physics tests their shared scenery, vehicles and measuring tools. Block, Ground,
 * Crate, Car and Sheet put objects into the current scene and return the collider or body that a
 * test goes on to adjust. Car builds its wheels through FitWheel, and Wheels finds them again.
 * Peak runs frames and samples a value, while a Witness added to an object records the contact
 * events that come in meanwhile. Expected numbers in the tests rest on the sizes and masses set
 * here, so a change to them shifts those results.
 */
namespace Kestrune.Engine.Tests;

/// <summary>Builds the scenery, crates and plain four-wheeled cars that the physics tests throw around.</summary>
public abstract class PhysicsTest : RuntimeTest
{
    /// <summary>
    /// Metres per second in one km/h: 36 * Kmh = 10.
    /// </summary>
    protected const float Kmh = 1 / 3.6f;

    /// <summary>
    /// As long as a physics step, so a frame is a step unless a test sets another frame time.
    /// </summary>
    protected PhysicsTest() => FrameTime = 0.02f;

    /// <summary>
    /// Has no body and so stays where it is. The position is its centre, so a block stands on the
    /// ground at half its height.
    /// </summary>
    protected static BoxCollider Block(Vector3 center, Vector3 size) =>
        Scene.Current.Add("Block", center).Add<BoxCollider>(box => box.Size = size);

    /// <summary>Kilometres of level ground, its top at height 0.</summary>
    protected static BoxCollider Ground() => Block(new(0, -0.5f, 0), new(4000, 1, 6000));

    /// <summary>
    /// The position is the cube's centre: a crate of size 1 rests at height 0.5.
    /// </summary>
    protected static RigidBody Crate(Vector3 position, float mass = 20, float size = 1) =>
        Scene
            .Current.Add("Crate", position)
            .With<BoxCollider>(box => box.Size = new(size))
            .Add<RigidBody>(body => body.Mass = mass);

    /// <summary>Its origin is on the ground when it stands at rest; its floor is 18 cm up.</summary>
    protected static RigidBody Car(Vector3 position = default, float kmh = 0, float yaw = 0, float mass = 1350)
    {
        var car = new SceneObject("Car").At(position, yaw);
        // Reaches from 0.18 to 0.88 in height and 2.15 m ahead of and behind the origin; tests
        // work out the time and place of a hit from this nose.
        car.AddChild("Hull", new(0, 0.53f, 0)).Add<BoxCollider>().Size = new(1.8f, 0.7f, 4.3f);
        car.AddChild("Cabin", new(0, 1.1f, -0.2f)).Add<BoxCollider>().Size = new(1.5f, 0.5f, 2.2f);
        // The front pair is fitted first, and tests steer by taking the first two wheels of the
        // list.
        foreach (var (x, z) in new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) })
            FitWheel(car, x, z).Rpm = kmh * Kmh / 0.33f * 60 / MathF.Tau;
        var body = car.Add<RigidBody>();
        (body.Mass, body.CenterOfMass) = (mass, new(0, 0.45f, 0.15f));
        // Forward already holds the yaw, so a turned car drives where it points.
        body.Velocity = car.Transform.Forward * kmh * Kmh;
        // The car enters the scene when its parts, mass and speed are set, so no step sees it half
        // built.
        Scene.Current.Add(car);
        return body;
    }

    /// <summary>
    /// The mount is at 0.43 and the radius 0.33, so with the origin on the ground the wheel hangs
    /// 0.1 m down, half of its travel.
    /// </summary>
    protected static WheelCollider FitWheel(SceneObject vehicle, float x, float z) =>
        vehicle
            .AddChild("Wheel", new(x, 0.43f, z))
            .Add(
                new WheelCollider
                {
                    Radius = 0.33f,
                    Mass = 40,
                    SuspensionDistance = 0.2f,
                    Spring = 45000,
                    Damper = 2500,
                    ForceApplicationDistance = 0.15f,
                    ForwardFriction = new(0.4f, 1, 0.8f, 0.75f, 1.25f),
                    SidewaysFriction = new(0.25f, 1, 0.5f, 0.75f, 1.25f),
                }
            );

    protected static List<WheelCollider> Wheels(RigidBody car) => car.FindAllInChildren<WheelCollider>();

    /// <summary>A flat grid of triangles from a corner, along two edges.</summary>
    protected static MeshCollider Sheet(Vector3 corner, Vector3 across, Vector3 along, int cells)
    {
        List<Vector3> points = [];
        for (var i = 0; i < cells * cells; i++)
        {
            // One cell's edges. The index runs along the first edge and then up the second: with 2
            // cells a side, cell 3 is column 1, row 1.
            var (u, v) = (across / cells, along / cells);
            var at = corner + u * (i % cells) + v * (i / cells);
            points.AddRange(at, at + v, at + u + v, at, at + u + v, at + u);
        }
        // Triangles share no points, so the indices simply count up, six for a cell of two
        // triangles.
        var mesh = new Mesh { Positions = [.. points], Triangles = [.. Enumerable.Range(0, points.Count)] };
        return SceneObject.Create("Sheet").Add<MeshCollider>(collider => collider.Mesh = mesh);
    }

    /// <summary>
    /// The tolerance is for the distance as a whole, not for each axis.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>Runs for a while and returns the highest value seen.</summary>
    protected float Peak(float seconds, Func<float> value)
    {
        var peak = float.MinValue;
        // A frame runs before each sample, so the starting state isn't counted. The function is
        // called once a frame, and some tests use it to apply a force as well. With no time to run
        // the result is float.MinValue.
        for (var time = 0f; time < seconds; time += FrameTime)
        {
            RunFrames(1);
            peak = MathF.Max(peak, value());
        }
        return peak;
    }

    /// <summary>
    /// What a Witness keeps of a contact's beginning; the impulse is the one its own object
    /// received.
    /// </summary>
    protected sealed record Blow(SceneObject Other, Vector3 Impulse, Vector3 RelativeVelocity, ContactPoint Point);

    /// <summary>Notes what the physics tells its object.</summary>
    protected sealed class Witness : Component
    {
        public List<Blow> Blows { get; } = [];
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }

        protected override void OnContactEnter(Contact contact)
        {
            // Keeps the first contact point, which is enough for the normals and places that tests
            // check.
            Blows.Add(new(contact.Other, contact.Impulse, contact.RelativeVelocity, contact.Points[0]));
            Heard.Add($"hit {contact.Other.Name}");
        }

        /// <summary>
        /// Shares its counter with the trigger event below, so Stays doesn't tell contacts from
        /// triggers.
        /// </summary>
        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactExit(Contact contact) => Heard.Add($"part {contact.Other.Name}");

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");
    }
}

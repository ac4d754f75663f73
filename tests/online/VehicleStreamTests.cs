/*
 * Plays a car's network messages through a relay, with the local player on one side and a bare
 * peer connection on the other. The constructor builds a scene with a long ground, lets the peer
 * join first, then adds the demo and waits until the local player is in the room. Tests make the
 * demo spawn cars and read what the peer receives, or make the peer send messages and look at the
 * copy that RemoteCar returns. StateAt supplies a valid state message, which tests feed to a copy
 * as it is or after spoiling a value.
 */
using Kestrune.Content.Vehicles;
using Kestrune.Vehicle;

namespace Kestrune.Online.Tests;

public sealed class VehicleStreamTests : RoomTest
{
    private static readonly ViewId s_remote = new(1, 1);
    private static readonly int[] s_spawnXs = [10, 20];

    private readonly RelayConnection _peer;
    private readonly VELK_NetDemo _demo;

    public VehicleStreamTests()
    {
        Load(scene =>
        {
            scene.Add("Registry").Add<VELK_SceneManager>().registerLastVehicleAsPlayer = false;
            scene.Add("Ground", new(0, -0.5f, 0)).Add<BoxCollider>().Size = new(200, 1, 2000);
        });
        _peer = Peer("Remote", "Room");
        _demo = SceneObject.Create("Demo").Add<VELK_NetDemo>();
        // The points differ in x, so a spawn's x tells which one was taken. With the peer already
        // in the room, the tests expect 20, the second point.
        _demo.spawnPoints = [.. s_spawnXs.Select(x => Scene.Current.Add("Point", new(x, 0, 0)).Transform)];
        Await(() => RoomService.IsInRoom);
    }

    [Fact]
    public void A_player_spawns_at_its_slot_and_keeps_its_car_when_the_next_cannot_be_made()
    {
        _demo.Spawn();
        var first = Receive<Spawn>(_peer);
        Assert.Equal(new(20, 1, 0), first.Position);

        // Nothing can be made for 99, so this Spawn must leave the first car standing. The frame
        // after it gives a removal time to show.
        _demo.SelectVehicle(99);
        _demo.Spawn();
        RunFrames(1);
        Assert.True(VELK_SceneManager.Instance.activePlayerVehicle.Exists());

        _demo.SelectVehicle(1);
        _demo.Spawn();
        RunFrames(1);
        Assert.Single(RoomService.Room!.Views);
        Assert.Equal(first.View, Receive<Despawn>(_peer).View);
    }

    [Fact]
    public void A_player_starts_at_the_free_place_nearest_to_the_spawn_point_and_comes_back_from_outside_the_world()
    {
        RemoteCar(new(20, 0, 0));
        _demo.Spawn();
        Assert.Equal(new(20, 1, -9), Receive<Spawn>(_peer).Position);

        var car = VELK_SceneManager.Instance.activePlayerVehicle!;
        car.Transform.Position = new(0, -5000, 0);
        RunFrames(1);
        _demo.ResetVehicle(toSpawnPoint: false);
        RunFrames(1);

        // The variable still holds the replaced car, so this is the id that the reset must have
        // despawned.
        var gone = car.Owner.Get<NetView>()!.Id;
        List<Message> heard = [];
        Await(() =>
        {
            // The two messages count in either order, and others that the peer receives, such as
            // states, are skipped.
            if (_peer.TryReceive(out var message) && message is Spawn or Despawn)
                heard.Add(message);
            return heard.Count == 2;
        });
        Assert.Contains(new Despawn(gone), heard);
        Assert.Equal(new(20, 1, -9), heard.OfType<Spawn>().Single().Position);
        Assert.True(NetWorld.Current.Contains(VELK_SceneManager.Instance.activePlayerVehicle!.Transform.Position));
    }

    [Fact]
    public void A_player_who_lost_the_relay_drives_on_in_a_room_under_the_same_name()
    {
        var nickName = RoomService.NickName;

        RestartRelay();
        // Without this wait, IsInRoom could still be true from the old room and the last wait
        // would prove nothing.
        Await(() => !RoomService.IsOnline);
        _demo.Reconnect();
        Await(() => RoomService.IsInRoom);

        Assert.Equal(nickName, RoomService.NickName);
    }

    [Fact]
    public void The_stream_has_its_twenty_two_values_in_order()
    {
        _demo.Spawn();

        // The letters are the initials of Single, Int32, Boolean, Vector3 and Quaternion. Swapping
        // two values of the same type would not show here, and StateAt has to keep the same
        // layout.
        var types = Receive<State>(_peer).Values.Select(value => value.GetType().Name[0]);

        Assert.Equal("SSSSSSSIBBBISSBBBBBVQV", string.Concat(types));
    }

    /// <summary>
    /// Places count from 0 in StateAt's list, so 6 is the engine speed and 7 the gear. Each value
    /// has the right type, and only its size or being no number rules it out.
    /// </summary>
    [Theory]
    [InlineData(0, float.NaN)]
    [InlineData(6, 1e30f)]
    [InlineData(7, 40)]
    [InlineData(7, -1)]
    public void A_message_that_makes_no_sense_is_dropped_whole(int place, object value)
    {
        var copy = RemoteCar();
        var values = StateAt(50);
        values[place] = value;

        copy.OnNetSerializeView(NetStream.ForReading(values), default);

        // The message carried z = 50 and lights on, so 0 and false show that its valid values were
        // not taken either.
        Assert.Equal((0, false), (copy.correctPlayerPos.Z, copy.lowBeamHeadLightsOn));
    }

    [Fact]
    public void A_peer_can_call_only_marked_methods_and_make_only_listed_templates()
    {
        var copy = RemoteCar();

        _peer.Send(new Call(s_remote, nameof(Component.Remove), false, []));
        _peer.Send(new Spawn(new(1, 2), "../VELK_Settings", default, Quaternion.Identity));
        // The spawn was sent last, so its warning is taken as the sign that the call before it has
        // been dealt with too.
        Await(() => Messages(LogLevel.Warning).Any(line => line.Contains("no network template")));

        Assert.False(copy.IsDoomed);
        Assert.Single(RoomService.Room!.Views);
    }

    [Fact]
    public void A_remote_car_glides_through_late_and_lost_messages()
    {
        const float Speed = 100 / 3.6f;
        var copy = RemoteCar();
        copy.CarController!.Rigid.Velocity = new(0, 0, Speed);
        var losses = new Chance(7);
        List<float> strides = [];

        for (var frame = 0; frame < 360; frame++)
        {
            // Chance is drawn only on every third frame, when a message is due. Each message tells
            // where the car was 0.1 s ago, so the one for frame 0 says z = -2.8 while the copy
            // stands at 0.
            if (frame % 3 == 0 && !losses.OneIn(10))
                copy.OnNetSerializeView(NetStream.ForReading(StateAt(Speed * (frame * FrameTime - 0.1f))), default);
            var before = copy.Transform.Position.Z;
            RunFrames(1);
            // A stride of 1 is exactly the sender's speed. The first 60 are left out of the check,
            // while the copy settles.
            strides.Add((copy.Transform.Position.Z - before) / (Speed * FrameTime));
        }

        Assert.All(strides.Skip(60), stride => Assert.InRange(stride, 0.85f, 1.15f));
        Assert.True(
            copy.CarController is { lowBeamLights: true, currentGear: 2, externalControl: true, engineRPM: 5000 }
        );
        Assert.Equal("Remote", copy.nicknameText?.Text);
        Assert.False(VELK_SceneManager.Instance.activePlayerVehicle.Exists());
    }

    /// <summary>
    /// A member who forges his own car's stream beside a parked car: far too fast, out of the world, or onto it at a jump. The parked car stays where it is.
    /// </summary>
    [Theory]
    [InlineData(-6, 0, 5_000)]
    [InlineData(-6, 0, 900_000)]
    [InlineData(-6, 1e12f, 0)]
    [InlineData(-200, 0, 0)]
    public void A_forged_car_cannot_throw_a_parked_one(float from, float to, float speed)
    {
        _demo.Spawn();
        Receive<Spawn>(_peer);
        var victim = VELK_SceneManager.Instance.activePlayerVehicle!;
        // Lets the car drop from its spawn height and come to rest, so that later movement is the
        // forgery's doing.
        Run(1.5f);
        var parked = victim.Transform.Position;
        var copy = RemoteCar(parked + Vector3.UnitZ * from);

        // One honest message where it stands, then the forgery, twenty times a second, over the relay.
        _peer.Send(new State(s_remote, 1, StateAt(parked + Vector3.UnitZ * from, default)));
        Await(() => copy.updateTime > 0);
        var forgery = StateAt(parked + Vector3.UnitZ * to, Vector3.UnitZ * speed);
        forgery[0] = 1f;
        for (var frame = 1; frame <= 180; frame++)
        {
            // The number keeps rising after the honest message's 1, from 4 up to 181.
            if (frame % 3 == 0)
                _peer.Send(new State(s_remote, 1 + frame, forgery));
            Thread.Sleep(1);
            RunFrames(1);
        }

        Assert.InRange(Vector3.Distance(victim.Transform.Position, parked), 0, 1);
        // The copy may neither reach the parked car nor be flung away: starting 6 m off, it must
        // end between 5 and 7 m from it.
        Assert.InRange(Vector3.Distance(copy.Transform.Position, parked), 5, MathF.Abs(from) + 1);
    }

    [Fact]
    public void A_car_made_outside_the_world_appears_nowhere()
    {
        _peer.Send(new Spawn(s_remote, Template, new(1e12f, 0, 0), Quaternion.Identity));
        // Here the place is fine but the rotation is not: a quaternion of length 3 is not a unit
        // quaternion.
        _peer.Send(new Spawn(new(1, 2), Template, default, new(0, 0, 0, 3)));
        Await(() => Messages(LogLevel.Warning).Count(line => line.Contains("where none can be")) == 2);

        Assert.Null(Scene.Find<VELK_NetSync>());
    }

    private static string Template => VELK_DemoVehicles_Net.TemplateName(VehicleTemplates.Starter);

    private VELK_NetSync RemoteCar(Vector3 at = default)
    {
        _peer.Send(new Spawn(s_remote, Template, at, Quaternion.Identity));
        VELK_NetSync? copy = null;
        Await(() => (copy = Scene.FindAll<VELK_NetSync>().Find(sync => !sync.Require<NetView>().IsMine)) is not null);
        return copy!;
    }

    private static object[] StateAt(float z) => StateAt(new(0, 0, z), new(0, 0, 100 / 3.6f));

    private static object[] StateAt(Vector3 position, Vector3 velocity) =>
        [
            .. new object[] { 0.3f, 0f, 0f, 0f, 0f, 0f, 5000f, 2, false, false, true, 1, 50f, 50f },
            .. new object[] { true, false, false, false, false, position, Quaternion.Identity, velocity },
        ];
}

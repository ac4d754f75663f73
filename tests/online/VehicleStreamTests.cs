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
        _demo.spawnPoints = [.. s_spawnXs.Select(x => Scene.Current.Add("Point", new(x, 0, 0)).Transform)];
        Await(() => RoomService.IsInRoom);
    }

    [Fact]
    public void A_player_spawns_at_its_slot_and_keeps_its_car_when_the_next_cannot_be_made()
    {
        _demo.Spawn();
        var first = Receive<Spawn>(_peer);
        Assert.Equal(new(20, 1, 0), first.Position);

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
    public void A_player_who_lost_the_relay_drives_on_in_a_room_under_the_same_name()
    {
        var nickName = RoomService.NickName;

        RestartRelay();
        Await(() => !RoomService.IsOnline);
        _demo.Reconnect();
        Await(() => RoomService.IsInRoom);

        Assert.Equal(nickName, RoomService.NickName);
    }

    [Fact]
    public void The_stream_has_its_twenty_two_values_in_order()
    {
        _demo.Spawn();

        var types = Receive<State>(_peer).Values.Select(value => value.GetType().Name[0]);

        Assert.Equal("SSSSSSSIBBBISSBBBBBVQV", string.Concat(types));
    }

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

        Assert.Equal((0, false), (copy.correctPlayerPos.Z, copy.lowBeamHeadLightsOn));
    }

    [Fact]
    public void A_peer_can_call_only_marked_methods_and_make_only_listed_templates()
    {
        var copy = RemoteCar();

        _peer.Send(new Call(s_remote, nameof(Component.Remove), false, []));
        _peer.Send(new Spawn(new(1, 2), "../VELK_Settings", default, Quaternion.Identity));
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
            if (frame % 3 == 0 && !losses.OneIn(10))
                copy.OnNetSerializeView(NetStream.ForReading(StateAt(Speed * (frame * FrameTime - 0.1f))), default);
            var before = copy.Transform.Position.Z;
            RunFrames(1);
            strides.Add((copy.Transform.Position.Z - before) / (Speed * FrameTime));
        }

        Assert.All(strides.Skip(60), stride => Assert.InRange(stride, 0.85f, 1.15f));
        Assert.True(
            copy.CarController is { lowBeamLights: true, currentGear: 2, externalControl: true, engineRPM: 5000 }
        );
        Assert.Equal("Remote", copy.nicknameText?.Text);
        Assert.False(VELK_SceneManager.Instance.activePlayerVehicle.Exists());
    }

    private VELK_NetSync RemoteCar()
    {
        _peer.Send(
            new Spawn(
                s_remote,
                VELK_DemoVehicles_Net.TemplateName(VehicleTemplates.Starter),
                default,
                Quaternion.Identity
            )
        );
        Await(() => Scene.Find<VELK_NetSync>() is not null);
        return Scene.Find<VELK_NetSync>()!;
    }

    private static object[] StateAt(float z) =>
        [
            .. new object[] { 0.3f, 0f, 0f, 0f, 0f, 0f, 5000f, 2, false, false, true, 1, 50f, 50f },
            .. new object[]
            {
                true,
                false,
                false,
                false,
                false,
                new Vector3(0, 0, z),
                Quaternion.Identity,
                new Vector3(0, 0, 100 / 3.6f),
            },
        ];
}

/*
 * Checks how a car finds the parts fitted to it, refuses parts that lack what they need, applies
 * behaviour presets and shares its sound container. Each test fits only the parts it needs to the
 * bench car, then runs a frame or two where a change takes effect later.
 */
namespace Kestrune.Vehicle.Tests;

public sealed class HubTests : Bench
{
    /// <summary>
    /// Expected values are indices in fitting order: places -1.3 and 1.3 make the second axle the
    /// front one. A lone axle is neither front nor rear, so both lookups miss and give -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.3f }, -1, -1)]
    [InlineData(new[] { -1.3f, 1.3f }, 1, 0)]
    [InlineData(new[] { 1.5f, 0, -1.5f }, 0, 2)]
    [InlineData(new[] { 1f, 1f }, 1, 1)]
    public void Front_and_rear_axle_go_by_position(float[] places, int front, int rear)
    {
        var axles = FitAxles(places);
        Assert.Equal((front, rear), (axles.IndexOf(Car.FrontAxle!), axles.IndexOf(Car.RearAxle!)));
    }

    [Fact]
    public void A_part_deep_in_the_tree_registers_itself_and_is_forgotten_once_destroyed()
    {
        var engine = Car.Owner.AddChild("Bay").AddChild("Engine").Add<VELK_Engine>();
        Assert.Same(engine, Car.Engine);

        engine.Owner.Destroy();
        RunFrames(1);
        Assert.Null(Car.Engine);
    }

    [Fact]
    public void A_part_without_what_it_needs_disables_itself()
    {
        Assert.False(Fit<VELK_AI>().Enabled);
        Assert.False(Fit<VELK_Axle>().Enabled);
        // The two parts above switch off silently; only the two below may log an error.
        Assert.Empty(Logged);

        Assert.False(SceneObject.Create("Stray").Add<VELK_Engine>().Enabled);
        Assert.False(Fit<VELK_WheelCollider>().Enabled);
        Assert.Equal(
            [
                "Couldn't found VELK_CarController in parent, this component named Stray is disabled!",
                "Wheel model is not selected for VELK_WheelCollider. Disabling this wheelcollider.",
            ],
            Messages(LogLevel.Error)
        );
    }

    [Fact]
    public void A_preset_replaces_switches_confines_strengths_and_an_unknown_one_changes_nothing()
    {
        var axles = FitAxles(1, -1);
        // 5 lies above the preset's range and comes down to 1, while 0.4 lies within it and must
        // survive.
        var aids = Fit<VELK_Stability>(aids => (aids.steerHelperStrength, aids.turnHelperStrength) = (5, 0.4f));
        Car.Enabled = true;

        VELK.SetBehavior(BehaviorPresets.DriftIndex);
        RunFrames(2);
        var drift = VELK_Settings.Instance.SelectedBehaviorType!;
        Assert.Equal((false, 1f, 0.4f), (aids.TCS, aids.steerHelperStrength, aids.turnHelperStrength));
        Assert.Equal(
            drift.sidewaysExtremumSlip_F,
            axles[0].leftWheelCollider!.WheelCollider.SidewaysFriction.ExtremumSlip
        );
        Assert.Equal(
            drift.sidewaysExtremumSlip_R,
            axles[1].leftWheelCollider!.WheelCollider.SidewaysFriction.ExtremumSlip
        );

        // Neither the unknown index nor, once ineffectiveBehavior is set, the Racing preset may
        // take effect. One check covers both, because the wheels must still be in drift mode at
        // the end.
        VELK.SetBehavior(7);
        RunFrames(2);
        Car.ineffectiveBehavior = true;
        VELK.SetBehavior(BehaviorPresets.RacingIndex);
        RunFrames(2);
        Assert.All(Car.AllWheelColliders, wheel => Assert.True(wheel.driftMode));
    }

    [Fact]
    public void Sounds_share_one_container_and_one_off_sounds_clear_themselves_away()
    {
        var flat = VELK_AudioSource.NewAudioSource(Car.Owner, "Flat", 0, 0, 1, null, false, false, false);
        var once = VELK_AudioSource.NewAudioSource(Car.Owner, "Once", 5, 50, 1, null, false, true, true);
        Assert.Same(Car.Transform.Child("All Audio Sources"), once.Transform.Parent);
        Assert.Same(flat.Transform.Parent, once.Transform.Parent);
        // The source made with 0, 0 is heard flat, and the one made with 5, 50 is fully spatial.
        Assert.Equal((0f, 1f), (flat.SpatialBlend, once.SpatialBlend));

        RunFrames(1);
        Assert.Equal((true, false), (flat.Exists(), once.Exists()));
    }
}

/*
 * Tests two ways to choose a demo vehicle: a selection screen that spawns the whole fleet and
 * shows one, and a spawner that swaps the player's vehicle. LoadSelection stores the earlier
 * choice, loads the course with the screen on it and runs two frames, after which the tests
 * browse, select and deselect through _selection. Shown and the registry tell them which car is
 * visible and which is driven.
 */
using Kestrune.Content.Proving;

namespace Kestrune.Demos.Tests;

public sealed class CarSelectionTests : DemoTest
{
    private VELK_CarSelectionExample _selection = null!;

    private static int FleetSize => VELK_DemoVehicles.Instance!.vehicles.Length;

    /// <summary>
    /// Assert.Single fails unless exactly one car is active, so each read also checks that the
    /// others are hidden.
    /// </summary>
    private VELK_CarController Shown => Assert.Single(_selection.spawnedVehicles, car => car.Owner.ActiveSelf);

    private void LoadSelection(int? stored)
    {
        // The choice has to be stored before the course loads, since the selection takes it up as
        // it starts. Null leaves the preference alone.
        if (stored is { } index)
            PreferenceStore.SetInt(VELK_CarSelectionExample.SelectedKey, index);
        LoadCourse(scene =>
        {
            // LoadCourse adds the registry before it calls this, so the instance is there to set.
            Registry.registerLastVehicleAsPlayer = false;
            var spot = scene.Add("Spot", ProvingPlan.StripStart.Position);
            _selection = scene.Add("Selection").Add<VELK_CarSelectionExample>();
            _selection.spawnPosition = spot.Transform;
        });
        RunFrames(2);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 2)]
    [InlineData(99, 0)]
    [InlineData(-1, 0)]
    public void The_stored_choice_is_shown_and_one_outside_the_list_falls_back_to_the_first(int? stored, int shown)
    {
        LoadSelection(stored);
        Assert.Equal(FleetSize, _selection.spawnedVehicles.Count);
        Assert.Equal(shown, _selection.selectedIndex);
        Assert.Same(_selection.spawnedVehicles[shown], Shown);
    }

    [Fact]
    public void Browsing_goes_round_from_either_end()
    {
        LoadSelection(0);
        // Going back from index 0 has to land on the last car, and the step forward from there on
        // the first again.
        _selection.PreviousVehicle();
        Assert.Same(_selection.spawnedVehicles[^1], Shown);
        _selection.NextVehicle();
        Assert.Same(_selection.spawnedVehicles[0], Shown);
    }

    [Fact]
    public void A_selected_vehicle_drives_is_stored_and_goes_back_to_its_spot()
    {
        LoadSelection(0);
        _selection.NextVehicle();
        _selection.SelectVehicle();
        var car = Shown;
        Assert.Same(car, Registry.activePlayerVehicle);
        Assert.True(car.canControl);
        Assert.Equal(1, PreferenceStore.GetInt(VELK_CarSelectionExample.SelectedKey));

        Keyboard.Device.Set(Key.W, true);
        Run(2);
        Keyboard.Device.Set(Key.W, false);
        Assert.True(car.speed > 10);
        _selection.DeSelectVehicle();
        RunFrames(1);
        Assert.Null(Registry.activePlayerVehicle);
        Assert.False(car.canControl);
        Assert.InRange(Vector3.Distance(car.Transform.Position, ProvingPlan.StripStart.Position), 0, 0.1f);
    }

    [Fact]
    public void The_spawner_replaces_the_player_vehicle_and_takes_the_first_for_an_index_outside_the_list()
    {
        LoadCourse();
        var old = Car(0, along: 50);
        RunFrames(2);
        var spawner = Scene.Current.Add("Spawner").Add<VELK_Demo>();
        // FleetSize is one past the last index, the smallest that is too large.
        spawner.SelectVehicle(FleetSize);
        spawner.Spawn();
        RunFrames(2);
        Assert.False(old.Exists());
        var car = Registry.activePlayerVehicle!;
        Assert.Equal(VELK_DemoVehicles.Instance!.vehicles[0].Name, car.Name);
        // The old car stood 50 m along the strip, so this shows that the new one takes over its
        // place.
        Assert.InRange(Vector3.Distance(car.Transform.Position, old.Transform.Position), 0, 0.5f);
    }
}

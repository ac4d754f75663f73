/*
 * Checks which vehicle the scene registry treats as the player's, how vehicles are transported,
 * and how workers and terrains are detected. Registry and Car are looked up afresh on each use, so
 * a test that needs an earlier vehicle or registry must keep it in a variable.
 */
using Kestrune.Content.Proving;

namespace Kestrune.Vehicle.Tests;

public sealed class RegistryTests : TestDrive
{
    [Fact]
    public void The_last_vehicle_without_a_computer_driver_becomes_the_players()
    {
        Start();
        var (first, changes) = (Car, 0);
        // Subscribing after Start leaves the first vehicle out, so one change is expected.
        VELK_Events.OnVehicleChanged += () => changes++;

        var second = VELK.SpawnVEK(VehicleTemplates.Coupe, new(5, 0, 30), Quaternion.Identity, false, false, false);
        // The driver goes onto a copy of the template, which keeps the shared Police template
        // without one.
        var driven = VehicleTemplates.Police.CopyAsTemplate();
        ComputerDriver.AddTo(driven, 100).navigationMode = VELK_AI.NavigationMode.Off;
        var third = driven.Copy(new(-5, 0, 30), Quaternion.Identity);
        Run(0.2f);
        Assert.Equal([first, second, third], Registry.allVehicles);
        Assert.Equal((second, second, 1), (Car, Registry.activePlayerCamera!.cameraTarget.playerVehicle, changes));
        Assert.Equal((false, 1f, 1f), (second.engineRunning, second.brakeInput_P, second.handbrakeInput_P));

        third.Owner.Destroy();
        // Switching off and on registers the vehicle anew, which moves it behind the second and
        // makes it the player's again.
        first.Owner.SetActive(false).SetActive(true);
        RunFrames(1);
        Assert.Equal([second, first], Registry.allVehicles);

        VELK.DeRegisterPlayerVehicle();
        Assert.False(first.canControl);
        Assert.Null(Registry.activePlayerCamera.cameraTarget.playerVehicle);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 100)]
    public void Transport_stops_the_vehicle_unless_told_not_to(bool resetVelocity, float kmh)
    {
        Start();
        Place("Strip", 100);
        VELK.Transport(Car, new(3, 0, 900), Quaternion.Identity, resetVelocity);
        Run(0.2f);
        Assert.Equal(kmh, Car.speed, 1.5f);
        // At 100 km/h the car covers about 5.6 m in 0.2 seconds, which fits below 906.
        Assert.InRange(Position.Z, 899.99f, 906);
    }

    [Fact]
    public void A_scene_gets_one_registry_which_probes_the_workers()
    {
        var first = Registry;
        Assert.Equal((first, "VELK_SceneManager"), (Registry, first.Name));
        // The probe takes about a second: no answer yet at 0.9, but one by 1.1.
        Run(0.9f);
        Assert.False(first.mutlithreadingSupported);
        Run(0.2f);
        Assert.True(first.mutlithreadingSupported);

        // The setting is changed before loading, so the new scene's registry must stay without
        // workers even after its probe is due.
        VELK_Settings.Instance.multithreading = false;
        Load(_ => { });
        Assert.NotSame(first, Registry);
        Run(1.2f);
        Assert.False(Registry.mutlithreadingSupported);
        Assert.Empty(Logged);
    }

    [Fact]
    public void The_terrain_cache_reads_the_nearest_cell_and_needs_every_terrains_data()
    {
        Start();
        var terrain = Assert.Single(Registry.terrains);
        Assert.Equal(1, terrain.TopLayerAt(ProvingPlan.CountryGate.Position with { Z = -500 }));
        // A point far outside the terrain still gets a layer instead of an error.
        Assert.Equal(0, terrain.TopLayerAt(new(9000, 0, 9000)));

        // A terrain without data must leave the whole cache uninitialised and be named in the
        // error.
        Load(scene => scene.Add("Blank").With<Terrain>().With<VELK_SceneManager>());
        Run(0.2f);
        Assert.False(Registry.terrainsInitialized);
        Assert.Equal(["Terrain data of the Blank is missing! Check the terrain data..."], Messages(LogLevel.Error));
    }
}

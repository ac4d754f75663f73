using Kestrune.Content.City;
using Kestrune.Content.Fleet;
using Kestrune.Content.Proving;
using Kestrune.Content.Vehicles;
using Kestrune.Vehicle;

namespace Kestrune.Playtest;

/// <summary>A vehicle to drive, and a camera that keeps its place beside it: <c>call CarViewer.Look(140, 12, 6)</c>.</summary>
internal sealed class CarViewer : Component
{
    private (float Yaw, float Pitch, float Distance) _view = (0, 12, 7);

    private static VELK_CarController? Car => VELK_SceneManager.Instance.activePlayerVehicle.OrNull();

    public static void OnProvingGround(Scene scene)
    {
        ProvingGround.Scene.Build(scene);
        scene.Add("Viewer").With<Camera>(SetUp).Add<CarViewer>();
    }

    public static void InCityAtNight(Scene scene)
    {
        CityBuilder.Build(scene, TimeOfDay.Night, withTraffic: false);
        scene.Add(nameof(VELK_SceneManager)).Author<VELK_SceneManager>();
        scene.Add("Viewer").With<Camera>(SetUp).With<AudioListener>().Add<CarViewer>();
        VehicleTemplates.Starter.Copy(CityPlaces.Spawn.Position, CityPlaces.Spawn.Rotation);
    }

    /// <summary>Degrees and metres. A yaw of 0 looks the way the vehicle points.</summary>
    public void Look(float yaw, float pitch, float distance) => _view = (yaw, pitch, distance);

    /// <summary>Swaps the player's vehicle for another. A truck comes with its trailer.</summary>
    public static void Drive(VELK_CarController template)
    {
        if (Car is not { Transform: var place } old)
            return;
        old.Owner.SetActive(false).Destroy();
        if (template.Copy(place.Position, place.Rotation).OtherAddonsManager?.TrailAttacher is not null)
            Towing.Trailer().Copy(place.PointToWorld(Towing.BehindTruck), place.Rotation);
    }

    /// <summary>
    /// Lines up catalogue cars to the right of the player's, twenty to a row, each row behind the last. The cars of a
    /// column are of one model, so that they keep their distance. All of them obey the keyboard.
    /// </summary>
    public static void AddCars(int count)
    {
        if (Car?.Transform is not { } first)
            return;
        var models = VehicleTemplates.PlayerCars;
        for (var i = 1; i <= count; i++)
        {
            var (column, row) = (i % 20, i / 20);
            var place = first.Position + first.Right * (10 * column) - first.Forward * (25 * row);
            models[column % models.Count].Copy(place, first.Rotation);
        }
    }

    /// <summary>Fits the player's vehicle with the choice at this place in each of the shop's lists.</summary>
    public static void Dress(VELK_UI_Color.PickedColor paint, int choice)
    {
        if (Car?.Customizer is not { } customizer)
            return;
        var decal = choice % Decals.All.Count;
        customizer.loadout = new()
        {
            paint = VELK_UI_Color.ColorOf(paint),
            spoiler = choice % 3,
            wheel = choice % Rims.All.Count,
            neonIndex = choice % Neons.All.Count,
            decalIndexFront = decal,
            decalIndexBack = decal,
            decalIndexLeft = decal,
            decalIndexRight = decal,
        };
        customizer.Initialize();
    }

    private static void SetUp(Camera camera) => (camera.FieldOfView, camera.Priority) = (45, 1);

    protected override void OnLateFrame()
    {
        if (Car?.Transform is not { } car)
            return;
        var rotation = Rotations.Euler(_view.Pitch, car.EulerAngles.Y + _view.Yaw, 0);
        Transform.SetPose(
            car.Position + Vector3.UnitY * 0.7f - rotation.Rotate(Vector3.UnitZ) * _view.Distance,
            rotation
        );
    }
}

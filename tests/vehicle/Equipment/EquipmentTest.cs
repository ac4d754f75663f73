namespace Kestrune.Vehicle.Tests;

/// <summary>A test drive that crashes, swaps vehicles, and chooses whether work goes to worker tasks.</summary>
public abstract class EquipmentTest : TestDrive
{
    protected static VELK_Damage Damage => Car.Damage!;
    protected static VELK_OtherAddons Addons => Car.OtherAddonsManager!;
    protected static Vector3[] Vertices => [.. Damage.meshFilters.SelectMany(renderer => renderer.Mesh!.Positions)];

    protected static float LargestGap(Vector3[] a, Vector3[] b) => a.Zip(b, Vector3.Distance).Max();

    protected void StartWith(bool workers, string vehicle = "Starter")
    {
        VELK_Settings.Instance.multithreading = workers;
        Start(vehicle);
        Run(0.7f);
        Assert.Equal(workers, Registry.mutlithreadingSupported);
    }

    /// <summary>Replaces the player's vehicle with a new one.</summary>
    protected void Respawn(VELK_CarController template)
    {
        var (position, rotation) = (Position, Car.Transform.Rotation);
        Car.Owner.SetActive(false).Destroy();
        template.Copy(position, rotation);
        Run(0.2f);
    }

    protected void HitWall(float kmh, float yaw = 0)
    {
        Place("WallRun", kmh, yaw, offset: new(0, 0, 55));
        Run(1);
    }

    /// <summary>A blow to the car's nose, without a wall.</summary>
    protected static void Strike(float newtonSeconds) =>
        Damage.Strike(new(Car.Transform.PointToWorld(new(0.4f, 0.6f, 2)), -Car.Transform.Forward), newtonSeconds);
}

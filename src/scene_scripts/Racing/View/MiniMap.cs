namespace Kestrune.SceneScripts;

/// <summary>Keeps a camera straight above the player's place on the map, turning with the car.</summary>
public sealed class MiniMap : Component
{
    public required Transform mapPlane;
    public required Transform miniMapCamera;

    protected override void OnFrame()
    {
        if (AIControl.CurrentVehicle?.Transform is { } car)
            miniMapCamera.SetPose(
                car.Position with
                {
                    Y = mapPlane.Position.Y + 25,
                },
                Rotations.Euler(90, car.EulerAngles.Y, 0)
            );
    }
}

namespace Kestrune.SceneScripts;

/// <summary>Turns its model with the primary button, pans the camera with the other two, and zooms with the wheel.</summary>
public sealed class Controller : Component
{
    private const float ZoomStep = 5;

    public Camera? _camera;

    protected override void OnFrame()
    {
        var mouse = new Vector3(InputAxes.Value("Mouse X"), InputAxes.Value("Mouse Y"), 0);
        if (InputAxes.IsDown("Fire1"))
            Transform.Turn(0, mouse.X, 0);
        if (Mouse.IsDown(MouseButton.Right) || Mouse.IsDown(MouseButton.Middle))
            MoveCamera(mouse);
        MoveCamera(Vector3.UnitZ * ZoomStep * MathF.Sign(InputAxes.Value("Mouse ScrollWheel")));
    }

    private void MoveCamera(Vector3 alongItsAxes) =>
        _camera?.Transform.Position += _camera.Transform.DirectionToWorld(alongItsAxes);
}

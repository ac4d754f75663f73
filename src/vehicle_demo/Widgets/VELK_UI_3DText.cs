namespace Kestrune.VehicleDemo;

/// <summary>Keeps a sign in the world turned the way the main camera looks, so that it always reads.</summary>
public sealed class VELK_UI_3DText : VELK_UIComponent
{
    protected override void OnFrame()
    {
        if (Camera.Main.OrNull() is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}

namespace Kestrune.Game;

/// <summary>The camera that draws the minimap. The minimap's manager moves it.</summary>
public sealed class MURA_Minimap_Camera : AMURA_Component
{
    private Camera? _cam;

    public Camera Cam => _cam = _cam.OrNull() ?? Require<Camera>();
}

namespace Kestrune.Game;

/// <summary>A picture on the minimap that marks its parent, and stays upright as the map turns.</summary>
[RunOrder(1)]
public sealed class MinimapPin : AMURA_Component
{
    /// <summary>The share of the map's radius that a pin keeps within.</summary>
    private const float Rim = 0.87f;

    /// <summary>Metres. Of two pins the higher covers the lower.</summary>
    public float Height { get; set; } = 20;

    /// <summary>While its parent is off the map, it shrinks and waits at the rim to show the way.</summary>
    public bool KeepsToRim { get; set; }

    protected override void OnLateFrame()
    {
        if (SceneManager.MinimapManager?.MinimapCamera?.Cam is not { } camera || Transform.Parent is not { } marked)
            return;
        var centre = camera.Transform.Position.Flat();
        var way = marked.Position.Flat() - centre;
        if (KeepsToRim)
        {
            var reach = camera.OrthographicSize * Rim;
            Transform.LocalScale = new(Ease.Lerp(1, 0.65f, way.Length() / reach - 1));
            way = way.LimitedTo(reach);
        }
        Transform.SetPose(centre + way + Vector3.UnitY * Height, camera.Transform.Rotation);
    }
}

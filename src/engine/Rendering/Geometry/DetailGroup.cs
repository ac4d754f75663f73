namespace Kestrune.Engine;

/// <summary>On which side of its <see cref="DetailGroup"/>'s distance a renderer is drawn.</summary>
public enum Detail
{
    Near,
    Far,
    Always,
}

/// <summary>
/// Swaps all the renderers of a tree at once, such as a car's many parts for its one far version, which is the
/// renderer marked <see cref="Detail.Far"/>.
/// </summary>
public sealed class DetailGroup : Component
{
    private (int Pass, bool IsFar) _last = (-1, false);

    /// <summary>Metres from the camera, at quality level 0.</summary>
    public float Distance { get; set; } = 25;

    internal bool IsFarIn(View view)
    {
        if (_last.Pass != view.Pass)
            _last = (view.Pass, Enabled && view.DetailDistance(Transform.Position) > Distance);
        return _last.IsFar;
    }
}

namespace Kestrune.Vehicle;

public static class VELK_TryGetComponentInChildren
{
    /// <summary>The first <typeparamref name="T"/> on a direct child, active or not. Grandchildren are not searched.</summary>
    public static T? Get<T>(Transform transform)
        where T : class
    {
        foreach (var child in transform.ChildSpan)
        {
            if (child.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Searches only while <paramref name="cache"/> is empty or destroyed.</summary>
    public static T? Get<T>(Transform transform, ref T? cache)
        where T : Component => cache.Exists() ? cache : cache = Get<T>(transform);
}

namespace Kestrune.Game;

/// <summary>Searches whose result is kept for as long as it exists.</summary>
internal static class Lookup
{
    /// <summary>The first <typeparamref name="T"/> on an active object of the scene. It never creates one.</summary>
    public static T? InScene<T>(ref T? cache)
        where T : Component => cache = cache.OrNull() ?? Scene.Find<T>();
}

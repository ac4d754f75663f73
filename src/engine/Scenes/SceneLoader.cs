namespace Kestrune.Engine;

/// <summary>Replaces the current scene by another of the app's list, at the end of a frame. The latest request wins.</summary>
public static class SceneLoader
{
    private static SceneLoad? s_pending;

    static SceneLoader() =>
        Statics.OnReset(() =>
        {
            (Scenes, s_pending) = ([], null);
            (Unloaded, Loaded) = (null, null);
        });

    /// <summary>Raised once the last scene's objects are gone, before the new scene is built.</summary>
    public static event Action? Unloaded;

    /// <summary>Raised after the new scene's components have been created and enabled, before their first frame.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>The app's scene list; a scene's position in it is its build index.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; set; } = [];

    public static bool IsLoading => s_pending is not null;

    /// <summary>-1 when no scene has this name or path.</summary>
    public static int IndexOf(string nameOrPath) =>
        Scenes.ToList().FindIndex(scene => scene.Name == nameOrPath || scene.Path == nameOrPath);

    public static void Load(int buildIndex) => Request(buildIndex, buildIndex, inBackground: false);

    public static void Load(string nameOrPath) => Request(IndexOf(nameOrPath), nameOrPath, inBackground: false);

    /// <summary>Null, with an error logged, when there is no such scene.</summary>
    public static SceneLoad? LoadInBackground(int buildIndex) => Request(buildIndex, buildIndex, inBackground: true);

    public static SceneLoad? LoadInBackground(string nameOrPath) =>
        Request(IndexOf(nameOrPath), nameOrPath, inBackground: true);

    /// <summary>Loads at once. Only for hosts and tests, between frames.</summary>
    public static void LoadNow(SceneDefinition definition)
    {
        s_pending = null;
        var kept = Unload(sparing: root => root.IsKept);
        Guarded.Run(() => Unloaded?.Invoke(), nameof(Unloaded));
        var scene = Scene.Current = new(definition.Name, IndexOf(definition.Name));
        Guarded.Run(scene, definition.Build, $"Scene \"{definition.Name}\"");
        foreach (var root in kept)
            scene.AddRoot(root);
        scene.Start();
        PreferenceStore.SaveSoon();
        Guarded.Run(() => Loaded?.Invoke(scene), nameof(Loaded));
    }

    internal static void Advance()
    {
        if (s_pending is not { } load || !load.Advance())
            return;
        LoadNow(load.Scene);
        load.Complete();
    }

    /// <summary>Destroys every object, kept ones too, as the program ends.</summary>
    public static void UnloadEverything()
    {
        Unload(sparing: _ => false);
        Scene.Current = Scene.Blank();
    }

    private static SceneLoad? Request(int index, object address, bool inBackground)
    {
        if (index >= 0 && index < Scenes.Count)
            return s_pending = new(Scenes[index], inBackground);
        Log.Error($"Scene \"{address}\" is not in the scene list.");
        return null;
    }

    /// <summary>Returns the roots that were spared.</summary>
    private static SceneObject[] Unload(Func<SceneObject, bool> sparing)
    {
        Destruction.Flush();
        var scene = Scene.Current;
        SceneObject[] spared = [.. scene.Roots.Where(sparing)];

        // What the dying objects still create is never started, and goes in the next round.
        scene.IsRunning = false;
        while (scene.Roots.Except(spared).ToArray() is { Length: > 0 } doomed)
            Destruction.DestroyNow(doomed);
        Destruction.ForgetDestroyed();
        return spared;
    }
}

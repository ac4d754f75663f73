using Kestrune.Content;

namespace Kestrune.App;

/// <summary>A running app: its store, its devices and its first scene. The caller runs the frames.</summary>
public sealed class GameHost : IDisposable
{
    public GameHost(Launch launch)
    {
        Log.Written += Print;
        Chance.Seed(launch.Seed);
        PreferenceStore.Open(launch.DataFolder);
        GameAssets.Register();
        SceneLoader.Scenes = launch.App.Scenes;
        SceneLoader.LoadNow(launch.Scene);
    }

    /// <summary>Lets every object say goodbye, then saves.</summary>
    public void Dispose()
    {
        SceneLoader.UnloadEverything();
        PreferenceStore.Close();
    }

    private static void Print(LogLevel level, string message) =>
        Console.Error.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");
}

/*
 * Brings up a game from a Launch in the constructor and takes it down again in Dispose. Much of
 * what it sets is static, such as the preference store, the random seed and the scene list, so the
 * order of the calls matters. The caller's frames must run between the two.
 */
using Kestrune.Content;
using Kestrune.Content.Interface;
using Kestrune.Content.Services;
using Kestrune.Desktop;
using Kestrune.Realtime;

namespace Kestrune.App;

/// <summary>A running app: its store, its devices and its first scene. The caller runs the frames.</summary>
public sealed class GameHost : IDisposable
{
    private readonly AudioDevice? _audio;

    public GameHost(Launch launch)
    {
        Log.Written += Print;
        Chance.Seed(launch.Seed);
        PreferenceStore.Open(launch.DataFolder);
        if (launch.Window is var (width, height))
            Window = GameWindow.Open("Kestrune", width, height, launch.Fullscreen, readsDevices: !launch.Scripted);
        // The window is opened before this because its suited level is passed here; without a
        // window that level is 0.
        Quality.Start(launch.Quality, Window?.SuitedQuality ?? 0);
        _audio = launch.Audible ? AudioDevice.Open() : null;
        RoomService.Server = launch.Server;
        GameAssets.Register();
        ServiceAssets.ReadSettingsFrom(launch.DataFolder);
        SceneLoader.Scenes = launch.App.Scenes;
        SceneLoader.LoadNow(launch.Scene);
        Scene.Current.Add(Toasts.SaveNotices());
    }

    public GameWindow? Window { get; }

    /// <summary>Lets every object say goodbye, then saves.</summary>
    public void Dispose()
    {
        // Scenes go first, while the store is still open and the sound and window still exist.
        SceneLoader.UnloadEverything();
        PreferenceStore.Close();
        _audio?.Dispose();
        Window?.Dispose();
    }

    private static void Print(LogLevel level, string message) =>
        Console.Error.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");
}

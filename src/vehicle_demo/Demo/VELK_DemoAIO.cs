using Kestrune.Online;

namespace Kestrune.VehicleDemo;

/// <summary>The scene switcher. It outlives the scenes that it loads, and a later copy of it gives way to it.</summary>
public sealed class VELK_DemoAIO : VELK_GenericComponent
{
    /// <summary>The list of scenes, shown in the switcher's own scene.</summary>
    public SceneObject? content;

    /// <summary>Shown from a load's start until the next scene is there.</summary>
    public SceneObject? loading;

    public SceneObject? credits;

    /// <summary>Leads from a demo scene back to the switcher.</summary>
    public SceneObject? back;

    /// <summary>Shown, for the online add-on is part of this build.</summary>
    public SceneObject[] netButtons = [];

    public SceneObject? netInfo;

    /// <summary>Hidden, for no shared assets come with this build.</summary>
    public SceneObject[] sharedAssetsButtons = [];

    public SceneObject? sharedAssetsInfo;

    static VELK_DemoAIO() => Statics.OnReset(() => Instance = null);

    public static VELK_DemoAIO? Instance { get; private set; }

    public void LoadScene(string path)
    {
        loading?.SetActive(true);
        SceneLoader.LoadInBackground(path);
        ShowFor(path);
    }

    /// <summary>The list and the credits at home; elsewhere the way back, but for the online scenes, which have their own.</summary>
    private void ShowFor(string path)
    {
        var home = path == VELK_DemoScenes.Instance?.path_city_AIO;
        content?.SetActive(home);
        back?.SetActive(!home);
        credits?.SetActive(home);
        var online = VELK_DemoScenes_Net.Instance;
        if (online is not null && (path == online.path_demo_NetLobby || path == online.path_demo_NetCity))
            back?.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnFirstFrame()
    {
        SceneLoader.Loaded += OnSceneLoaded;
        foreach (var button in netButtons)
            button.SetActive(true);
        netInfo?.SetActive(false);
        foreach (var button in sharedAssetsButtons)
            button.SetActive(false);
        sharedAssetsInfo?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        if (Instance == this)
            Instance = null;
    }

    // A scene may also be reached without the switcher, by a scene's own buttons or a restart.
    private void OnSceneLoaded(Scene scene)
    {
        loading?.SetActive(false);
        if (SceneLoader.Scenes.ElementAtOrDefault(scene.BuildIndex) is { } loaded)
            ShowFor(loaded.Path);
    }
}

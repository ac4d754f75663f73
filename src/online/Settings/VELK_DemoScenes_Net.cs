namespace Kestrune.Online;

/// <summary>Where the two online scenes are.</summary>
public sealed class VELK_DemoScenes_Net : Asset
{
    public SceneDefinition? demo_NetCity;
    public SceneDefinition? demo_NetLobby;
    public string path_demo_NetCity = "";
    public string path_demo_NetLobby = "";

    public static VELK_DemoScenes_Net? Instance => Assets.Load<VELK_DemoScenes_Net>(nameof(VELK_DemoScenes_Net));

    /// <summary>For authoring.</summary>
    public void Clean() => (demo_NetCity, demo_NetLobby, path_demo_NetCity, path_demo_NetLobby) = (null, null, "", "");

    /// <summary>For authoring: takes each path from its scene, where that is set.</summary>
    public void GetPaths()
    {
        path_demo_NetCity = demo_NetCity?.Path ?? path_demo_NetCity;
        path_demo_NetLobby = demo_NetLobby?.Path ?? path_demo_NetLobby;
    }
}

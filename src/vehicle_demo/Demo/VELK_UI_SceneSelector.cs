/*
 * Turns the scene chosen for a button into a path and has the demo's loader open it. OnClick
 * passes the button's choice to PathOf, which reads one table for offline scenes and another for
 * networked ones. A null from that lookup means there is nothing to load, and the click then has
 * no effect.
 */
using Kestrune.Online;

namespace Kestrune.VehicleDemo;

/// <summary>A button of the scene switcher that loads one demo scene.</summary>
public sealed class VELK_UI_SceneSelector : VELK_UIComponent
{
    public DemoScene demoScene;

    /// <summary>Not read.</summary>
    public string sceneIndex = "";

    /// <summary>
    /// Values follow the order of the names, AIO 0 to Mirror 16, so a name put in the middle shifts
    /// the later ones wherever a choice is kept as a number.
    /// </summary>
    public enum DemoScene
    {
        AIO,
        City,
        CitySelectVehicle,
        Damage,
        Transport,
        Blank,
        BlankAPI,
        BlankCustomization,
        BlankOverrideInputs,
        NetLobby,
        NetCity,
        CityEnterExitFPS,
        CityEnterExitTPS,
        BlankEnterExitFPS,
        BlankEnterExitTPS,
        CityTraffic,
        Mirror,
    }

    /// <summary>The path that a button of this kind loads; null for the kinds whose scenes this build lacks.</summary>
    public static string? PathOf(DemoScene scene)
    {
        var (scenes, online) = (VELK_DemoScenes.Instance, VELK_DemoScenes_Net.Instance);
        // A table that is absent gives null through its ?., the same answer as kinds without an
        // arm, such as CityTraffic or Mirror.
        return scene switch
        {
            DemoScene.AIO => scenes?.path_city_AIO,
            DemoScene.City => scenes?.path_demo_City,
            DemoScene.CitySelectVehicle => scenes?.path_demo_CarSelection,
            DemoScene.Damage => scenes?.path_demo_Damage,
            DemoScene.Transport => scenes?.path_demo_Transport,
            DemoScene.Blank => scenes?.path_demo_BlankMobile,
            DemoScene.BlankAPI => scenes?.path_demo_APIBlank,
            DemoScene.BlankCustomization => scenes?.path_demo_Customization,
            DemoScene.BlankOverrideInputs => scenes?.path_demo_OverrideInputs,
            DemoScene.NetLobby => online?.path_demo_NetLobby,
            DemoScene.NetCity => online?.path_demo_NetCity,
            _ => null,
        };
    }

    public void OnClick()
    {
        if (PathOf(demoScene) is { } path)
            VELK_DemoAIO.Instance?.LoadScene(path);
    }
}

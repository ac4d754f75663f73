/*
 * Pairs each demo scene with a path string, so that code such as the scene switcher can compare or
 * load by path without touching the scene reference. GetPaths derives the strings from the
 * references through PathOf, and they stay as they are until it runs again, so call it after a
 * reference or a scene's path changes. Clean empties both sides except for the prototype's
 * reference.
 */
namespace Kestrune.VehicleDemo;

/// <summary>The demo scenes, and the path that each one is loaded by.</summary>
public sealed class VELK_DemoScenes : Asset
{
    public int instanceId;

    /// <summary>
    /// A further scene needs a field here, a path field below, a line in GetPaths and entries in
    /// Clean; only the naming ties them together.
    /// </summary>
    public SceneDefinition? demo_protototype;
    public SceneDefinition? city_AIO;
    public SceneDefinition? demo_City;
    public SceneDefinition? demo_CarSelection;
    public SceneDefinition? demo_APIBlank;
    public SceneDefinition? demo_BlankMobile;
    public SceneDefinition? demo_Damage;
    public SceneDefinition? demo_Customization;
    public SceneDefinition? demo_OverrideInputs;
    public SceneDefinition? demo_Transport;

    public string path_demo_protototype = "";
    /// <summary>
    /// VELK_DemoAIO compares a scene's path with this one to tell its home scene from the others.
    /// </summary>
    public string path_city_AIO = "";
    public string path_demo_City = "";
    public string path_demo_CarSelection = "";
    public string path_demo_APIBlank = "";
    public string path_demo_BlankMobile = "";
    public string path_demo_Damage = "";
    public string path_demo_Customization = "";
    public string path_demo_OverrideInputs = "";
    public string path_demo_Transport = "";

    /// <summary>Null when the app ships no demo scenes.</summary>
    public static VELK_DemoScenes? Instance => Assets.Load<VELK_DemoScenes>(nameof(VELK_DemoScenes));

    /// <summary>For authoring: takes each path from its scene, and empties the paths of missing scenes.</summary>
    public void GetPaths()
    {
        // Run after Clean, this is the one path that can come back, since Clean keeps its scene.
        path_demo_protototype = PathOf(demo_protototype);
        path_city_AIO = PathOf(city_AIO);
        path_demo_City = PathOf(demo_City);
        path_demo_CarSelection = PathOf(demo_CarSelection);
        path_demo_APIBlank = PathOf(demo_APIBlank);
        path_demo_BlankMobile = PathOf(demo_BlankMobile);
        path_demo_Damage = PathOf(demo_Damage);
        path_demo_Customization = PathOf(demo_Customization);
        path_demo_OverrideInputs = PathOf(demo_OverrideInputs);
        path_demo_Transport = PathOf(demo_Transport);
    }

    /// <summary>For authoring: forgets every scene but the prototype's, and every path.</summary>
    public void Clean()
    {
        (city_AIO, demo_City, demo_CarSelection, demo_APIBlank, demo_BlankMobile) = (null, null, null, null, null);
        (demo_Damage, demo_Customization, demo_OverrideInputs, demo_Transport) = (null, null, null, null);
        (path_demo_protototype, path_city_AIO, path_demo_City, path_demo_CarSelection, path_demo_APIBlank) = (
            "",
            "",
            "",
            "",
            ""
        );
        (path_demo_BlankMobile, path_demo_Damage, path_demo_Customization) = ("", "", "");
        (path_demo_OverrideInputs, path_demo_Transport) = ("", "");
    }

    /// <summary>
    /// A null scene fails the type test in GetAssetPath and yields an empty string instead of
    /// throwing.
    /// </summary>
    private static string PathOf(SceneDefinition? scene) => VELK_GetAssetPath.GetAssetPath(scene);
}

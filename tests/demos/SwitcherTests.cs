/*
 * Checks how the scene switcher of the demos keeps a single instance, which of its panels a scene
 * button shows, and which scenes a button can load. The tests build a switcher with four panels
 * through one helper and run a frame, so that it is in place before a click or a second switcher
 * comes.
 */
using Kestrune.Content.Demos;
using Kestrune.Content.Online;

namespace Kestrune.Demos.Tests;

public sealed class SwitcherTests : DemoTest
{
    [Fact]
    public void The_first_switcher_stays_and_later_ones_give_way()
    {
        LoadCourse();
        // The frame between the two lets the first claim the instance, so the outcome doesn't rest
        // on which was added last.
        var first = Switcher();
        RunFrames(1);
        var second = Switcher();
        RunFrames(1);
        Assert.Same(first, VELK_DemoAIO.Instance);
        Assert.False(second.Exists());
    }

    [Theory]
    [InlineData(VELK_UI_SceneSelector.DemoScene.Damage, false, true)]
    [InlineData(VELK_UI_SceneSelector.DemoScene.AIO, true, false)]
    [InlineData(VELK_UI_SceneSelector.DemoScene.NetLobby, false, false)]
    [InlineData(VELK_UI_SceneSelector.DemoScene.NetCity, false, false)]
    public void A_scene_button_shows_the_list_at_home_and_the_way_back_elsewhere(
        VELK_UI_SceneSelector.DemoScene scene,
        bool list,
        bool back
    )
    {
        // The two lobby and city scenes are added to the known ones so that their buttons have
        // something to load.
        SceneLoader.Scenes = [.. DemoAssets.Scenes, NetLobby.Scene, NetCity.Scene];
        LoadCourse();
        var aio = Switcher();
        RunFrames(1);
        new VELK_UI_SceneSelector { demoScene = scene }.OnClick();
        Assert.True(SceneLoader.IsLoading);
        Assert.Equal(list, aio.content!.ActiveSelf);
        Assert.Equal(list, aio.credits!.ActiveSelf);
        Assert.Equal(back, aio.back!.ActiveSelf);
        Assert.True(aio.loading!.ActiveSelf);
    }

    [Fact]
    public void Buttons_of_scenes_that_this_build_lacks_load_nothing()
    {
        // The values come sorted by number, so the slice splits them at 11: lower ones have a
        // path, the rest give null.
        Assert.All(
            Enum.GetValues<VELK_UI_SceneSelector.DemoScene>()[11..],
            scene => Assert.Null(VELK_UI_SceneSelector.PathOf(scene))
        );
        Assert.All(
            Enum.GetValues<VELK_UI_SceneSelector.DemoScene>()[..11],
            scene => Assert.NotEmpty(VELK_UI_SceneSelector.PathOf(scene)!)
        );
    }

    private static VELK_DemoAIO Switcher()
    {
        var root = Scene.Current.Add("Switcher");
        var aio = new VELK_DemoAIO
        {
            content = root.AddChild("Content"),
            back = root.AddChild("Back").SetActive(false),
            credits = root.AddChild("Credits"),
            loading = root.AddChild("Loading").SetActive(false),
        };
        // Added last, with its panels already set.
        return root.Add(aio);
    }
}

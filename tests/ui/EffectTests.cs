/*
 * Attaches the interface effects to small layouts and checks their state at chosen moments, mostly
 * in the middle of an animation and again after it. Times are in simulated seconds at 60 frames
 * each, so a changed duration or speed in an effect can move it past a checkpoint. Several tests
 * stop Clock.Scale to tell effects that run on through a pause from those that wait.
 */
using Kestrune.Content.Interface;
using Kestrune.Game;

namespace Kestrune.Tests.Interface;

public sealed class EffectTests : ScreenTest
{
    [Fact]
    public void A_fader_works_during_a_pause_and_stays_dark_once_disabled()
    {
        Clock.Scale = 0;
        var fader = new MURA_UI_CanvasGroupFader { Enabled = false };
        Show(Ui.Layer("Panel").AsGroup(out var group).With(fader));

        fader.Enabled = true;
        // The first step is taken on enabling, before any frame runs: 5 * 1/60, about 0.083.
        Assert.Equal(5f / 60, group.Alpha, 0.001f);
        Run(1.1f);
        Assert.Equal(1, group.Alpha);

        (fader.Enabled, fader.Enabled, fader.Enabled) = (false, true, false);
        // The three switches above happen without a frame between them. A fade-in left over from
        // the middle one would brighten the group again during this wait.
        Run(0.5f);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void A_layout_pops_its_elements_in_turn_and_is_left_at_rest_when_hidden()
    {
        var boxes = Enumerable.Range(0, 5).Select(_ => Ui.Box(10, 10)).ToArray();
        Show(Ui.Row(boxes).With(new MURA_UI_LayoutGroupElementPopper()).As(out var row));

        // Rounds to four frames, enough for the second box to have started but not the third.
        Run(0.07f);
        Assert.Equal([true, true, false, false, false], boxes.Select(box => box.Transform.LocalScale.X > 1));

        // Hidden in the middle of the pops, which must not leave a box enlarged for the next time
        // it is shown.
        row.Owner.SetActive(false);
        Assert.All(row.Transform.Tree(), element => Assert.Equal(Vector3.One, element.LocalScale));
    }

    [Fact]
    public void A_panel_stays_up_while_its_text_changes_and_then_fades()
    {
        var watcher = new MURA_UI_PanelEnablerOnTextChange();
        // AsGroup fills targetPanel before With attaches the watcher, so the watcher has its panel
        // when it starts.
        Show(Ui.Chip(Ui.Number().As(out var score)).AsGroup(out watcher.targetPanel).With(watcher));
        var panel = watcher.targetPanel;
        Assert.True(panel.Transform.LocalScale.X > 1.1f);

        // Changes the text in each frame for 1.5 s, longer than the panel stays up after a single
        // change.
        for (var frame = 0; frame < 90; frame++)
        {
            score.Write($"{frame}");
            RunFrames(1);
        }
        Run(0.3f);
        // The panel is still fully visible 0.3 s after the last change, and its opening pop has
        // settled.
        Assert.Equal((1, 1), (panel.Alpha, panel.Transform.LocalScale.X));

        Run(1);
        Assert.InRange(panel.Alpha, 0, 0.02f);
    }

    /// <summary>
    /// Both cases must end at a scale of exactly 1; they differ in the first frame.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("3", true)]
    public void A_text_pops_at_first_only_if_it_says_something(string text, bool pops)
    {
        Show(Ui.Text(text).With(new MURA_UI_TextPopperOnTextChange()).As(out var label));

        Assert.Equal(pops, label.Transform.LocalScale.X > 1.1f);
        Run(1.1f);
        Assert.Equal(1, label.Transform.LocalScale.X);
    }

    [Fact]
    public void Hovering_recolours_the_text_and_sweeps_once_for_each_visit()
    {
        var streak = Ui.Block(Color.White).Stretch();
        Show(
            Ui.Button("Go")
                .Containing(streak)
                .With(new MURA_UI_SliderHighlighter { slider = streak })
                .With((MURA_UI_TextHighlighter it) => it.highlightColor = Color.Red)
                .As(out var button)
        );
        var label = button.FindInChildren<UiText>()!;

        MoveTo(Middle(button));
        Assert.True(streak.IsRunning);
        Run(1.5f);
        // The pointer is still over the button, so the sweep ran once and did not repeat.
        Assert.False(streak.IsRunning);
        // Red has no green, so the green channel shows how far the colour has moved.
        Assert.Equal(0, label.Color.G, 0.01f);

        MoveTo(Vector2.Zero);
        Run(0.5f);
        Assert.Equal(Theme.Text.G, label.Color.G, 0.01f);
        MoveTo(Middle(button));
        Assert.True(streak.IsRunning);
    }

    [Fact]
    public void Drags_add_up_with_the_vertical_inverted()
    {
        Show(Ui.Layer("Area").With(new MURA_UI_Drag()));

        Drag(new(100, 100), new(10, 10));
        Drag(new(100, 100), new(10, 0));

        // The drags add up to (20, 10). At 0.02 per pixel and with y inverted that is (0.4, -0.2),
        // so the second drag must not reset the first.
        Assert.True(Vector2.Distance(new(0.4f, -0.2f), MURA_UI_Drag.dragInput) < 1e-5f);
    }

    [Fact]
    public void Either_key_clicks_even_a_button_that_is_switched_off()
    {
        var clicks = 0;
        Show(
            Ui.Button("Go", () => clicks++)
                .Set(button => button.Interactable = false)
                .With(new MURA_UI_KeyInvoker { invokerKey = Key.Enter, invokerKeyAlternative = Key.Space })
        );

        // Still held when Enter goes down, so each key has to count on its own.
        Keyboard.Device.Set(Key.Space, true);
        Press(Key.Enter);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_toast_restarts_with_each_message_and_waits_out_a_pause()
    {
        Show(Toasts.Game());
        var toast = MURA_UI_Informer.Instance!;

        toast.Info("First");
        Run(1);
        toast.Info("Second");
        // Two seconds after the first message. Without a restart its time would be up, since a
        // message lasts at most 1.6 s by the final check.
        Run(1);
        Clock.Scale = 0;
        // Longer than a whole message, so the toast survives only if its time stands still during
        // a pause.
        Run(2);
        Assert.Equal(("Second", true), (toast.infoText!.Text, toast.content!.IsActive));

        Clock.Scale = 1;
        Run(0.6f);
        Assert.False(toast.content.IsActive);
    }

    [Fact]
    public void Each_trouble_with_the_save_is_told_once_in_turn_through_pauses_and_scene_loads()
    {
        var folder = Directory.CreateTempSubdirectory("kestrune-").FullName;
        try
        {
            // Cut off in the middle of a name, so the file cannot be parsed.
            File.WriteAllText(Path.Combine(folder, "prefs.json"), "{ \"Mon");
            // Holds the lock while the store opens, as a second copy of the game would. Together
            // with the broken file this gives two troubles to report.
            using (
                new FileStream(Path.Combine(folder, "prefs.lock"), FileMode.Create, FileAccess.Write, FileShare.None)
            )
                PreferenceStore.Open(folder);
            SceneLoader.Scenes = [new("Showroom", _ => { }), new("City", _ => { })];
            Scene.Current.Add(Toasts.SaveNotices());
            RunFrames(1);
            var notice = Scene.Find<SaveNotice>()!;
            List<string> told = [];

            for (var second = 0; second < 20; second++)
            {
                // The test never starts the clock again, so the remaining notices must come and go
                // in real time.
                if (second == 3)
                    Clock.Scale = 0;
                // The notice found above is still the one read after this load, so it has to
                // outlive its scene.
                if (second == 5)
                    SceneLoader.Load("City");
                // Looks once a second and notes a text when it differs from the last one told. A
                // notice that came back after the other would make a third entry and fail the
                // check below.
                if (notice.content!.IsActive && told.LastOrDefault() != notice.text!.Text)
                    told.Add(notice.text!.Text);
                Run(1);
            }

            Assert.Collection(
                told,
                first => Assert.StartsWith("Another copy of the game is running", first),
                second => Assert.EndsWith($"kept as {Path.Combine(folder, "prefs.json")}.", second)
            );
            Assert.False(notice.content!.IsActive);
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}

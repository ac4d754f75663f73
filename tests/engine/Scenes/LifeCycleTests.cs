/*
 * Checks the order in which components are called, from creation to disposal, and how scenes
 * replace one another. Most tests build objects with Probe, whose Recorder writes its name and the
 * stage into _calls, then run frames and compare the list. Swapping a recorder's Note lets a test
 * act, or throw, in the middle of a frame. The last tests cover memory: what an unloaded scene
 * leaves behind and what an idle frame allocates.
 */
using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Tests;

public sealed class LifeCycleTests : RuntimeTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_is_enabled()
    {
        // The tree is built outside the scene, so nothing is called yet. Once it is added, each
        // stage passes over the whole tree before the next begins, and the inactive object gets no
        // call.
        var root = Probe("root").With(Probe("asleep").SetActive(false), Probe("child"));
        Assert.Empty(_calls);

        Scene.Current.Add(root);
        RunFrames(1);

        Assert.Equal(
            [
                "root create",
                "child create",
                "root enable",
                "child enable",
                "root first",
                "child first",
                "root frame",
                "child frame",
            ],
            _calls
        );
    }

    [Fact]
    public void A_declared_order_beats_creation_order()
    {
        Scene.Current.Add(Probe("plain"));
        SceneObject.Create("early").Add<EarlyRecorder>(recorder => recorder.Note = _calls.Add);

        RunFrames(1);

        // Only the last two calls matter here, as the stages before the first frame are recorded
        // too.
        Assert.Equal(["early frame", "plain frame"], _calls[^2..]);
    }

    [Fact]
    public void A_doomed_object_is_silent_at_once_and_gone_after_the_frame()
    {
        var killer = Scene.Current.Add(Probe("killer")).Require<Recorder>();
        var victim = Scene.Current.Add(Probe("victim"));
        RunFrames(1);
        _calls.Clear();
        var existedMeanwhile = false;
        // This runs inside the killer's OnFrame, before the victim's turn. The victim must get no
        // frame call after that, yet it still exists until the frame ends.
        killer.Note = _ =>
        {
            victim.Destroy();
            existedMeanwhile |= victim.Exists();
        };

        RunFrames(1);

        Assert.Equal(["victim disable", "victim destroy"], _calls);
        Assert.Equal((true, false), (existedMeanwhile, victim.Exists()));
        Assert.Equal([killer], Scene.FindAll<Recorder>(includeInactive: true));
    }

    [Fact]
    public void A_disposable_component_is_disposed_after_the_whole_tree_is_told_even_if_never_created()
    {
        SceneObject Owning(string name) =>
            new SceneObject(name).With<DisposingRecorder>(recorder => recorder.Note = _calls.Add);
        // The inactive child is never created, so it hears nothing of disable or destroy. It must
        // still be disposed, since it may hold resources from its constructor or setup.
        var root = Scene.Current.Add(Owning("root").With(Owning("child"), Owning("asleep").SetActive(false)));
        RunFrames(1);
        _calls.Clear();

        root.Destroy();
        RunFrames(1);

        Assert.Equal(
            [
                "root disable",
                "child disable",
                "root destroy",
                "child destroy",
                "root dispose",
                "child dispose",
                "asleep dispose",
            ],
            _calls
        );
    }

    [Fact]
    public void An_exception_is_logged_once_and_the_frame_goes_on()
    {
        var broken = Scene.Current.Add(Probe("broken")).Require<Recorder>();
        Scene.Current.Add(Probe("sound"));
        // Note throws each time it is called, yet the log may hold one fault only, and the sound
        // object must still get all three frames.
        broken.Note = _ => throw new InvalidOperationException("Boom");

        for (var i = 0; i < 3; i++)
            Runtime.RunFrame(FrameTime);

        Assert.StartsWith("broken (Recorder)", Assert.Single(Messages(LogLevel.Fault)));
        Assert.Equal(3, _calls.Count(call => call == "sound frame"));
        // From here on the callbacks no longer throw, so clearing the log leaves no fault behind.
        broken.Note = _ => { };
        Logged.Clear();
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_spares_kept_objects()
    {
        SceneLoader.Scenes = [new("First", _ => { }), new("Second", scene => scene.Add(Probe("new")))];
        var (kept, dropped) = (Scene.Current.Add(Probe("kept")), Scene.Current.Add(Probe("dropped")));
        kept.KeepAcrossLoads();

        // The folder in the name is ignored when the scene is looked up. The load is only noted
        // here, so the old objects exist until the frame is run.
        SceneLoader.Load("Scenes/Second");
        Assert.True(dropped.Exists());
        RunFrames(2);

        Assert.Equal(("Second", 1), (Scene.Current.Name, Scene.Current.BuildIndex));
        // The new scene is built first and the kept object joins it afterwards, which gives this
        // order.
        Assert.Equal(["new", "kept"], Scene.Current.Roots.Select(root => root.Name));
        Assert.DoesNotContain("kept disable", _calls);
        Assert.False(dropped.Exists());
    }

    [Fact]
    public void An_unloaded_scene_is_let_go_even_while_a_timed_destruction_in_it_waits_on_a_paused_clock()
    {
        SceneLoader.Scenes = [new("Next", _ => { })];
        var scene = Leave();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(scene.IsAlive);

        // Without inlining, the locals of this method are gone when it returns. Otherwise the
        // caller's stack frame could keep the root alive and the collection would prove nothing.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference Leave()
        {
            var root = Scene.Current.Add("City");
            root.AddChild("Click sound").DestroyAfter(1);
            // With game time stopped, the one-second destruction never falls due, so its entry
            // must not hold on to the unloaded tree.
            Clock.Scale = 0;
            SceneLoader.Load("Next");
            RunFrames(2);
            return new(root);
        }
    }

    [Fact]
    public void A_background_load_can_be_held_at_ready()
    {
        SceneLoader.Scenes = [new("Next", _ => { })];
        var load = SceneLoader.LoadInBackground(0)!;
        // While this is false the load stops at Ready, however many frames pass. Setting it to
        // true lets the next frame switch scenes.
        load.AllowActivation = false;

        Run(1);
        Assert.Equal((SceneLoad.Ready, ""), (load.Progress, Scene.Current.Name));

        load.AllowActivation = true;
        RunFrames(1);
        Assert.Equal((true, "Next"), (load.IsDone, Scene.Current.Name));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        SceneObject.Create("idle").Add<Idler>();
        // A second of warm-up keeps the first frame, the first physics steps and the setting of
        // the timer out of the measurement.
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Runtime.RunFrame(FrameTime);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns an object that is not yet in the scene, so a test can build a tree before any
    /// callback runs.
    /// </summary>
    private SceneObject Probe(string name) =>
        new SceneObject(name).With<Recorder>(recorder => recorder.Note = _calls.Add);

    private class Recorder : Component
    {
        /// <summary>
        /// Does nothing by default, so a recorder without a listener can still be called.
        /// </summary>
        public Action<string> Note = _ => { };

        protected override void OnCreate() => Note($"{Name} create");

        protected override void OnEnable() => Note($"{Name} enable");

        protected override void OnFirstFrame() => Note($"{Name} first");

        protected override void OnFrame() => Note($"{Name} frame");

        protected override void OnDisable() => Note($"{Name} disable");

        protected override void OnDestroy() => Note($"{Name} destroy");
    }

    [RunOrder(-1)]
    private sealed class EarlyRecorder : Recorder;

    private sealed class DisposingRecorder : Recorder, IDisposable
    {
        public void Dispose() => Note($"{Name} dispose");
    }

    private sealed class Idler : Component
    {
        /// <summary>
        /// Leaves a call waiting for 100 seconds, so the measured frames include a pending timer
        /// besides the turning and moving.
        /// </summary>
        protected override void OnFirstFrame() => CallLater(Remove, 100);

        protected override void OnPhysicsStep() => Transform.Turn(0, 1, 0);

        protected override void OnFrame() => Transform.Position += Transform.Forward;
    }
}

/*
 * Checks physics steps, waits, delayed calls and worker results against simulated time. FrameTime
 * sets the length of a frame and Run advances by seconds, so no test waits for a real clock. The
 * constructor puts a Stepper into the scene, which counts steps and owns the routines and calls,
 * and what finishes is noted in _done.
 */
namespace Kestrune.Engine.Tests;

public sealed class TimingTests : RuntimeTest
{
    private readonly List<string> _done = [];
    private readonly Stepper _owner;

    public TimingTests() => _owner = SceneObject.Create("owner").Add<Stepper>();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Physics_steps_fifty_times_a_second_at_any_frame_rate(int fps)
    {
        FrameTime = 1f / fps;
        Run(2);
        // Two seconds at 50 steps make 100. At 30 frames a second some frames must take two steps,
        // and at 144 many take none.
        Assert.Equal(100, _owner.Steps);
    }

    [Fact]
    public void A_pause_holds_game_time_but_not_unscaled_time()
    {
        _owner.StartRoutine(After(Wait.Seconds(1), "game"));
        _owner.StartRoutine(After(Wait.UnscaledSeconds(1), "unscaled"));
        _owner.CallLater(() => _done.Add("call"), 1);

        Clock.Scale = 0;
        Run(2);
        Assert.Equal(["unscaled"], _done);

        Clock.Scale = 1;
        Run(1);
        Assert.Equal(["unscaled", "game", "call"], _done);
    }

    [Theory]
    [InlineData(false, new[] { "call" })]
    [InlineData(true, new string[0])]
    public void Deactivation_ends_routines_and_only_destruction_ends_calls(bool destroy, string[] expected)
    {
        _owner.StartRoutine(After(Wait.Seconds(1), "routine"));
        _owner.CallLater(() => _done.Add("call"), 1);

        // Switching off and on again ends the routine for good, while the delayed call survives
        // and still runs when its second is up.
        _owner.Owner.SetActive(false).SetActive(true);
        if (destroy)
            _owner.Owner.Destroy();
        Run(2);

        Assert.Equal(expected, _done);
    }

    [Fact]
    public void A_workers_result_comes_back_on_the_main_thread_unless_cancelled()
    {
        using var cancellation = new CancellationTokenSource();
        var threads = new List<int>();
        Workers.Run(() => 1, _ => threads.Add(Environment.CurrentManagedThreadId));
        Workers.Run(() => 2, threads.Add, cancellation.Token);

        // Cancelled before a frame has delivered the result, so the 2 must not reach the list,
        // even if the work itself is already done.
        cancellation.Cancel();
        RunFrames(1);

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    private IEnumerator<Wait> After(Wait wait, string name)
    {
        yield return wait;
        _done.Add(name);
    }

    private sealed class Stepper : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}

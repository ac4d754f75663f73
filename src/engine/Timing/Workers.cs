namespace Kestrune.Engine;

/// <summary>Runs work on another thread and hands its result back to the main one.</summary>
public static class Workers
{
    private static readonly List<Job> s_jobs = [];

    static Workers() =>
        Statics.OnReset(() =>
        {
            s_jobs.Clear();
            Lockstep = false;
        });

    /// <summary>Makes each frame wait for its workers, so that a run repeats exactly. For scripts and tests.</summary>
    public static bool Lockstep { get; set; }

    /// <param name="work">Must not touch the scene: give it copies.</param>
    /// <param name="then">Runs during a frame, after the routines; not at all once cancelled or when the work threw.</param>
    public static void Run<T>(Func<T> work, Action<T> then, CancellationToken cancellation = default)
    {
        var task = Task.Run(work, cancellation);
        s_jobs.Add(new(task, () => then(task.GetAwaiter().GetResult()), cancellation));
    }

    public static void Run(Action work, Action then, CancellationToken cancellation = default) =>
        Run(
            () =>
            {
                work();
                return true;
            },
            _ => then(),
            cancellation
        );

    internal static void DeliverResults()
    {
        for (int i = 0, count = s_jobs.Count; i < count; i++)
        {
            var job = s_jobs[i];
            if (Lockstep)
                job.Task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (!job.Task.IsCompleted)
                continue;
            s_jobs.RemoveAt(i--);
            count--;
            if (!job.Cancellation.IsCancellationRequested)
                Guarded.Run(job.Deliver, "Worker task");
        }
    }

    private readonly record struct Job(Task Task, Action Deliver, CancellationToken Cancellation);
}

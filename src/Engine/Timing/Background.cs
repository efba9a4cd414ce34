using System.Reflection;
using System.Runtime.CompilerServices;

namespace Smudge.Engine;

/// <summary>Runs disk, network and decoding work off the main thread. Its tasks complete in a later frame.</summary>
public sealed class Background(bool framesWait) : IDisposable
{
    // A frame that waits on the network holds for no longer than a frame lasts in a window.
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Time.UnscaledDelta);

    private static readonly AsyncLocal<Job?> Running = new();

    private readonly CancellationTokenSource _quit = new();
    private readonly List<Job> _jobs = [];
    private readonly List<(long Frame, CancellationTokenSource Source)> _deadlines = [];
    private long _frame;

    /// <summary>How long a waiting frame gives a job before it calls the job stuck and fails.</summary>
    internal TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(60);

    public Task<T> Run<T>(Func<T> work) => Run(_ => Task.FromResult(work()), work.Method);

    /// <param name="work">Is given a token that is cancelled when the game quits.</param>
    public Task<T> Run<T>(Func<CancellationToken, Task<T>> work) => Run(work, work.Method);

    private Task<T> Run<T>(Func<CancellationToken, Task<T>> work, MethodInfo origin)
    {
        var token = _quit.Token;
        var job = new Job(origin);
        var running = Task.Run(() =>
        {
            Running.Value = job;
            return work(token);
        }, CancellationToken.None);
        var delivered = new TaskCompletionSource<T>();
        job.Work = running;
        job.Deliver = () => delivered.SetFromTask(running);
        _jobs.Add(job);
        return delivered.Task;
    }

    /// <summary>Cancels the source after a span of the engine's clock, counted in frames, and called from any thread.</summary>
    /// <remarks>
    /// The job that waits on it is waiting on the outside world, so a frame no longer waits for it to end, and the span passes
    /// in frames both in a window and headless.
    /// </remarks>
    public void CancelAfter(CancellationTokenSource source, TimeSpan span)
    {
        lock (_deadlines)
            _deadlines.Add((_frame + (long)Math.Ceiling(span.TotalSeconds * Time.FramesPerSecond), source));

        Running.Value?.WaitsOutside.TrySetResult();
    }

    /// <summary>Cancels what is running and gives it a moment to end, so that nothing writes to the data folder afterwards.</summary>
    public void Dispose()
    {
        _quit.Cancel();
        Task.WaitAny([Task.WhenAll(_jobs.Select(job => job.Work))], TimeSpan.FromSeconds(2));
    }

    internal void Settle()
    {
        CancelDue();

        // Jobs that a delivery starts are left for the next frame.
        for (int i = 0, left = _jobs.Count; left > 0; left--)
        {
            var job = _jobs[i];
            if (framesWait)
                WaitFor(job);

            if (job.Work.IsCompleted)
            {
                _jobs.RemoveAt(i);
                job.Deliver();
            }
            else
            {
                i++;
            }
        }
    }

    private void WaitFor(Job job)
    {
        var ended = Task.WaitAny([job.Work, job.WaitsOutside.Task], Patience);
        if (ended == 1)
            Task.WaitAny([job.Work], FrameLength);
        else if (ended < 0)
            throw new TimeoutException($"{job} has run for more than {Patience.TotalSeconds:0.#} s without ending or waiting on the outside world.");
    }

    private void CancelDue()
    {
        lock (_deadlines)
        {
            _frame++;
            for (var i = _deadlines.Count - 1; i >= 0; i--)
            {
                if (_deadlines[i].Frame > _frame)
                    continue;

                Cancel(_deadlines[i].Source);
                _deadlines.RemoveAt(i);
            }
        }
    }

    private static void Cancel(CancellationTokenSource source)
    {
        try
        {
            source.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The request ended in time and let its source go.
        }
    }

    private sealed class Job(MethodInfo work)
    {
        public Task Work { get; set; } = Task.CompletedTask;

        public Action Deliver { get; set; } = () => { };

        /// <summary>Completes when the job begins to wait on something outside, such as a host on the network.</summary>
        public TaskCompletionSource WaitsOutside { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Names the code that started the job, past the compiler's own types for its lambdas.</summary>
        public override string ToString()
        {
            var type = work.DeclaringType;
            while (type?.IsDefined(typeof(CompilerGeneratedAttribute)) == true)
                type = type.DeclaringType;

            return $"A background job of {type?.Name ?? "unknown code"}";
        }
    }
}

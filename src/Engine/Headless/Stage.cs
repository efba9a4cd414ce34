using System.Collections.Concurrent;
using SkiaSharp;

namespace Smudge.Engine;

/// <summary>Runs a game without a window, as fast as it goes. Points are pixels from the top left, as in a screenshot.</summary>
public abstract class Stage : IDisposable
{
    /// <summary>How far a dragging finger moves in a frame.</summary>
    private const float DragSpeed = 40;

    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private readonly Action<LogEntry>? _outerSink = Log.Sink;

    /// <summary>Takes the log over, and passes every entry on to the log that was there before, such as a log file.</summary>
    protected Stage() => Log.Sink = entry =>
    {
        _entries.Enqueue(entry);
        _outerSink?.Invoke(entry);
    };

    public Runtime Runtime
    {
        get
        {
            // A test runner puts a context of its own on the thread between a test's constructor and its body.
            field.TakeThread();
            return field;
        }

        protected set;
    } = null!;

    /// <summary>Everything logged so far.</summary>
    public IReadOnlyCollection<LogEntry> Entries => _entries;

    /// <summary>Returns the errors logged so far and empties the log.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = [.. _entries.Where(entry => entry.Severity == LogSeverity.Error)];
        _entries.Clear();
        return errors;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until the condition holds; false when it did not within the time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = 15)
    {
        for (var left = seconds * Time.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;

            RunFrame();
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, float seconds = 15)
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s for {what}.{Describe()}");
    }

    /// <summary>Steps until the task has ended, and passes on its failure.</summary>
    public void Finish(Task task)
    {
        WaitUntil(() => task.IsCompleted, "a task");
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.GetAwaiter().GetResult();
    }

    public void Tap(Vector2 point) => Drag(point);

    /// <summary>One stroke through the points.</summary>
    public void Drag(params IReadOnlyList<Vector2> points)
    {
        Hold(points);
        Release();
    }

    /// <summary>Presses at the first point and moves through the others, without letting go.</summary>
    public void Hold(params IReadOnlyList<Vector2> points)
    {
        Runtime.Input.ReportPress(Screen.Flip(points[0]));
        Step(2);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var frames = MathF.Ceiling(Vector2.Distance(from, to) / DragSpeed);
            for (var frame = 1; frame <= frames; frame++)
            {
                Runtime.Input.ReportMove(Screen.Flip(Vector2.Lerp(from, to, frame / frames)));
                Step();
            }
        }
    }

    public void Release()
    {
        Runtime.Input.ReportRelease();
        Step();
    }

    public void Type(string text)
    {
        Runtime.Input.ReportText(text);
        Step();
    }

    /// <summary>The screen at half its logical size.</summary>
    public SKBitmap Screenshot()
    {
        var picture = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var canvas = new SKCanvas(picture);
        Runtime.Draw(canvas, picture.Width, picture.Height);
        return picture;
    }

    public void Shot(string file)
    {
        using var picture = Screenshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        SafeFile.Replace(file, png.AsSpan());
    }

    /// <summary>Quits the game, and fails if it logged an error that nobody took.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        Log.Sink = _outerSink;
        CleanUp();
        GC.SuppressFinalize(this);
        if (TakeErrors() is { Count: > 0 } errors)
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }

    protected virtual void RunFrame() => Runtime.Frame();

    /// <summary>What is on the screen, for the message of a wait that timed out.</summary>
    protected virtual string Describe() => "";

    protected abstract void CleanUp();
}

/*
 * Forwards messages to a logger that is made from the current context on demand and kept until it
 * is cleared. Setup supplies the context, Update drops only the kept logger, and Reset drops both.
 * One gate guards the two fields, but the message is written after the gate is released.
 */
namespace Orvane.LiveOps.Context;

/// <summary>Logs through whichever context it is set up with, and drops messages while it has none.</summary>
public sealed class ContextLogger : DisposableObject, ILogger
{
    private readonly object _gate = new();
    private readonly string _name;
    private IExecuteContext? _context;
    private ILogger? _logger;

    private ContextLogger(string name) => _name = name;

    private ILogger? Target
    {
        get
        {
            // A context without a factory yields the null logger, which is kept as well, so a
            // factory registered later goes unnoticed until Update.
            lock (_gate)
                return _logger ??= _context?.CreateLogger(_name);
        }
    }

    public static ContextLogger Create(string name) => new(Guard.ArgumentNotNullOrEmpty(name));

    public static ContextLogger Create(Type type) => Create(Guard.ArgumentNotNull(type).Name);

    public static ContextLogger Create<T>() => Create(typeof(T));

    public void Log(LogLevel level, string? message, params object?[]? args) => Target?.Log(level, message, args);

    public void Log(LogLevel level, Exception? exception, string? message, params object?[]? args) =>
        Target?.Log(level, exception, message, args);

    public void Setup(IExecuteContext context)
    {
        Guard.ArgumentNotNull(context);
        lock (_gate)
        {
            // Disposal raises IsDisposed before it calls Reset, so a racing Setup is either
            // refused here or wiped by that Reset.
            if (!IsDisposed && context != _context)
                (_context, _logger) = (context, null);
        }
    }

    public void Reset()
    {
        lock (_gate)
            (_context, _logger) = (null, null);
    }

    /// <summary>Makes the next message ask the context for its factory again.</summary>
    public void Update()
    {
        lock (_gate)
            _logger = null;
    }

    protected override void DisposeManagedResources() => Reset();
}

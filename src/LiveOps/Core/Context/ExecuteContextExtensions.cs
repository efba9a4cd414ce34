namespace Orvane.LiveOps.Context;

/// <summary>Service lookups that must succeed, and loggers named for their user.</summary>
public static class ExecuteContextExtensions
{
    public static T GetRequiredService<T>(this IExecuteContext context) =>
        Guard.ArgumentNotNull(context).GetService<T>() ?? throw new ServiceNotFoundException(typeof(T));

    /// <summary>A logger from the context's factory, or the null logger when there is none.</summary>
    public static ILogger CreateLogger(this IExecuteContext context, string name)
    {
        Guard.ArgumentNotNull(context);
        Guard.ArgumentNotNullOrEmpty(name);
        return context.GetService<ILoggerFactory>()?.CreateLogger(name) ?? Logger.Null;
    }

    public static ILogger CreateLogger<T>(this IExecuteContext context) => context.CreateLogger(typeof(T).FullName!);
}

namespace Orvane.LiveOps.Context;

/// <summary>Marks the outermost context, which holds the game's services.</summary>
public interface IApplicationContext : IExecuteContext;

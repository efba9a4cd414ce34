namespace Orvane.LiveOps.Storage.Objects;

/// <summary>The root of one feature's object files.</summary>
public interface IObjectsStorage : IObjectsCatalog;

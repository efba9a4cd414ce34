namespace Orvane.LiveOps.Storage.Properties;

/// <summary>One key of a storage.</summary>
public interface IStorageProperty
{
    bool HasValue { get; }

    /// <returns>Whether there was a value to forget.</returns>
    bool Reset();
}

/// <summary>One key of a storage, saved at every change.</summary>
public interface IStorageProperty<T> : IStorageProperty
{
    T? Value { get; set; }
}

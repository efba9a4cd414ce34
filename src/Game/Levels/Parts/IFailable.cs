namespace Infrastructure;

/// <summary>A part of a level that can lose it.</summary>
public interface IFailable
{
    bool FailAvailable { get; set; }

    /// <summary>After a failure that is not fatal the level can still be won.</summary>
    bool FatalFail { get; }

    bool IsFailed { get; }

    void ActivateFailResult();
}

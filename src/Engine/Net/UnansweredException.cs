namespace Smudge.Engine;

/// <summary>No whole answer came in time: the host is away, silent or too slow, as opposed to one that answered wrongly.</summary>
public sealed class UnansweredException(string message, Exception inner) : IOException(message, inner);

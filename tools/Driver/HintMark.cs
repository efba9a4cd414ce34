using Smudge.Engine;

namespace Smudge.Driver;

/// <summary>A part that a hint marks, and whether the strokes played since have erased or cut it.</summary>
public sealed record HintMark(Component Part, Func<bool> IsErased);

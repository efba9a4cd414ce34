/*
 * Provides the component with which the tests watch the life of an entity. The container injects
 * the journal through Construct, and the callbacks after that add a line with the entity's name,
 * except for OnFrame, which runs whatever action the test has set.
 */
using Smudge.Engine;

namespace Smudge.Tests.Scenes;

/// <summary>Writes its callbacks into a journal that the test has bound.</summary>
public class Probe : Component
{
    [Authored] public Entity? Friend { get; set; }

    [Authored] public List<Probe> Others { get; set; } = [];

    public Action? WhenFrame { get; set; }

    /// <summary>
    /// Null until Construct has run, so a callback that came before injection would throw.
    /// </summary>
    protected List<string> Journal { get; private set; } = null!;

    public void Construct(List<string> journal) => (Journal = journal).Add($"{Entity.Name} constructed");

    protected override void OnCreated() => Journal.Add($"{Entity.Name} created");

    protected override void OnStarted() => Journal.Add($"{Entity.Name} started");

    protected override void OnFrame() => WhenFrame?.Invoke();

    protected override void OnDisabled() => Journal.Add($"{Entity.Name} disabled");

    protected override void OnDestroyed() => Journal.Add($"{Entity.Name} destroyed");
}

public sealed class DerivedProbe : Probe
{
    /// <summary>
    /// An overload, not an override: the inherited Construct is called as well, and has to come
    /// first because it sets Journal.
    /// </summary>
    public void Construct(Time time) => Journal.Add($"{Entity.Name} got the time in frame {time.Frame}");
}

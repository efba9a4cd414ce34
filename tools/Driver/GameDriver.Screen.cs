using Smudge.Engine;
using Smudge.Engine.Ui;

namespace Smudge.Driver;

// Reading the screen and tapping on it.
public sealed partial class GameDriver
{
    public List<string> VisibleTexts() => [.. Sight.Texts(Runtime).Select(text => text.PlainText)];

    public bool Shows(string text) => VisibleTexts().Exists(visible => visible.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for a visible text that contains the given one.</summary>
    public void Expect(string text) => WaitUntil(() => Shows(text), $"the text \"{text}\"");

    public bool CanTap(string name) => Sight.Tappable(Runtime, name) is not null;

    /// <summary>Waits for the topmost tappable entity with this name or component type, and taps it.</summary>
    public void Tap(string name)
    {
        WaitUntil(() => CanTap(name), $"{name} to be tappable");
        Tap(Sight.Tappable(Runtime, name)!.Point);
    }

    /// <summary>Taps a particular entity, once nothing covers it.</summary>
    public void Tap(Entity entity)
    {
        WaitUntil(() => Sight.Reach(entity) is not null, $"{entity} to be tappable");
        Tap(Sight.Reach(entity)!.Point);
    }

    /// <summary>The visible texts and the tappable entities.</summary>
    public string Show() => string.Join('\n',
    [
        .. VisibleTexts().Select(text => $"text {text.ReplaceLineEndings(" ")}"),
        .. Sight.Tappables(Runtime).Select(target => $"tap  {target.Entity.Name} at {target.Point.X:0} {target.Point.Y:0} ({target.Entity})"),
    ]);

    protected override string Describe() => $" On the screen:\n{Show()}\n{string.Join('\n', Entries.Where(entry => entry.Severity == LogSeverity.Error).Take(3))}";
}

namespace Smudge.Engine.Ui;

/// <summary>
/// Lays out again when something it depends on has changed, and only then, so that what it placed can be animated.
/// While it is faded out entirely it does not look.
/// </summary>
public abstract class LayoutController : Component
{
    private int? _settled;

    internal void Settle() => _settled = Fingerprint();

    /// <summary>A hash of everything that the result depends on.</summary>
    private protected abstract int Fingerprint();

    protected override void OnLateFrame()
    {
        if (_settled is not null && (CanvasGroup.AlphaOf(Entity) <= 0 || _settled == Fingerprint()))
            return;

        var root = Entity;
        while (root.Parent?.Find<LayoutGroup>() is { Enabled: true })
            root = root.Parent;

        AutoLayout.Rebuild(root);
    }
}

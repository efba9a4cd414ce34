namespace LevelLogic;

public static class SpriteTools
{
    private const float BlinkStep = 0.03f;

    /// <summary>Fades out and in again for ever, a step a frame.</summary>
    public static IEnumerator<Wait> HintAnimationAlphaRoutine(Action<Color> setColor)
    {
        var (alpha, step) = (1f, BlinkStep);
        while (true)
        {
            if (alpha is > 0.99f or < 0.01f)
                step = -step;

            alpha += step;
            setColor(Color.White with { A = alpha });
            yield return Wait.Frame;
        }
    }

    /// <summary>Numbers a level's sorting groups and renderers in hierarchy order.</summary>
    public static void SetOrderFromTopToBottom(LevelData levelData)
    {
        var order = 0;
        foreach (var entity in levelData.Entity.Subtree())
        {
            entity.Find<SortingGroup>()?.Order = order++;
            entity.Find<Renderer>()?.Order = order++;
        }
    }
}

/*
 * Erase passes the stroke to the level's parts, and CheckResult turns the state they are in into a
 * win, a loss or nothing. Both outcomes run FinishLevel; a win also stops play, while a loss stops
 * it only if a failed item is fatal. A completed physics hint reaches the win by its own path,
 * OnHintCompleted. Nearly everything here reads Level, which throws when no level is on the scene.
 */
namespace Infrastructure;

// What the game loop calls while a level is on the scene, and the win and the loss that follow from it.
public abstract partial class BaseLevelController
{
    /// <summary>The stroke has touched a forbidden zone. A hint lifts the ban.</summary>
    public bool IsAttemptBlocked =>
        Array.Exists(Level.BlockAreas, static area => area.WasBlockActivated) && !Tools.HintService.IsHintActive;

    private LevelData Level => CurrentLevel ?? throw new InvalidOperationException("No level is on the scene.");

    /// <summary>
    /// A loss that is not fatal leaves play running, so without the IsLevelFailState test it would
    /// be announced again on the next check.
    /// </summary>
    private bool IsLost =>
        Array.Exists(Level.FailableItems, static item => item.IsFailed) && !Tools.HintService.IsHintActive && !IsLevelFailState;

    public void Erase(IErasingLine erasingLine, TouchPhase touchPhase)
    {
        foreach (var erasable in Level.Erasables)
            erasable.Erase(erasingLine, touchPhase, IsAttemptBlocked);

        Tools.Collectables.Erase(erasingLine);
    }

    public void ResetAttempt()
    {
        foreach (var erasable in Level.Erasables)
            erasable.ResetAttempt();
    }

    public void CheckResult(TouchPhase touchPhase)
    {
        var attemptBlocked = IsAttemptBlocked;
        if (Array.Exists(Level.Erasables, static erasable => erasable.WasInteracted))
        {
            foreach (var part in Level.WinnableParts)
                part.CheckWin(touchPhase, attemptBlocked);
        }

        // A blocked attempt settles nothing, though the parts above have still been told of the
        // block.
        if (attemptBlocked)
            return;

        // The win is tested first, so it beats a fail found in the same check. An empty array also
        // passes TrueForAll, so a level needs a winnable part to stay open.
        if (Array.TrueForAll(Level.WinnableParts, static part => part.IsCompleted))
            OnLevelWon();
        else if (IsLost)
            OnLevelFailed();
    }

    public void OnPreHintActivated()
    {
        Level.PhysicHintController?.PreActivate();
        foreach (var erasable in Level.Erasables)
            erasable.SetDefaultMaterial();

        // A second pass, so that no hint starts before every erasable has its default material.
        foreach (var erasable in Level.Erasables)
            erasable.ActivateHint();

        Level.PhysicHintController?.Activate();
    }

    public virtual void OnLevelWon()
    {
        // The win events must still see the progress of the level just won, so this precedes
        // Advance.
        ShowWin();
        // Read before Advance changes the index. With 100 levels, index 99 gives 100 == 100, and
        // the preload is asked to shuffle.
        var wasLastOfOrder = Tools.Progress.LevelIndex + 1 == Tools.Progress.LevelsCount;
        Tools.Progress.Advance();
        Tools.LevelFactory.PreloadLevel(Tools.Progress.LevelIndex, needShuffle: wasLastOfOrder, null);
        Tools.Collectables.OnLevelWon();
    }

    /// <summary>Announces the win, plays its results and ends play on the level.</summary>
    protected void ShowWin()
    {
        Tools.LevelService.LevelWon();
        foreach (var part in Level.WinnableParts.Where(part => part.IsCompleted))
            part.ActivateWinResult();

        FinishLevel();
        Tools.Eraser.ResetState();
        (IsLevelPlaying, IsLevelWon) = (false, true);
    }

    private void OnHintCompleted()
    {
        // A win or a fatal loss has cleared the flag, so a hint that ends later changes nothing.
        if (!IsLevelPlaying)
            return;

        // ShowWin plays the results of completed parts only, so the hint plays them for all parts
        // here.
        foreach (var part in Level.WinnableParts)
            part.ActivateWinResult();

        OnLevelWon();
    }

    private void OnLevelFailed()
    {
        Tools.LevelService.LevelFailed();
        var failed = Array.FindAll(Level.FailableItems, item => item.IsFailed);
        foreach (var item in failed)
            item.ActivateFailResult();

        FinishLevel();
        IsLevelFailState = true;
        // Without a fatal item the parts keep WinAvailable and play goes on, so the level can
        // still be won.
        if (!Array.Exists(failed, item => item.FatalFail))
            return;

        IsLevelPlaying = false;
        foreach (var part in Level.WinnableParts)
            part.WinAvailable = false;
    }

    private void FinishLevel()
    {
        foreach (var erasable in Level.Erasables)
            erasable.FinishErasable();

        foreach (var item in Level.FailableItems)
            item.FailAvailable = false;
    }
}

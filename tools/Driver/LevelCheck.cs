/*
 * Plays one level again and again in a single running game and returns the first problem found as
 * text. Run first holds the untouched level against the physics rules, then tries its solution,
 * other cuts, wrong play and its hint. Each of these checks restarts the level before it plays, so
 * strokes from one do not carry into the next. A failed check throws, and Run turns the exception
 * into its result, unless the game has logged a complaint, which goes first.
 */
using Infrastructure;
using LevelLogic;
using SkiaSharp;
using Smudge.Engine;

namespace Smudge.Driver;

/// <summary>Proves through real input that a level is fair. It runs with the features around the levels switched off.</summary>
public sealed class LevelCheck : IDisposable
{
    private const int Tutorials = 3;
    private const float Sloppiness = 15;
    private const float IdleSeconds = 10;
    private const float ReactionSeconds = 2.5f;
    /// <summary>
    /// A cut that does not win waits out this whole time, and each shape gets ten cuts, so one
    /// shape can take 80 seconds of waiting.
    /// </summary>
    private const float CutSeconds = 8;
    private const float CutOverhang = 60;
    private static readonly float[] CutPlaces = [0.15f, 0.3f, 0.5f, 0.7f, 0.85f];

    private readonly GameDriver _game;
    private readonly int _index;

    /// <param name="setup">Names the level in <see cref="GameSetup.AtLevel"/>.</param>
    public LevelCheck(GameSetup setup)
    {
        // This does not wait for the level. Run does so inside its try, so a level that fails to
        // appear is reported as text.
        _game = new GameDriver(setup with { Config = """{"liveops_events_race": {}}""" });
        _index = _game.LevelNames().IndexOf(setup.AtLevel!);

        // Counts as asked already, which keeps the rate-us popup off its level's ending.
        Publisher.Pelmora.showCustomRateAppPopup(0);
    }

    public string Kind { get; private set; } = "drawing";

    /// <summary>Gets a picture of the last frame before the level's win, and one of the frame that shows the win.</summary>
    public Action<SKBitmap>? Pictured { get; init; }

    /// <summary>Returns what is wrong with the level, or null.</summary>
    public string? Run()
    {
        try
        {
            _game.WaitForLevel();
            Kind = _game.Level.HasPhysicPuzzle ? "physics" : "drawing";
            if (PhysicsRules.BrokenBy(_game.Level).FirstOrDefault() is { } broken)
                return Complaint() ?? broken;

            CheckSolution();
            CheckOtherCuts();
            CheckWrongPlay();
            CheckHint();
            return Complaint();
        }
        catch (Exception error)
        {
            return Complaint() ?? error.Message;
        }
    }

    public void Dispose()
    {
        _game.TakeErrors();
        _game.Dispose();
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }

    /// <summary>A zigzag over the whole play area.</summary>
    private static Vector2[] Scribble() =>
        [.. Enumerable.Range(0, 24).Select(i => Solution.FingerFor(new Vector2((i + 1) / 2 % 2 == 0 ? 60 : 1020, 640 + (i / 2 * 104))))];

    /// <summary>
    /// Whatever is logged above Info counts, so a level that passes each check still fails if it
    /// logged a warning.
    /// </summary>
    private string? Complaint() => _game.Entries.FirstOrDefault(entry => entry.Severity != LogSeverity.Info)?.ToString();

    private void CheckSolution()
    {
        Restart();
        // The pictures cover only this unshifted run. With no receiver the using holds null and
        // does nothing.
        using (Pictured is null ? null : new WinPictures(_game, Pictured))
            Require(Wins(_game.Solution.Strokes), "its solution does not win");

        foreach (var direction in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            Restart();
            Require(Wins(_game.Solution.Strokes, direction * Sloppiness), $"its solution does not win when shifted by {direction * Sloppiness}");
        }
    }

    /// <summary>Cuts straight across each cut shape, at several places each way, and looks at every win that brings.</summary>
    private void CheckOtherCuts()
    {
        Restart();
        var camera = _game.Runtime.Screen.MainCamera!;
        // The list is filled before the first cut, because each cut restarts the level and can
        // change the shapes. Flipping turns the corners upside down, so the box is built from the
        // flipped points.
        var boxes = _game.Level.Erasables.OfType<PolygonCut.PhysicalErasableMesh>()
            .Select(shape => Bounds.Of([.. new[] { shape.Collider.Bounds.Min, shape.Collider.Bounds.Max }
                .Select(corner => Screen.Flip(camera.WorldToScreen(corner)))]))
            .ToList();
        foreach (var box in boxes)
        {
            var (top, bottom) = (box.Min.Y - CutOverhang, box.Max.Y + CutOverhang);
            var (left, right) = (box.Min.X - CutOverhang, box.Max.X + CutOverhang);
            foreach (var place in CutPlaces)
            {
                // For a box from x 400 to 600, place 0.15 cuts downwards at x 430, and the cuts
                // across run from 340 to 660.
                var (x, y) = (float.Lerp(box.Min.X, box.Max.X, place), float.Lerp(box.Min.Y, box.Max.Y, place));
                TryCut(new(x, top), new(x, bottom));
                TryCut(new(left, y), new(right, y));
            }
        }
    }

    private void TryCut(Vector2 from, Vector2 to)
    {
        Restart();
        _game.Drag([Solution.FingerFor(from), Solution.FingerFor(to)]);
        try
        {
            // The result is dropped on purpose: another cut may win or not, and only a win whose
            // reaction is hidden throws.
            IsWonInSight(CutSeconds);
        }
        catch (InvalidOperationException hidden)
        {
            throw new InvalidOperationException($"{hidden.Message}, after a cut from {from} to {to}", hidden);
        }
    }

    private void CheckWrongPlay()
    {
        Restart();
        Require(!_game.TryWaitUntil(() => _game.IsWon, IdleSeconds), "waiting wins");

        if (!_game.Level.HasPhysicPuzzle && _index >= Tutorials)
        {
            // Twelve rows, 104 pixels apart from y 640 to 1784, each drawn from the side where the
            // last one ended: 60 to 1020, then 1020 to 60.
            _game.Drag(Scribble());
            Require(!_game.IsWon, "a scribble over everything wins");
        }

        // A goal can only lose if something starts its timer.
        if (_game.Solution.Lose is null && _game.Level.FailableItems.All(part => part is PhysicalTriggerPuzzle))
            return;

        // A level with no failable items and no lose strokes has returned by now, since All is
        // true for an empty list.
        Restart();
        _game.Play(_game.Solution.Lose ?? throw new InvalidOperationException("it can be lost, but its solution has no lose strokes"));
        Require(_game.TryWaitUntil(() => _game.IsLost), "its lose strokes do not lose");
        _game.Tap("Retry");
        _game.ReachLevel();
        Require(!_game.IsLost && Wins(_game.Solution.Strokes), "it cannot be won after a loss and a restart");
    }

    private void CheckHint()
    {
        Restart();
        // Indexes 0 and 1 stop here; index 2 is the first whose hint is played.
        if (_index + 1 < Tutorials)
            return;

        _game.TakeHint();
        // The marks must be taken before the strokes, while the hint shows. Whether each was
        // erased is asked only after the win.
        var marks = HintRules.Marks(_game.Level);
        Require(Wins(_game.Solution.Hint ?? _game.Solution.Strokes), "its hint does not lead to a win");
        if (HintRules.Unneeded(marks).FirstOrDefault() is { } unneeded)
            throw new InvalidOperationException(unneeded);
    }

    private bool Wins(List<Solution.Stroke> strokes, Vector2 shift = default)
    {
        _game.Play(strokes, shift);
        return IsWonInSight();
    }

    /// <summary>Waits for the win and lets its reaction play, which nothing that fell may hide.</summary>
    private bool IsWonInSight(float seconds = 15)
    {
        // False means only that no win came in time; a hidden reaction throws instead.
        if (!_game.TryWaitUntil(() => _game.IsWon, seconds))
            return false;

        if (_game.Level.HasPhysicPuzzle)
        {
            _game.Wait(ReactionSeconds);
            if (PhysicsRules.HiddenReactions(_game.Level).FirstOrDefault() is { } hidden)
                throw new InvalidOperationException(hidden);
        }

        return true;
    }

    private void Restart()
    {
        _game.Restart();
        _game.Wait(0.5f);
    }
}

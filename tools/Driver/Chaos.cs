using Infrastructure;
using Smudge.Engine;

namespace Smudge.Driver;

/// <summary>
/// Plays the whole game at random for a seed: taps on what can be tapped and anywhere else, strokes, waits, the wall clock
/// moved both ways, and relaunches. After each burst of moves nothing may have logged an error, and the buttons that lead
/// out of whatever is open must lead back to a playable level.
/// </summary>
public sealed class Chaos : IDisposable
{
    private readonly Random _random;
    private readonly List<string> _moves = [];
    private readonly int _seed;

    public Chaos(int seed, GameSetup? setup = null)
    {
        _seed = seed;
        _random = new Random(seed);
        var level = _random.Next(4) == 0 ? _random.Next(1, 6) : _random.Next(15, 30);
        Game = GameDriver.Start((setup ?? new GameSetup()) with
        {
            Seed = seed,
            Saved = new Dictionary<string, object>
            {
                [ProgressService.LevelIndexKey] = level - 1,
                [ProgressService.LevelShowNumKey] = level,
            },
        });
        _moves.Add($"start at level {level}");
    }

    public GameDriver Game { get; }

    /// <summary>The names of the windows that were open at some point.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>Plays so many bursts of moves; throws with the seed and the last moves when something breaks.</summary>
    public void Run(int bursts)
    {
        for (var burst = 0; burst < bursts; burst++)
        {
            for (var moves = _random.Next(1, 8); moves > 0; moves--)
            {
                Attempt(Move);
                Note();
            }

            Attempt(GetBack);
            if (Game.UnownedPrizes().FirstOrDefault() is { } unowned)
                Fail(unowned);
        }
    }

    public void Dispose() => Game.Dispose();

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Fail(error.Message);
        }

        if (Game.TakeErrors() is { Count: > 0 } errors)
            Fail($"The game logged errors:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }

    private void Fail(string what) => throw new InvalidOperationException(
        $"Seed {_seed}, after:\n  {string.Join("\n  ", _moves.TakeLast(16))}\n{what}");

    private void Move()
    {
        var roll = _random.Next(100);
        var targets = Sight.Tappables(Game.Runtime).ToList();
        if (roll < 35 && targets.Count > 0)
        {
            var target = targets[_random.Next(targets.Count)];
            _moves.Add($"tap {target.Entity}");
            Game.Tap(target.Point);
        }
        else if (roll < 45)
        {
            var point = RandomPoint();
            _moves.Add($"tap {point.X:0} {point.Y:0}");
            Game.Tap(point);
        }
        else if (roll < 60)
        {
            Vector2[] points = [.. Enumerable.Range(0, _random.Next(2, 6)).Select(_ => RandomPoint())];
            _moves.Add($"drag {string.Join(' ', points.Select(one => $"{one.X:0} {one.Y:0}"))}");
            Game.Drag(points);
        }
        else if (roll < 72 && Game.IsPlayable)
        {
            _moves.Add($"solve {Game.LevelName}");
            Game.Play(Game.Solution.Strokes);
        }
        else if (roll < 85)
        {
            var span = roll < 80 ? Span() : -Span();
            _moves.Add($"skip {span}");
            Game.Skip(span);
        }
        else if (roll < 89)
        {
            _moves.Add("relaunch");
            Game.Relaunch();
        }
        else
        {
            var seconds = (float)Math.Round(_random.NextDouble() * 4, 1);
            _moves.Add($"wait {seconds}");
            Game.Wait(seconds);
        }
    }

    private void GetBack()
    {
        _moves.Add("back");
        Game.ReachLevel(anyButton: false, tapped: exit => _moves.Add($"  tap {exit}"));
    }

    private void Note()
    {
        foreach (var target in Sight.Tappables(Game.Runtime))
            Seen.Add(string.Join("/", target.Entity.ToString().Split("/").Take(2)));
    }

    private Vector2 RandomPoint() => new(_random.Next(Screen.Width), _random.Next(Screen.Height));

    private TimeSpan Span() => _random.Next(3) switch
    {
        0 => TimeSpan.FromMinutes(_random.Next(1, 60)),
        1 => TimeSpan.FromHours(_random.Next(1, 30)),
        _ => TimeSpan.FromDays(_random.Next(1, 10)),
    };
}

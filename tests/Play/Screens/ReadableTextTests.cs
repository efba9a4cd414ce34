using Events;
using Infrastructure;
using Services;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using Smudge.Tests.Settings;

namespace Smudge.Tests.Screens;

/// <summary>Every text can be read in a window of the default size: 456 x 988 on a 1920 x 1080 screen.</summary>
public sealed class ReadableTextTests
{
    /// <summary>12 pixels of that window.</summary>
    private const float SmallestLetters = 28;

    /// <summary>How far a letter, with its outline, keeps inside the edge of its plate's face, in screen pixels.</summary>
    private const float PlateClearance = 2;

    /// <summary>
    /// How far a letter, with its outline, keeps from a box or picture that lies on its plate beside it, to its left or
    /// right, such as an icon or a neighbouring cell, in screen pixels.
    /// </summary>
    private const float NeighbourGap = 8;

    /// <summary>The buttons that open a screen from a level on which every feature is on.</summary>
    private static readonly string[] Openers = ["Settings", "Skins", "Calendar", "BattlePass", "Race", "LeaderboardButton", "LiveRaceButton"];

    public static TheoryData<string> Languages => ["en", "es", "de", "fr", "pt", "ru", "ja", "zh"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextOnAnyScreenIsTooSmallToRead(string language)
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Options = new() { Language = language },
            Seed = 41,
            // November 2026 begins on a Sunday: the calendar needs all six of its week rows.
            Now = new(2026, 11, 10, 12, 0, 0),
            Saved = new Dictionary<string, object> { [ProgressService.LevelIndexKey] = 25, [ProgressService.LevelShowNumKey] = 26 },
        });
        var faults = new List<string>();
        Look("the level");
        foreach (var opener in Openers)
        {
            game.Tap(opener);
            Look(opener);
            game.ReachLevel(anyButton: false);
        }

        game.Solve();
        Look("the win");
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Look(string screen)
        {
            game.Wait(2);
            Shoot(game, screen, language);
            faults.AddRange(TooSmall(game).Select(fault => $"{screen}: {fault}"));
        }
    }

    /// <summary>
    /// The screens a level leads to without the corner buttons: the lose window, the hint's ad, the profile with its
    /// avatars. The debug menu is a developer's tool, not the player's, and is held to no size.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextOnTheOtherScreensIsTooSmallToRead(string language)
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Options = new() { Language = language },
            Config = "{}",
            AtLevel = "balloon-post",
            Saved = new Dictionary<string, object> { [ProgressService.LevelShowNumKey] = 4 },
        });
        var faults = new List<string>();
        game.Play(game.Solution.Lose!);
        game.WaitUntil(() => game.IsLost, "the loss");
        Look("the lose window");
        game.Tap("Retry");
        game.ReachLevel();

        game.Tap("HintButton");
        game.WaitUntil(() => game.CanTap("CloseAd"), "the ad");
        Look("the hint's ad");
        game.WatchAd();
        game.ReachLevel(anyButton: false);

        game.Tap("Settings");
        game.Tap("Profile");
        Look("the profile");

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Look(string screen)
        {
            game.Wait(2);
            Shoot(game, screen, language);
            faults.AddRange(TooSmall(game).Select(fault => $"{screen}: {fault}"));
        }
    }

    /// <summary>
    /// A name as long as may be stored, of the widest letters, on each panel that shows it: it reads at the smallest size
    /// allowed, or is cut short with an ellipsis.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void ALongNameIsReadableOnEveryPanelThatShowsIt(string language)
    {
        var name = new string('W', PlayerSettingsService.NameLimit);
        using var game = NamePanels.Start(language, name);
        var faults = new List<string>();
        foreach (var opener in NamePanels.Each(game))
        {
            Shoot(game, $"long name {opener}", language);
            Assert.True(Sight.Texts(game.Runtime).Any(text => text.PlainText.StartsWith("WWWW", StringComparison.Ordinal)), $"{opener} shows no name.");
            faults.AddRange(TooSmall(game).Select(fault => $"{opener}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The win of the fourth level asks for a rating.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextOfTheRatingIsTooSmallToRead(string language)
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Options = new() { Language = language },
            Config = "{}",
            Saved = new Dictionary<string, object> { [ProgressService.LevelShowNumKey] = 4 },
        });
        game.Solve();
        game.WaitUntil(() => game.CanTap("Star5"), "the rating");
        game.Wait(2);
        Assert.Empty(TooSmall(game));
    }

    /// <summary>
    /// A level with a candy to find, then the win that readies a ticket, the change-over to the bonus level, and that
    /// level, looked at in every frame between.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheCaptionsAreReadableAndNoTwoTextsOverlapInAnyFrameOfTheChangeOver(string language)
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Options = new() { Language = language },
            AtLevel = "cake-thief",
            Config = """{"tickets_enabled": 1}""",
            Saved = new Dictionary<string, object>
            {
                [EventCollectableService.CurrentEventKey] = 1,
                [PlayerKeys.LevelsPassedAfterLastTicketKey] = 5,
            },
        });
        // Each fault with the first frame that showed it.
        var faults = new Dictionary<string, int>();
        var frames = 0;
        game.AfterFrame = () =>
        {
            frames++;
            foreach (var fault in Overlapping(game))
                faults.TryAdd(fault, frames);
        };

        // Sizes are taken once things have settled: a word that pops in grows through smaller sizes on its way.
        game.Wait(1);
        Assert.True(Shown(game, "CollectableCounter/Hint"), "The candy's caption is not shown.");
        StandsOut("CollectableCounter/Hint");
        Look();
        game.Solve();
        game.WaitUntil(() => Shown(game, "PassedLevels/Ready"), "the ticket to be ready");
        game.Wait(2);
        Look();
        game.Tap("Next");
        game.WaitUntil(() => Shown(game, "BonusLevel/TicketHint"), "the bonus level's caption");
        StandsOut("BonusLevel/TicketHint");
        game.Wait(2);
        Look();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => $"frame {fault.Value}: {fault.Key}")));

        // As the task does, which is in ink on the same paper: at least the contrast that small print needs.
        void StandsOut(string path)
        {
            var caption = Sight.Texts(game.Runtime).First(text => text.Entity.ToString().EndsWith('/' + path, StringComparison.Ordinal));
            Assert.True(Contrast(caption.Color, Paper) >= 4.5f, $"{path} is hard to tell from the paper.");
        }

        void Look()
        {
            foreach (var fault in TooSmall(game))
                faults.TryAdd(fault, frames);
        }
    }

    /// <summary>With SHOTS set to a folder, a picture of the screen is left there to look at.</summary>
    internal static void Shoot(GameDriver game, string screen, string language)
    {
        if (Environment.GetEnvironmentVariable("SHOTS") is { } folder)
            game.Shot(Path.Combine(folder, $"{screen.Replace(' ', '-')}-{language}.png"));
    }

    /// <summary>
    /// Texts too small to read, texts that reach out of their box or crowd the edge of the plate under them, and lines
    /// that cut a word or leave one Chinese or Japanese character alone.
    /// </summary>
    internal static IEnumerable<string> TooSmall(GameDriver game)
    {
        var plates = new List<Graphic>();
        foreach (var entity in Sight.Shown(game.Runtime))
        {
            if (entity.Find<Box>() is { Enabled: true, Alpha: > 0, Hollow: false } box)
                plates.Add(box);
            else if (entity.Find<Image>() is { Enabled: true, Alpha: > 0, Sprite: not null, FillAmount: > 0 } image)
                plates.Add(image);

            if (Sight.TextOf(entity) is { } text)
            {
                foreach (var fault in Faults(text, plates))
                    yield return fault;
            }
        }
    }

    private static IEnumerable<string> Faults(Text text, List<Graphic> plates)
    {
        var name = $"{text.Entity} \"{text.PlainText}\"";
        if (CrowdingItsPlate(text, plates) is var (plate, room))
            yield return $"{name} keeps {room:0.0} inside the face of {plate.Entity}";

        if (CrowdingANeighbour(text, plates) is var (neighbour, gap))
            yield return $"{name} keeps {gap:0.0} from {neighbour.Entity} beside it";

        if (text.LetterHeight < SmallestLetters)
            yield return $"{name} is {text.LetterHeight:0.0} high";

        if (text.Overflows)
            yield return $"{name} reaches out of its box";

        if (text.SplitsWord && !text.Ellipsis)
            yield return $"{name} cuts a word: {string.Join(" | ", text.Lines)}";

        if (text.Lines.Count > 1 && text.Lines.FirstOrDefault(IsLoneCharacter) is { } lone)
            yield return $"{name} leaves \"{lone}\" alone on a line";
    }

    /// <summary>
    /// The plate a text sits on is the topmost box or picture drawn before it under the middle of its letters. A box's
    /// face is the box without its outline and lip, with its round corners; a text one of whose glyphs comes closer to
    /// that face's edge than the clearance, or over it, is returned its box, with how far inside the nearest glyph stays.
    /// On a button, the tops of its capitals, with their outline, may reach into its gloss, as one line's do, but leave the
    /// band's top quarter clear: lines crammed into the face cover it whole. A picture's shape is its own, and is not
    /// looked at.
    /// </summary>
    private static (Box Plate, float Room)? CrowdingItsPlate(Text text, List<Graphic> plates)
    {
        if (text.InkOnScreen is not { } ink || plates.LastOrDefault(plate => plate.Rect.OnScreen.Contains(ink.Center)) is not Box plate)
            return null;

        var area = plate.Rect.OnScreen;
        var plateScale = area.Size.Y / plate.Rect.Size.Y;
        var inset = plate.Outline * plateScale;
        var face = new Bounds(area.Min + new Vector2(inset, inset + (plate.Lip * plateScale)), area.Max - new Vector2(inset));
        // The outline is drawn along a line half its width in, so its inner edge rounds with the radius less that half.
        var radius = Math.Clamp((plate.Radius - (plate.Outline / 2)) * plateScale, 0, MathF.Min(face.Size.X, face.Size.Y) / 2);
        var inner = new Bounds(face.Min + new Vector2(radius), face.Max - new Vector2(radius));
        var outline = OutlineOnScreen(text);
        var room = text.GlyphsOnScreen.SelectMany(glyph => glyph.Grown(outline).Corners()).Select(Inside).DefaultIfEmpty(float.MaxValue).Min();
        if (plate.Gloss)
        {
            var (top, bottom) = plate.GlossBand(plate.Rect.Size.Y);
            var quarterDown = area.Max.Y - ((top + ((bottom - top) / 4)) * plateScale);
            room = MathF.Min(room, quarterDown - (ink.Max.Y + outline));
        }

        return room < PlateClearance ? (plate, room) : null;

        float Inside(Vector2 corner) => radius - Vector2.Distance(corner, Vector2.Clamp(corner, inner.Min, inner.Max));
    }

    /// <summary>
    /// The boxes and pictures drawn after a text's plate and before the text, beside its letters: not under their middle
    /// but level with it. The first that a glyph comes closer to than the gap, or over, is returned with how far that
    /// glyph keeps.
    /// </summary>
    private static (Graphic Neighbour, float Gap)? CrowdingANeighbour(Text text, List<Graphic> plates)
    {
        if (text.InkOnScreen is not { } ink)
            return null;

        var outline = OutlineOnScreen(text);
        var glyphs = text.GlyphsOnScreen.Select(glyph => glyph.Grown(outline)).ToList();
        var own = plates.FindLastIndex(plate => plate.Rect.OnScreen.Contains(ink.Center));
        foreach (var neighbour in plates.Skip(own + 1))
        {
            var area = neighbour.Rect.OnScreen;
            if (area.Min.Y > ink.Center.Y || area.Max.Y < ink.Center.Y)
                continue;

            var gap = glyphs.Select(glyph => Apart(glyph, area)).DefaultIfEmpty(float.MaxValue).Min();
            if (gap < NeighbourGap)
                return (neighbour, gap);
        }

        return null;

        static float Apart(Bounds one, Bounds other) => Vector2.Max(Vector2.Zero, Vector2.Max(one.Min - other.Max, other.Min - one.Max)).Length();
    }

    // A text's outline is drawn with its letters, and shrinks with them.
    private static float OutlineOnScreen(Text text) => text.Outline * text.FittedSize / text.Size * MathF.Abs(text.Entity.WorldScale.Y);

    // One character of a script that writes no spaces, perhaps with punctuation, on a line of its own.
    private static bool IsLoneCharacter(string line) =>
        line.Count(char.IsLetterOrDigit) == 1 && line.Any(character => character is >= '\u3040' and <= '\u9fff');

    internal static IEnumerable<string> Overlapping(GameDriver game)
    {
        var drawn = Sight.Texts(game.Runtime).Where(text => text.InkOnScreen is not null).ToList();
        return drawn.SelectMany((one, i) => drawn.Skip(i + 1)
            .Where(other => one.InkOnScreen!.Value.Overlaps(other.InkOnScreen!.Value))
            .Select(other => $"\"{one.PlainText}\" ({one.Entity}) overlaps \"{other.PlainText}\" ({other.Entity})"));
    }

    private static readonly Color Paper = Color.Parse("#fff6e3");

    private static float Contrast(Color one, Color other)
    {
        var (light, dark) = (MathF.Max(Luminance(one), Luminance(other)), MathF.Min(Luminance(one), Luminance(other)));
        return (light + 0.05f) / (dark + 0.05f);

        static float Luminance(Color color) => (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));

        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
    }

    private static bool Shown(GameDriver game, string path) =>
        Sight.Texts(game.Runtime).Any(text => text.Entity.ToString().EndsWith('/' + path, StringComparison.Ordinal));
}

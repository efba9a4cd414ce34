/*
 * Fills one row for the leaderboard, which calls Refresh each time it redraws. The player's name,
 * avatar and skin come from the current settings, a bot's from the values stored with the race.
 * Progress is measured against the current race's goal, so the service must hold a race.
 */
namespace Events;

/// <summary>One racer's row of the standings.</summary>
public sealed class UIRaceEventPlaceItem : Component
{
    private const float PlayerHeight = 173;
    private const float DefaultHeight = 120;

    [Authored] private Image _avatarImage = null!;
    [Authored] private Text _nickNameLabel = null!;
    [Authored] private Image _prizePlaceImage = null!;
    [Authored] private Slider _progressBar = null!;
    [Authored] private Text _levelsProgressLabel = null!;
    [Authored] private Image _eraserImage = null!;
    [Authored] private Text _placeLabel = null!;
    [Authored] private Entity _defaultBack = null!;
    [Authored] private Entity _playerBack = null!;
    [Authored] private Sprite[] _prizePlacesSprites = [];

    private RaceEventService _raceEventService = null!;
    private EraserSkinService _skins = null!;
    private PlayerSettingsService _player = null!;

    public void Construct(RaceEventService raceEventService, EraserSkinService skins, PlayerSettingsService player) =>
        (_raceEventService, _skins, _player) = (raceEventService, skins, player);

    /// <summary>The player appears as they are now, not as they were when the race began.</summary>
    /// <param name="place">From 1.</param>
    public void Refresh(UserRaceData racer, int place)
    {
        // Width is kept; the leaderboard lays its rows out again once they are filled.
        Entity.Rect.Size = Entity.Rect.Size with { Y = racer.isPlayer ? PlayerHeight : DefaultHeight };
        _defaultBack.SetActive(!racer.isPlayer);
        _playerBack.SetActive(racer.isPlayer);
        _avatarImage.Sprite = racer.isPlayer ? _player.CurrentAvatar : _player.GetAvatarSpriteByIndex(racer.avatarID);
        _nickNameLabel.Content = racer.isPlayer ? _player.ShownName : racer.nickname ?? "";
        _eraserImage.Sprite = (racer.isPlayer ? _skins.CurrentSkin : _skins.GetSkinByID(racer.eraserID)).GetBorderedPreview();

        _placeLabel.Content = $"{place}";
        _prizePlaceImage.Sprite = SelectPrizePlace(place);
        _prizePlaceImage.Entity.SetActive(_prizePlaceImage.Sprite is not null);

        var goal = _raceEventService.CurrentData!.goalEventDays;
        // A bot's passive levels can pass the goal until the player's next win. With a goal of 10,
        // 12 levels show as 10/10 and a full bar.
        var levels = Math.Min(racer.passedLevels, goal);
        _levelsProgressLabel.Content = $"{levels}/{goal}";
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole-number division would give
        // 0.
        _progressBar.Value = (float)levels / goal;
    }

    /// <summary>
    /// Place 1 takes index 0. An index out of range gives null, not an exception: with three
    /// sprites, place 4 has none, and Refresh hides the image.
    /// </summary>
    public Sprite? SelectPrizePlace(int place) => _prizePlacesSprites.ElementAtOrDefault(place - 1);
}

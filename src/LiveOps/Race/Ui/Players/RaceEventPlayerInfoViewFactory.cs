/*
 * Makes views of racers by copying one of two templates, the player's or the rivals', under a
 * given parent.
 */
namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventPlayerInfoViewFactory : Component
{
    [Authored] private PlayerInfoView _playerTemplate = null!;
    [Authored] private PlayerInfoView _rivalTemplate = null!;

    public PlayerInfoView CreateView(IRaceCompetitorInfo competitor, Entity parent)
    {
        var view = (Guard.ArgumentNotNull(competitor).IsPlayer ? _playerTemplate : _rivalTemplate).Instantiate(parent);
        // The templates are switched off at the start, so a copy has to be switched on to be seen.
        view.Entity.SetActive(true);
        view.Setup(competitor.Player);
        return view;
    }

    protected override void OnStarted()
    {
        _playerTemplate.Entity.SetActive(false);
        _rivalTemplate.Entity.SetActive(false);
    }
}

/*
 * Turns a click on a star into a rating by its position: the third star gives 3 and fills indexes
 * 0 to 2. Rating is set before Rated is raised, so handlers can read it.
 */
namespace Vrel_UI.Elements;

public sealed class StarsBar : Component
{
    [Authored] private StarItem[] _stars = [];

    public event Action? Rated;

    /// <summary>0 until a star is chosen.</summary>
    public int Rating { get; private set; }

    public void OnStarSelect(int starRating)
    {
        Rating = starRating;
        foreach (var (index, star) in _stars.Index())
            star.Active = index < starRating;

        Rated?.Invoke();
    }

    protected override void OnStarted()
    {
        foreach (var (index, star) in _stars.Index())
            star.Clicked += () => OnStarSelect(index + 1);
    }
}

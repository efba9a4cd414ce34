namespace Orvane.LiveOps.UI;

public interface IGameResourceIconProvider
{
    /// <param name="resource">Its name, in any case.</param>
    Sprite? GetResourceIcon(string resource);
}

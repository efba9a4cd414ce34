namespace Orvane.LiveOps.UI;

/// <summary>The template with the resource path <c>A/B</c> is the file <c>ui/A/B.yaml</c>.</summary>
internal static class LayoutTemplates
{
    /// <summary>Completes in a later frame. Nothing stays in the scene when it fails.</summary>
    public static async Task<T> CreateAsync<T>(string assetPath, Action<T> initialize, CancellationToken cancellationToken)
        where T : class
    {
        var entity = (await LoadAsync(assetPath).WaitAsync(cancellationToken)).Instantiate();
        try
        {
            var component = entity.Find<T>() ?? throw new MissingComponentException(typeof(T).FullName!);
            initialize(component);
            return component;
        }
        catch
        {
            entity.Destroy();
            throw;
        }
    }

    private static async Task<Entity> LoadAsync(string assetPath)
    {
        try
        {
            return await Runtime.Current.Assets.LoadAsync<Entity>($"ui/{assetPath}.yaml");
        }
        catch (FileNotFoundException error)
        {
            throw new FileNotFoundException($"Resource '{assetPath}' not found.", assetPath, error);
        }
    }
}

namespace Orvane.LiveOps.Storage.Objects;

/// <summary>Hands out object files by name.</summary>
public interface IObjectsCatalog
{
    IObjectFile GetFile(string name);
}

namespace Smudge.Engine;

/// <summary>
/// Something kept in a file format of its own, such as a picture or a sound, that templates name by path. The library calls
/// its <c>public static Load(AssetLibrary library, string path, string? fragment)</c>, where the fragment is what follows a
/// <c>#</c>; that throws <see cref="InvalidDataException"/> when the file does not hold what is asked for.
/// </summary>
public interface IFileAsset
{
    /// <summary>Does the slow part of loading ahead of the first use. Called off the main thread.</summary>
    void Prepare() { }

    /// <summary>Frees what can be made again on demand.</summary>
    void Release() { }

    /// <summary>Frees what can be made again on demand and was last used before that time of the host's clock.</summary>
    void ReleaseUnusedSince(long timestamp) { }
}

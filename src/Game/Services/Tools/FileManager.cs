using System.Text;

namespace ToolsVrel;

/// <summary>Text files in the data folder. A failure of the disk, or a damaged file, is logged, never thrown.</summary>
public static class FileManager
{
    public static string GetPath(string fileName) => Path.Combine(Runtime.Current.DataFolder, fileName);

    public static bool IsFileExist(string fileName) => Disk.Current.IsFile(GetPath(fileName));

    public static void WriteStringToFile(string fileName, string text)
    {
        var path = GetPath(fileName);
        try
        {
            SafeFile.ReplaceState(path, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception error) when (SafeFile.IsDamage(error) || SafeFile.IsDiskFailure(error))
        {
            Log.Error($"Failed to write to {path} with exception {error}");
        }
    }

    public static string? LoadStringFromFile(string fileName)
    {
        var path = GetPath(fileName);
        return StoredRead.Read(path, () => SafeFile.ReadText(path));
    }
}

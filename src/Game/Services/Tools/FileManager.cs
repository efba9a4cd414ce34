using System.Text;

namespace ToolsVrel;

/// <summary>Text files in the data folder. A failure is logged, never thrown.</summary>
public static class FileManager
{
    public static string GetPath(string fileName) => Path.Combine(Runtime.Current.DataFolder, fileName);

    public static bool IsFileExist(string fileName) => File.Exists(GetPath(fileName));

    public static void WriteStringToFile(string fileName, string text)
    {
        var path = GetPath(fileName);
        try
        {
            SafeFile.Replace(path, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception error)
        {
            Log.Error($"Failed to write to {path} with exception {error}");
        }
    }

    public static string? LoadStringFromFile(string fileName)
    {
        var path = GetPath(fileName);
        try
        {
            return SafeFile.ReadText(path);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to read from {path} with exception {error}");
            return null;
        }
    }
}

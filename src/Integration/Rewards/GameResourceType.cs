using System.Globalization;

namespace LiveOps.Services;

/// <summary>The text form of a reward: a type, a dot and a position in that type's list, as in <c>avatar.3</c>.</summary>
public static class GameResourceType
{
    public const char Separator = '.';
    public const string Custom = "custom";
    public const string Avatar = "avatar";
    public const string EraserSkin = "eraser-skin";

    /// <summary>The type and, when there is a dot, everything after the first.</summary>
    public static string[] Split(string resource) => Guard.ArgumentNotNullOrEmpty(resource).Split(Separator, 2);

    public static string GetResource(string type, int index) =>
        $"{Guard.ArgumentNotNullOrEmpty(type)}{Separator}{Guard.ArgumentGreaterOrEquals(index, 0)}";

    public static string GetAvatarResource(int index) => GetResource(Avatar, index);

    public static string GetEraserSkinResource(int index) => GetResource(EraserSkin, index);

    internal static string TypeOf(string resource) => Split(resource)[0];

    internal static int IndexOf(string resource) => int.Parse(Split(resource)[1], CultureInfo.InvariantCulture);

    /// <summary>The reward that any number of leading "custom." stand before.</summary>
    internal static string Unwrap(string resource)
    {
        while (TypeOf(resource) == Custom)
            resource = Split(resource)[1];

        return resource;
    }

    internal static EraserSkin SkinOf(this EraserSkinService service, string resource) =>
        service.Skins[IndexOf(resource) % service.Skins.Count];
}

/*
 * Holds stateless helpers for level order lists, angles, rotations and random numbers. Level
 * orders travel as text: StringToIntList reads what ConvertIndexListToString writes, both in the
 * invariant culture, so a saved list reads the same on any device. ShuffleLevelIndexes changes the
 * caller's list in place and draws its numbers through GetRandomNum.
 */
using System.Globalization;
using System.Numerics;

namespace ToolsVrel;

public static class ConvertTools
{
    /// <summary>Reads numbers separated by blanks. Any outside [min, max), or no number, is skipped with a warning.</summary>
    public static List<int> StringToIntList(string stringNums, int min, int max)
    {
        List<int> numbers = [];
        foreach (var piece in stringNums.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var number))
                Log.Warning($"CAN NOT PARSE {(piece.Length > 20 ? piece[..20] + "…" : piece)}");
            else if (number < min || number >= max)
                Log.Warning($"INDEX IS NOT IN A RANGE - {Write(number)}");
            else
                numbers.Add(number);
        }

        return numbers;
    }

    public static string ConvertIndexListToString(List<int> LevelSequencesIndexes) =>
        string.Join(' ', LevelSequencesIndexes.Select(Write));

    /// <summary>Shuffles the middle of the list and its finish, each within itself. The last element never moves.</summary>
    public static void ShuffleLevelIndexes(
        int skipStartLevelsNumAfterLap, int skipFinishLevelsNumAfterLap, List<int> currentLevelIndexesList)
    {
        // With 10 levels, 2 skipped at the start and 3 at the finish, this is 7: indexes 2 to 6
        // are shuffled, then 7 and 8, while 9 stays.
        var finish = Math.Max(0, currentLevelIndexesList.Count - skipFinishLevelsNumAfterLap);
        Shuffle(currentLevelIndexesList, skipStartLevelsNumAfterLap, finish);
        Shuffle(currentLevelIndexesList, finish, currentLevelIndexesList.Count - 1);
    }

    public static void CheckDuplicates(List<int> intList)
    {
        if (intList.GroupBy(number => number).FirstOrDefault(group => group.Count() > 1) is { } repeated)
            Log.Error($"DUPLICATES {Write(repeated.Key)}");
    }

    public static float WrapAngle(float angle)
    {
        Log.Info(angle.ToString(CultureInfo.InvariantCulture));
        // The remainder keeps the sign of the angle. 450 gives 90, and 270 is above 180, so it
        // gives -90.
        angle %= 360;
        return angle > 180 ? angle - 360 : angle;
    }

    /// <summary>
    /// -90 gives 270, and -450 gives 360 - 90 = 270.
    /// </summary>
    public static float UnwrapAngle(float angle) => angle >= 0 ? angle : 360 - (-angle % 360);

    public static int GetRandomNum(int min, int max) => Runtime.Current.Random.Next(min, max);

    /// <summary>
    /// The absolute value is needed because q and -q are the same rotation. Both quaternions must
    /// have unit length.
    /// </summary>
    public static bool IsQuaternionsApproximate(Quaternion q1, Quaternion q2, float precision) =>
        MathF.Abs(Quaternion.Dot(q1, q2)) >= 1 - precision;

    private static string Write(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void Shuffle(List<int> list, int start, int end)
    {
        // A range of fewer than two elements is left as it is.
        for (var i = end - 1; i > start; i--)
        {
            // The upper bound is exclusive, so i + 1 lets an element stay in its place.
            var j = GetRandomNum(start, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}

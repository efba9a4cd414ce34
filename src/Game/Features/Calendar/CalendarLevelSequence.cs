namespace Events.Calendar.Core;

/// <summary>The pool of levels that can be linked to days.</summary>
public sealed class CalendarLevelSequence : Asset
{
    [Authored] public List<ContentReference> levels = null!;

    public int LevelsCount => levels.Count;

    public ContentReference GetLevel(int index) => levels[index % LevelsCount];
}

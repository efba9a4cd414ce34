namespace Infrastructure;

/// <summary>Sets a level up as a tutorial, or as an ordinary level when it comes later in the order.</summary>
public sealed class TutorialHandler : Component
{
    [Authored] public List<PuzzleElement> HasTutorialActions { get; private set; } = [];

    [Authored] public List<PuzzleElement> NoTutorialActions { get; private set; } = [];

    public void Handle(bool isTutorial) => (isTutorial ? HasTutorialActions : NoTutorialActions).NotifyAll();
}

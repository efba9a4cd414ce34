/*
 * Gathers the level's parts once and gives them to the controllers as typed arrays and optional
 * components. Init has to run first: until then the arrays are empty and the optional parts are
 * null. End closes the lifeables that Init started and switches the level off.
 */
namespace Infrastructure;

/// <summary>The root of every level. It finds the level's parts by their contracts.</summary>
public class LevelData : Component
{
    /// <summary>The text key of the level's task.</summary>
    [Authored] public string LevelID { get; private set; } = null!;

    /// <summary>The content key of the template that the level was copied from.</summary>
    public string? LevelAssetGUID { get; set; }

    public IErasable[] Erasables { get; private set; } = [];

    public IWinnable[] WinnableParts { get; private set; } = [];

    public IFailable[] FailableItems { get; private set; } = [];

    public IBlockArea[] BlockAreas { get; private set; } = [];

    public ILifeable[] Lifeables { get; private set; } = [];

    public FluidComponent[] FluidComponents { get; private set; } = [];

    public PhysicHintController? PhysicHintController { get; private set; }

    public PhysicsOverrides? PhysicsOverrides { get; private set; }

    public OverrideFailImagePos? OverrideFailImagePos { get; private set; }

    /// <summary>
    /// Rests on what GetData found, so it is false before Init even on a physics level.
    /// </summary>
    public bool HasPhysicPuzzle => PhysicHintController is not null;

    public void Init(bool isTutorial)
    {
        // Comes first, because the loop below would otherwise run over an empty array and start
        // nothing.
        GetData();
        foreach (var lifeable in Lifeables)
            lifeable.Start();

        Entity.FindInChildren<TutorialHandler>()?.Handle(isTutorial);
    }

    public void End()
    {
        foreach (var lifeable in Lifeables)
            lifeable.End();

        Entity.SetActive(false);
    }

    /// <summary>
    /// Takes a snapshot: a part added to the level afterwards is missing from the arrays until this
    /// runs again.
    /// </summary>
    public void GetData()
    {
        Erasables = All<IErasable>();
        WinnableParts = All<IWinnable>();
        FailableItems = All<IFailable>();
        BlockAreas = All<IBlockArea>();
        Lifeables = All<ILifeable>();
        FluidComponents = All<FluidComponent>();
        PhysicHintController = Entity.FindInChildren<PhysicHintController>();
        PhysicsOverrides = Entity.FindInChildren<PhysicsOverrides>();
        OverrideFailImagePos = Entity.Find<OverrideFailImagePos>();
    }

    /// <summary>
    /// Searches the children afresh instead of reading the properties, so it does not need GetData
    /// to have run.
    /// </summary>
    public void CheckForValidPhysicLevel()
    {
        if (All<IPhysicHint>().Length > 0 && All<PhysicHintController>().Length == 0)
            Log.Error("NO PhysicHintController");
    }

    /// <summary>
    /// Inactive children count too, so a part that begins switched off still gets its calls and
    /// still has to be completed for the win.
    /// </summary>
    private T[] All<T>()
        where T : class => [.. Entity.FindAllInChildren<T>(includeInactive: true)];
}

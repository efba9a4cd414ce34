namespace Infrastructure;

/// <summary>What both level controllers work with.</summary>
public sealed record LevelTools(
    Runtime Runtime,
    Camera MainCamera,
    ErasingRender ErasingRender,
    ErasingDrawingController Eraser,
    FluidRenderer FluidRenderer,
    ILevelService LevelService,
    HintService HintService,
    ILevelFactory LevelFactory,
    ProgressService Progress,
    UIService UIService,
    PhysicsController PhysicsController,
    CollectableLevelController Collectables,
    MainLevelSequenceService Sequence);

/*
 * Sets up a level with the eraser, its render and the skin config on a TestStage, and drives the
 * steps of a stroke by hand. The constructor spawns everything and prepares the erasable parts;
 * Move feeds points, Stroke judges and ends the stroke, and ColorAt and IsDrawnAt read the outcome
 * off a screenshot. Points moved before a Stroke belong to that same stroke. The protected
 * constructor lets a derived table choose the level's root components.
 */
using EraserSkins;
using Infrastructure;
using LevelLogic;
using SkiaSharp;
using Smudge.Engine;

namespace Smudge.Tests;

/// <summary>The eraser over a few level parts, moved by hand. Points are the drawing's pixels.</summary>
public class ErasingTable : IDisposable
{
    /// <summary>
    /// The slab is red left of x 540 and blue right of it, so a colour tells which half is seen.
    /// The ring has a hole at x 640 to 840, y 900 to 1200, and a 100 px high arm to its left.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 2340">
          <g id="bar"><rect x="140" y="800" width="800" height="100"/></g>
          <g id="tile"><rect x="440" y="1500" width="100" height="100"/></g>
          <g id="speck"><rect x="800" y="1500" width="4" height="4"/></g>
          <g id="slab"><path d="M140 800h400v300h-400Z" fill="red"/><path d="M540 800h400v300h-400Z" fill="blue"/></g>
          <g id="ring"><path d="M140 900h300v-100h500v500h-500v-300h-300ZM640 900v300h200v-300Z" fill-rule="evenodd"/></g>
          <g id="ball"><circle cx="540" cy="1200" r="50"/></g>
        </svg>
        """;

    private readonly ErasingDrawingController _eraser;
    private readonly ErasingRender _render;

    /// <param name="parts">The level's children, which may draw the groups above.</param>
    public ErasingTable(params string[] parts)
        : this("LevelData: {levelID: Task}", parts)
    {
    }

    protected ErasingTable(string root, IEnumerable<string> parts)
    {
        // Stage is already set, as property initialisers run before this body. The bindings come
        // before the eraser is spawned, so the container is filled by then.
        var container = Stage.Runtime.Scenes.Container;
        container.BindInstance(new LevelService());
        container.BindInstance(_render = Stage.Spawn("use: gameplay/erasing-render.yaml").Get<ErasingRender>());
        var skins = Stage.Runtime.Assets.Load<EraserSkinConfig>("config/skins.yaml");
        Stage.Runtime.Scenes.Container.Bind<EraserSkinService>(skins);
        _eraser = Stage.Spawn("{use: gameplay/eraser.yaml, children: [{name: Pointer, scale: 0}, {name: Trail, active: false}]}")
            .Get<ErasingDrawingController>();

        // The drawing has to exist before the level is spawned, because the parts refer to its
        // groups.
        Stage.Write("drawing.svg", Drawing);
        Level = Stage.Spawn($"{{{root}, children: [{string.Join(", ", parts)}]}}").Get<LevelData>();
        Level.GetData();
        Level.PhysicHintController?.Init();
        foreach (var part in Level.Erasables)
        {
            part.Init();
            part.SetEraseMaterial(_render.TargetErasableImageMat, Stage.Runtime.Screen.MainCamera!);
        }
    }

    public TestStage Stage { get; } = new(typeof(LevelData).Assembly);

    public LevelData Level { get; }

    /// <summary>Moves the eraser to one point a frame.</summary>
    public void Move(params ReadOnlySpan<(float X, float Y)> points)
    {
        foreach (var (x, y) in points)
        {
            _eraser.Move(Screen.PictureToWorld(new Vector2(x, y)), Level.HasPhysicPuzzle);
            foreach (var part in Level.Erasables)
                part.Erase(_eraser, TouchPhase.Moved, false);
        }
    }

    /// <summary>Ends a stroke through the points, and tells whether it won.</summary>
    public bool Stroke(params (float X, float Y)[] points)
    {
        Move(points);
        var blocked = Level.BlockAreas.Any(area => area.WasBlockActivated);
        // The win is judged and stored before the parts are reset below. All is true for an empty
        // array, so a level without winnable parts counts each stroke as won.
        Array.ForEach(Level.WinnableParts, part => part.CheckWin(TouchPhase.Ended, blocked));
        var won = Level.WinnableParts.All(part => part.IsCompleted);
        if (won)
            Array.ForEach(Level.WinnableParts, part => part.ActivateWinResult());

        Array.ForEach(Level.Erasables, part => part.Erase(_eraser, TouchPhase.Ended, false));
        Array.ForEach(Level.Erasables, part => part.ResetAttempt());
        _eraser.EndMove();
        _render.Clear();
        return won;
    }

    public SKColor ColorAt(int x, int y)
    {
        using var picture = Stage.Screenshot();
        // The screenshot is half the drawing's size, so 850 and 851 read the same pixel.
        return picture.GetPixel(x / 2, y / 2);
    }

    /// <summary>
    /// The corner pixel stands for the background, so a test must leave it empty.
    /// </summary>
    public bool IsDrawnAt(int x, int y) => ColorAt(x, y) != ColorAt(0, 0);

    public void Dispose() => Stage.Dispose();
}

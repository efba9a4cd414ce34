namespace LevelLogic;

/// <summary>Films the drops of every fluid and blurs them, so that neighbours run together.</summary>
public sealed class FluidRenderer : Component
{
    public const string WaterLayer = "Water";

    [Authored] private Camera _fluidCam = null!;
    [Authored] private BlurController _blurController = null!;

    /// <summary>Stored pixels to a screen pixel. The blur hides how few they are.</summary>
    [Authored] private float _resolution = 0.2f;

    public Material FluidMaterial { get; } = new FluidMaterial();

    public RenderTexture FluidRenderTexture { get; private set; } = null!;

    public void SetState(bool state) => _fluidCam.Enabled = _blurController.Enabled = state;

    protected override void OnCreated() => _fluidCam.Target = FluidRenderTexture = new RenderTexture(_resolution);

    protected override void OnDestroyed() => FluidRenderTexture.Dispose();
}

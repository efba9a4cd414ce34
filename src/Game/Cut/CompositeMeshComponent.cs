namespace PolygonCut;

/// <summary>Draws a shape, or a piece of it, as the part of the shape's picture that its collider covers.</summary>
public sealed class CompositeMeshComponent : Component
{
    private readonly Mesh _mesh = new();
    private PolygonCollider _outline = null!;

    public MeshRenderer Renderer { get; private set; } = null!;

    /// <summary>Pieces start in their shape's own frame, so one box lays the picture over them all.</summary>
    public void Init(SpriteRenderer spriteRenderer, PolygonCollider outline, Color edgeColor, float edgeWidth)
    {
        _outline = outline;
        Renderer = Entity.Add<MeshRenderer>();
        (Renderer.Mesh, Renderer.Texture, Renderer.TextureBounds) = (_mesh, spriteRenderer.Sprite, spriteRenderer.LocalBounds);
        (Renderer.Material, Renderer.Color) = (spriteRenderer.Material, spriteRenderer.Color);
        (Renderer.EdgeColor, Renderer.EdgeWidth) = (edgeColor, edgeWidth);
        UpdateMesh();
    }

    public void UpdateMesh()
    {
        _mesh.SetOutlines(_outline.Paths);
        _outline.Enabled = !_mesh.IsEmpty;
    }

    protected override void OnDestroyed() => _mesh.Clear();
}

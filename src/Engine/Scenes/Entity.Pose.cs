using System.Numerics;
using Smudge.Engine.Ui;

namespace Smudge.Engine;

// Positions are world units, or screen pixels under a canvas; y is up. Angles are degrees, anticlockwise.
public sealed partial class Entity
{
    private Vector2 _localPosition;
    private AnchoredRect? _rect;

    public bool HasRect => _rect is not null;

    /// <summary>The entity's UI rectangle. An entity that has none gets one on first use.</summary>
    public AnchoredRect Rect => _rect ??= new AnchoredRect(this) { AnchoredPosition = _localPosition };

    public Vector2 LocalPosition
    {
        get => _rect is null ? _localPosition : _rect.AnchorPoint + _rect.AnchoredPosition;
        set
        {
            if (_rect is null)
                _localPosition = value;
            else
                _rect.AnchoredPosition = value - _rect.AnchorPoint;
        }
    }

    public float LocalRotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (LocalRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>An entity scaled to nothing has no local space; every point is then its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
}

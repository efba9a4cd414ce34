using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Smudge.Engine.Ui;

namespace Smudge.Engine;

/// <summary>
/// Throws out small pictures, in the world or under a canvas. Lengths are pixels, times seconds and angles degrees
/// anticlockwise from the right. Particles stay behind when the emitter moves.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MostParticles = 600;

    private readonly List<Particle> _particles = [];

    [Authored] private bool _autoPlay = true;

    /// <summary>How many come at once when it is played.</summary>
    [Authored] private int _burst;

    /// <summary>How many come each second.</summary>
    [Authored] private float _rate;

    /// <summary>How many come for each 100 pixels that the emitter moves.</summary>
    [Authored] private float _rateOverDistance;

    /// <summary>How long the rates go on after it is played; 0 for ever.</summary>
    [Authored] private float _duration;

    /// <summary>The box around the emitter in which they appear.</summary>
    [Authored] private Vector2 _area;

    /// <summary>Each particle takes one of these; without any it is a dot.</summary>
    [Authored] private List<Sprite> _sprites = [];
    [Authored] private List<Color> _colors = [];
    [Authored] private Interval _lifetime = new(1);
    [Authored] private Interval _speed;
    [Authored] private Interval _direction = new(0, 360);
    [Authored] private Interval _rotation;
    [Authored] private Interval _spin;
    [Authored] private float _gravity;

    /// <summary>How quickly they lose speed, per second.</summary>
    [Authored] private float _drag;

    /// <summary>Factors on a particle's opacity and size over its life.</summary>
    [Authored] private Curve _alpha = Curve.Parse("1 1@0.6 0");
    [Authored] private Curve? _scale;

    private Vector2 _lastPosition;
    private float _unit;
    private float _played;
    private float _due;
    private bool _isPlaying;

    /// <summary>A particle's longer side.</summary>
    [Authored] public Interval Size { get; set; } = new(24);

    /// <summary>Switches the rates off and on, leaving alone the particles that are out.</summary>
    [Authored] public bool Emitting { get; set; } = true;

    public int Count => _particles.Count;

    public override Bounds LocalBounds
    {
        get
        {
            var bounds = new Bounds(Entity.Position, Entity.Position);
            foreach (var particle in _particles)
                bounds = bounds.Union(Bounds.Around(particle.Position, new Vector2(particle.Size * 2)));

            return bounds.Transformed(WorldToLocal);
        }
    }

    private Matrix3x2 WorldToLocal => Matrix3x2.Invert(Entity.WorldMatrix, out var inverse) ? inverse : default;

    public void Play()
    {
        (_isPlaying, _played, _lastPosition) = (true, 0, Entity.Position);
        _unit = Entity.FindInParents<Canvas>() is null ? 1 / Screen.PixelsPerUnit : 1;
        for (var i = 0; i < _burst; i++)
            Emit(_lastPosition);
    }

    public void Stop() => _isPlaying = false;

    protected override void OnEnabled()
    {
        if (_autoPlay)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        _particles.Clear();
    }

    protected override void OnLateFrame()
    {
        var delta = Runtime.Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity.Y -= _gravity * _unit * delta;
            particle.Velocity /= 1 + (_drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (_isPlaying)
            EmitDue(delta);
    }

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Concat(WorldToLocal);
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (_scale?.Evaluate(life) ?? 1);
            var color = particle.Color * Color * (Color.White with { A = Math.Clamp(_alpha.Evaluate(life), 0, 1) });
            if (particle.Sprite is not { } sprite)
            {
                canvas.DrawCircle(particle.Position.X, particle.Position.Y, size / 2, Runtime.Paints.Fill(color));
                continue;
            }

            canvas.Save();
            canvas.Translate(particle.Position.X, particle.Position.Y);
            canvas.RotateDegrees(particle.Rotation);
            canvas.Scale(1, -1);
            var fitted = sprite.Size * size / MathF.Max(sprite.Size.X, sprite.Size.Y);
            sprite.Draw(canvas, Bounds.Around(Vector2.Zero, fitted).ToSkia(), color);
            canvas.Restore();
        }
    }

    private void EmitDue(float delta)
    {
        var (from, to) = (_lastPosition, Entity.Position);
        if (Emitting)
            _due += (_rate * delta) + (_rateOverDistance * Vector2.Distance(from, to) / _unit / 100);

        var count = (int)_due;
        for (var i = 1; i <= count; i++)
            Emit(Vector2.Lerp(from, to, (float)i / count));

        _due -= count;
        _played += delta;
        _lastPosition = to;
        _isPlaying = _duration <= 0 || _played < _duration;
    }

    private void Emit(Vector2 origin)
    {
        if (_particles.Count == MostParticles)
            return;

        var random = Runtime.Random;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(_direction.Pick(random) + Entity.Rotation));
        _particles.Add(new Particle
        {
            Position = origin + (new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * _area * _unit),
            Velocity = new Vector2(cos, sin) * _speed.Pick(random) * _unit,
            Rotation = _rotation.Pick(random),
            Spin = _spin.Pick(random),
            Size = Size.Pick(random) * _unit,
            Lifetime = _lifetime.Pick(random),
            Color = _colors.Count > 0 ? _colors[random.Next(_colors.Count)] : Color.White,
            Sprite = _sprites.Count > 0 ? _sprites[random.Next(_sprites.Count)] : null,
        });
    }
}

/*
 * Holds at most one emitter: SetParticles destroys the old one before copying the new template,
 * and EmitterState does nothing while none is held.
 */
namespace EraserSkins;

/// <summary>Keeps the current skin's trail, which runs while the finger erases.</summary>
public sealed class SkinParticlesTrailController : Component
{
    [Authored] private Entity _holder = null!;

    private ParticleEmitter? _particles;

    public void SetParticles(ParticleEmitter? template)
    {
        _particles?.Entity.Destroy();
        // A null template leaves the skin without a trail.
        _particles = template?.Instantiate(_holder);
    }

    public void EmitterState(bool state)
    {
        if (_particles is null)
            return;

        if (state)
            _particles.Play();
        else
            _particles.Stop();

        _particles.Emitting = state;
    }
}

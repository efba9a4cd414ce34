namespace Orvane.LiveOps.UI;

/// <summary>Starts the animator on its entity at a random point, so that copies of a template do not move in step.</summary>
public sealed class AnimatorRandomPlayTime : Component
{
    protected override void OnStarted()
    {
        if (Entity.Find<Animator>() is { } animator)
            animator.Play(null, Runtime.Random.NextSingle());
        else
            Enabled = false;
    }
}

/*
 * Keeps the started routines in order, steps them once a frame and drops the ended ones after the
 * pass.
 */
namespace Smudge.Engine;

internal sealed class Routines
{
    private readonly List<Routine> _all = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Entity.IsActiveInHierarchy)
            routine.Stop();

        _all.Add(routine);
        routine.Step(owner.Runtime.Time);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _all)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step(Time time)
    {
        // Indexed, because a step may start another routine, and that append would break an
        // enumerator.
        for (var i = 0; i < _all.Count; i++)
            _all[i].Step(time);

        _all.RemoveAll(static routine => !routine.IsRunning);
    }
}

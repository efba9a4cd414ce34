namespace LevelLogic;

/// <summary>Lays the links of its entity's rope in a line from the entity to an end point, and ties a load to the last.</summary>
public sealed class RopeLinks : Component
{
    private const float LinkLength = 0.3f;
    private const int HintLinks = 4;

    // Lighter links let the rope stretch; heavier ones drag the load about after the cut.
    private const float LinkShareOfLoad = 0.02f;

    /// <summary>Hangs down from its entity's position, with a sprite, a body and a hinge.</summary>
    [Authored] private Entity _link = null!;
    [Authored] private Entity _end = null!;
    [Authored] private Rigidbody? _load;

    /// <summary>What the first link is tied to, if not to the world.</summary>
    [Authored] private Rigidbody? _holder;

    /// <summary>Where the hint cuts, from 0 at the entity to 1 at the end. A rope without it is one the hint leaves alone.</summary>
    [Authored] private float? _hint;

    protected override void OnCreated()
    {
        var (start, end) = (Entity.Position, _end.Position);
        var count = Math.Max(HintLinks, (int)MathF.Round(Vector2.Distance(start, end) / LinkLength));
        var step = (end - start) / count;
        List<SpriteRenderer> links = [];
        var previous = _holder;
        for (var i = 0; i < count; i++)
        {
            var link = _link.Instantiate(Entity);
            (link.Position, link.Rotation) = (start + (step * (i + 0.5f)), float.RadiansToDegrees(MathF.Atan2(step.X, -step.Y)));
            Tie(link.Get<HingeJoint>(), start + (step * i), previous);
            previous = link.Get<Rigidbody>();
            previous.Mass = LinkShareOfLoad * (_load?.Mass ?? 1);
            links.Add(link.Get<SpriteRenderer>());
        }

        if (_load is not null)
            Tie(_load.Entity.Add<HingeJoint>(), end, previous);

        if (_hint is not { } hint)
            return;

        var firstHinted = (int)MathF.Round(Math.Clamp(hint, 0, 1) * (count - HintLinks));
        Entity.Get<ErasableRope>().HintHinges = links.GetRange(firstHinted, HintLinks);
    }

    private static void Tie(HingeJoint joint, Vector2 point, Rigidbody? to) =>
        (joint.Anchor, joint.ConnectedBody) = (joint.Entity.ToLocal(point), to);
}

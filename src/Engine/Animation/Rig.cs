/*
 * Clips are bound on first use: `TracksOf` walks a clip and its parts down the hierarchy, makes a
 * channel for each number that a curve drives, and caches the result by clip. Clips that drive the
 * same number share its channel, so the mixer can blend them there and write the outcome once.
 * `Channels` only grows, in the order of binding.
 */
using Smudge.Engine.Ui;
using static Smudge.Engine.Channel;

namespace Smudge.Engine;

/// <summary>Connects the curves of clips to the numbers of one hierarchy. Each number has one channel.</summary>
internal sealed class Rig(Entity root)
{
    private readonly Dictionary<(object Owner, string Number), Channel> _byName = [];
    private readonly Dictionary<AnimationClip, Dictionary<Channel, Func<float, float>>> _tracks = [];

    public List<Channel> Channels { get; } = [];

    /// <summary>
    /// The first call for a clip may append to `Channels`, so make it before enumerating that list,
    /// as the mixer does.
    /// </summary>
    public Dictionary<Channel, Func<float, float>> TracksOf(AnimationClip clip)
    {
        if (!_tracks.TryGetValue(clip, out var tracks))
            Bind(clip, root, _tracks[clip] = tracks = []);

        return tracks;
    }

    private static Vector2 PlaceOf(Entity entity) => entity.HasRect ? entity.Rect.AnchoredPosition : entity.LocalPosition;

    private static void Place(Entity entity, Vector2 place)
    {
        if (entity.HasRect)
            entity.Rect.AnchoredPosition = place;
        else
            entity.LocalPosition = place;
    }

    private void Bind(AnimationClip clip, Entity entity, Dictionary<Channel, Func<float, float>> tracks)
    {
        var isUi = entity.HasRect || entity.FindInParents<Canvas>() is not null;
        var unit = isUi ? 1 : 1 / Screen.PixelsPerUnit;
        var (width, height) = (clip.ScaleX ?? clip.Scale, clip.ScaleY ?? clip.Scale);
        // Each delegate reads the place afresh and replaces one axis, so the x and y channels keep
        // each other's writes.
        Add(clip.X, entity, "x", Offset(() => PlaceOf(entity).X, x => Place(entity, PlaceOf(entity) with { X = x }), unit));
        Add(clip.Y, entity, "y", Offset(() => PlaceOf(entity).Y, y => Place(entity, PlaceOf(entity) with { Y = y }), unit));
        Add(clip.Rotation, entity, "rotation", Offset(() => entity.LocalRotation, angle => entity.LocalRotation = angle));
        Add(width, entity, "width", Factor(() => entity.Scale.X, x => entity.Scale = entity.Scale with { X = x }));
        Add(height, entity, "height", Factor(() => entity.Scale.Y, y => entity.Scale = entity.Scale with { Y = y }));
        Add(clip.Active, entity, "active", Activity(entity));

        if (isUi && clip.Alpha is not null)
        {
            var group = entity.Find<CanvasGroup>() ?? entity.Add<CanvasGroup>();
            Add(clip.Alpha, group, "alpha", Factor(() => group.Alpha, alpha => group.Alpha = alpha));
        }

        // Binding happens once per clip, so inactive renderers are included here to be ready when
        // they are shown.
        foreach (var one in (clip.Alpha ?? clip.Tint) is null ? [] : entity.FindAllInChildren<Renderer>(includeInactive: true))
        {
            // On UI the group already carries the alpha, so only the tint goes to the renderers.
            Add(isUi ? null : clip.Alpha, one, "alpha", Factor(() => one.Alpha, alpha => one.Alpha = alpha));
            Add(clip.Tint, one, "red", Factor(() => one.Color.R, r => one.Color = one.Color with { R = r }), clip.Color.R);
            Add(clip.Tint, one, "green", Factor(() => one.Color.G, g => one.Color = one.Color with { G = g }), clip.Color.G);
            Add(clip.Tint, one, "blue", Factor(() => one.Color.B, b => one.Color = one.Color with { B = b }), clip.Color.B);
        }

        foreach (var (name, part) in clip.Parts)
        {
            // The first descendant of that name is taken, never the entity itself, and the part's
            // own parts are then sought below it.
            var descendant = entity.Subtree(includeInactive: true).Find(one => one != entity && one.Name == name);
            Bind(part, descendant ?? throw new InvalidOperationException($"{entity} has no {name} to animate."), tracks);
        }

        void Add(Curve? curve, object owner, string number, Channel channel, float? tint = null)
        {
            if (curve is null)
                return;

            // The first channel is kept because it remembers the rest value and its last write. A
            // second one on the same number would take the first one's writes for a new rest.
            if (_byName.TryAdd((owner, number), channel))
                Channels.Add(channel);

            // Within one clip the later curve for a number wins, so a part's tint replaces its
            // parent's. A tint curve runs from no change at 0 to the full colour at 1: with a red
            // of 0.2 and a curve at 0.5, the factor is 0.6.
            tracks[_byName[(owner, number)]] = tint is { } full ? t => float.Lerp(1, full, curve.Evaluate(t)) : curve.Evaluate;
        }
    }
}

/*
 * Gathers a step's touching pairs into _now, from the simulation's contacts and from its own
 * overlap search, then compares them with the pairs of the last report in _before. Noting must
 * come before Report, which raises the events and swaps the two sets. A pair missing from _now
 * counts as parted.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Smudge.Engine.Physics;

/// <summary>Tracks which pairs of colliders touch, and tells them after the step, when listeners may change anything.</summary>
internal sealed class Contacts
{
    /// <summary>The simulation keeps resting bodies this close, never quite in touch.</summary>
    public const float TouchingGap = 0.035f;

    private OrderedDictionary<(Collider A, Collider B), Touch> _now = [];
    private OrderedDictionary<(Collider A, Collider B), Touch> _before = [];

    public void NoteSimulated(ContactListHead contacts)
    {
        // The list is a ring whose head holds no contact, so coming back to the head ends it.
        for (var contact = contacts.Next; contact != contacts; contact = contact.Next)
        {
            if (contact.IsTouching)
                Note(contact);
        }
    }

    public void Note(Contact contact)
    {
        contact.GetWorldManifold(out _, out var points);
        Note((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, points[0].ToEngine());
    }

    /// <summary>Finds what the simulation leaves out: triggers, and kinematic bodies against what cannot be pushed.</summary>
    public void NoteOverlaps(List<Collider> colliders)
    {
        // The loops below read Figure, which does not update itself, so all must be placed first.
        foreach (var collider in colliders)
            collider.Place();

        foreach (var a in colliders)
        {
            if ((!a.IsTrigger && a.Body?.Type != BodyType.Kinematic) || !a.IsInWorld)
                continue;

            foreach (var b in colliders)
            {
                // Triggers need a real overlap; solid pairs count as touching within the gap.
                var gap = a.IsTrigger || b.IsTrigger ? 0 : TouchingGap;
                if (a != b && a.Figure.Meet(b.Figure, gap) is { } point && b.IsInWorld && a.CanTouch(b))
                    Note(a, b, point);
            }
        }
    }

    public void Report()
    {
        foreach (var (pair, touch) in _before)
        {
            // Only triggers have an exit event, so solid pairs end silently.
            if (touch.IsTrigger && !Has(_now, pair.A, pair.B))
                TellBoth(pair, touch, began: false);
        }

        foreach (var (pair, touch) in _now)
        {
            if (!Has(_before, pair.A, pair.B))
                TellBoth(pair, touch, began: true);
        }

        (_before, _now) = (_now, _before);
        // After the swap this is the older set, emptied for reuse.
        _now.Clear();
    }

    private static bool Has(OrderedDictionary<(Collider, Collider), Touch> touches, Collider a, Collider b) =>
        touches.ContainsKey((a, b)) || touches.ContainsKey((b, a));

    private static void TellBoth((Collider A, Collider B) pair, Touch touch, bool began)
    {
        Tell(pair.A, pair.B, touch, began);
        Tell(pair.B, pair.A, touch, began);
    }

    private static void Tell(Collider collider, Collider other, Touch touch, bool began)
    {
        // A listener told earlier in this report may have destroyed it.
        if (collider.IsDestroyed)
            return;

        // A listener that throws is logged, so the remaining colliders are still told.
        try
        {
            if (began)
                collider.RaiseBegan(other, touch.Point, touch.IsTrigger);
            else
                collider.RaiseExited(other);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void Note(Collider a, Collider b, Vector2 point)
    {
        // Two triggers meet as (a, b) and again as (b, a); the first note stands, so the pair is
        // told once.
        if (!Has(_now, a, b))
            _now[(a, b)] = new Touch(point, a.IsTrigger || b.IsTrigger);
    }

    private readonly record struct Touch(Vector2 Point, bool IsTrigger);
}

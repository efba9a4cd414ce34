/*
 * Copies an entity tree in two passes over one shared map from source to copy. CopyHierarchy first
 * creates the entities and their components and enters each pair in the map. Only then does
 * CopyMembers fill the components, since a field may point at an entity or component that comes
 * later in the tree.
 */
using System.Collections;

namespace Smudge.Engine;

/// <summary>Copies a hierarchy with its authored values. References into the hierarchy are pointed at the copy.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static Entity Clone(Entity source)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyHierarchy(source);
        foreach (var (component, componentCopy) in cloner._components)
            cloner.CopyMembers(component, componentCopy);

        return copy;
    }

    private Entity CopyHierarchy(Entity source)
    {
        var copy = new Entity(source.Runtime, source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            Scale = source.Scale,
        };
        _copies[source] = copy;
        copy.SetActive(source.IsActive);
        if (source.HasRect)
            copy.Rect.CopyFrom(source.Rect);

        // Destroyed components and children get no copy and no entry in the map, so a reference to
        // one still points at the source.
        foreach (var component in source.Components.Where(component => !component.IsDestroyed))
        {
            var componentCopy = copy.Attach((Component)Activator.CreateInstance(component.GetType())!);
            _copies[component] = componentCopy;
            _components.Add((component, componentCopy));
        }

        foreach (var child in source.Children.Where(child => !child.IsDestroyed))
            copy.Adopt(CopyHierarchy(child));

        return copy;
    }

    private object CopyMembers(object source, object copy)
    {
        foreach (var member in AuthoredMember.Of(source.GetType()))
            member.Set(copy, CopyValue(member.Get(source)));

        return copy;
    }

    /// <summary>
    /// The order of the cases matters: an array is an IList too, but has no constructor that takes
    /// a list. Assets and values are shared as they are, and an entity or component outside the
    /// hierarchy is kept. Other objects are copied only if they have authored members.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType or Asset => value,
        Entity or Component => _copies.GetValueOrDefault(value, value),
        Array array => CopyItems((Array)array.Clone()),
        IList list => CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary map => CopyEntries(map, (IDictionary)Activator.CreateInstance(map.GetType())!),
        _ when AuthoredMember.Of(value.GetType()).Length > 0 =>
            CopyMembers(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        _ => value,
    };

    /// <summary>
    /// Works in place, so it must be given a fresh array or list, never the source's own.
    /// </summary>
    private IList CopyItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i]);

        return items;
    }

    private IDictionary CopyEntries(IDictionary source, IDictionary copy)
    {
        // Keys are carried over as they are; only the values are copied.
        foreach (DictionaryEntry entry in source)
            copy[entry.Key] = CopyValue(entry.Value);

        return copy;
    }
}

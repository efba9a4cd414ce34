/*
 * Turns a template file into a tree without includes. ExpandFile reads a file, puts the arguments
 * in place of its parameters and hands the result to Expand. Expand works through the children,
 * then calls ExpandFile for the file that is used and lays the entity's own keys over what comes
 * back. The two share the stack of files being expanded, which is how a file that includes itself
 * is noticed.
 */
using System.Text.RegularExpressions;

namespace Smudge.Engine;

/// <summary>Expands <c>use</c>, <c>with</c> and <c>params</c>, leaving one plain tree of entities.</summary>
internal sealed partial class Includes(Func<string, Node> read)
{
    private readonly Stack<string> _open = new();

    public Node.Map ExpandFile(string path, Node.Map? arguments = null)
    {
        var file = read(path).AsMap();
        var parameters = new Dictionary<string, Node>(file["params"]?.AsMap().Entries ?? []);
        // The defaults under params also declare which names exist, so an argument without a
        // default is an error at the place where it was written.
        foreach (var (name, value) in arguments?.Entries ?? [])
            parameters[name] = parameters.ContainsKey(name) ? value : throw value.Error($"{path} has no such parameter");

        _open.Push(path);
        // Parameters are filled in before includes are expanded, so that one may stand in a use
        // path or be passed on through with.
        var expanded = Expand(parameters.Count == 0 ? file : Substitute(file.Without("params"), parameters).AsMap());
        _open.Pop();
        return expanded;
    }

    public Node.Map Expand(Node.Map entity)
    {
        if (entity["children"] is { } children)
            entity = entity.With("children", new Node.List(children.From, [.. children.AsList().Select(c => Expand(c.AsMap()))]));

        if (entity["use"] is not { } use)
            return entity;

        // A path that came in as an argument still carries the origin of the calling file, so ./
        // is taken from there.
        var path = use.Locate(use.AsText());
        if (_open.Contains(path))
            throw use.Error($"{path} includes itself");

        try
        {
            return MergeEntity(ExpandFile(path, entity["with"]?.AsMap()), entity.Without("use", "with"));
        }
        catch (IOException error)
        {
            throw use.Error(error.Message);
        }
    }

    /// <summary>
    /// A text that is nothing but $name becomes the argument's whole node, which may be a list or a
    /// map. Within a longer text the argument must be a single value, and an unknown name stays as
    /// written. What is put in is not searched for parameters again.
    /// </summary>
    private static Node Substitute(Node node, Dictionary<string, Node> parameters) => node switch
    {
        Node.Scalar { Text: ['$', .. var name] } when parameters.TryGetValue(name, out var whole) => whole,
        Node.Scalar scalar when scalar.Text.Contains('$') => scalar with
        {
            Text = Parameter().Replace(scalar.Text, match => parameters.GetValueOrDefault(match.Value[1..])?.AsText() ?? match.Value),
        },
        Node.List list => list with { Items = [.. list.Items.Select(item => Substitute(item, parameters))] },
        Node.Map map => map with
        {
            Entries = new(map.Entries.Select(entry => KeyValuePair.Create(entry.Key, Substitute(entry.Value, parameters)))),
        },
        _ => node,
    };

    private static Node.Map MergeEntity(Node.Map basis, Node.Map changes)
    {
        var merged = Merge(basis, changes.Without("children")).AsMap();
        // Counted before anything is added, so that only inherited children can be matched by a
        // plain name. With two inherited children and two new ones both named coin, neither coin
        // changes the other and the result has four.
        var inherited = ChildrenOf(basis).Count;
        foreach (var child in ChildrenOf(changes))
            merged = MergeChild(merged, child, inherited);

        return merged;
    }

    /// <summary>A child that is named like an inherited one, or by a path to one, changes it. Any other is added.</summary>
    private static Node.Map MergeChild(Node.Map parent, Node.Map child, int inherited)
    {
        var children = ChildrenOf(parent);
        var steps = child["name"]?.AsText().Split('/', 2) ?? [];
        var index = steps.Length == 0 ? -1 : children.FindIndex(0, inherited, other => other["name"]?.AsText() == steps[0]);
        if (index >= 0 && steps is [_, var rest])
        {
            // For body/arm/hand the child body is found here, and arm/hand is then looked for
            // among its children.
            var deeper = child.With("name", new Node.Scalar(child.From, rest));
            children[index] = MergeChild(children[index], deeper, ChildrenOf(children[index]).Count);
        }
        else if (index >= 0)
        {
            children[index] = MergeEntity(children[index], child);
        }
        else
        {
            children.Add(steps.Length < 2 ? child : throw child.Error($"no inherited child is named {steps[0]}"));
        }

        return parent.With("children", new Node.List(parent.From, children));
    }

    /// <summary>
    /// Maps are merged key by key and to any depth. Anything else, lists included, is replaced as a
    /// whole. Inherited keys keep their place and new ones follow.
    /// </summary>
    private static Node Merge(Node? basis, Node changes)
    {
        if (basis is not Node.Map inherited || changes is not Node.Map map)
            return changes;

        var entries = new OrderedDictionary<string, Node>(inherited.Entries);
        foreach (var (key, value) in map.Entries)
            entries[key] = Merge(inherited[key], value);

        return map with { Entries = entries };
    }

    /// <summary>
    /// Gives a new list, which MergeChild may change without touching the node. The cast holds
    /// because Expand puts the children through AsMap before they are merged.
    /// </summary>
    private static List<Node.Map> ChildrenOf(Node.Map entity) => [.. entity["children"]?.AsList().Cast<Node.Map>() ?? []];

    [GeneratedRegex(@"\$\w+")]
    private static partial Regex Parameter();
}

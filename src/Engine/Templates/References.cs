namespace Smudge.Engine;

/// <summary>Finds what a name in a template means: the nearest fitting entity below the owner, else below its parent, and so on.</summary>
internal static class References
{
    /// <summary>The entity itself, or its component of the given type.</summary>
    public static object? As(Entity entity, Type type) =>
        type == typeof(Entity) ? entity : entity.Components.FirstOrDefault(type.IsInstanceOfType);

    public static object Resolve(Entity owner, Node reference, Type type)
    {
        var path = reference.AsText();
        if (path == ".")
            return As(owner, type) ?? throw reference.Error($"{owner.Name} has no {type.Name}");

        var steps = path.Split('/');
        for (var scope = owner; scope is not null; scope = scope.Parent)
        {
            for (List<Entity> tier = [scope]; tier.Count > 0; tier = [.. tier.SelectMany(entity => entity.Children)])
            {
                var matches = tier.FindAll(entity => Matches(entity, steps) && As(entity, type) is not null);
                if (matches.Count > 1)
                    throw reference.Error($"{path} could be {matches[0]} or {matches[1]}");

                if (matches is [var only])
                    return As(only, type)!;
            }
        }

        throw reference.Error($"no {type.Name} is named {path}");
    }

    /// <summary>The last step names the entity; those before it name any of its ancestors, in order.</summary>
    private static bool Matches(Entity entity, string[] steps)
    {
        if (entity.Name != steps[^1])
            return false;

        var left = steps.Length - 1;
        for (var above = entity.Parent; above is not null && left > 0; above = above.Parent)
        {
            if (above.Name == steps[left - 1])
                left--;
        }

        return left == 0;
    }
}

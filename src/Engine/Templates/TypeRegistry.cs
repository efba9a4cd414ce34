using System.Reflection;

namespace Smudge.Engine;

/// <summary>The types that templates may name: the public components and assets of the game's own assemblies.</summary>
internal sealed class TypeRegistry(IEnumerable<Assembly> assemblies)
{
    private readonly ILookup<string, Type> _byName = assemblies.Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(Asset))))
        .ToLookup(type => type.Name);

    /// <param name="name">The type's own name, or its full name where two share one.</param>
    public Type Find(string name, Type expected, Node at)
    {
        var matches = _byName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => expected.IsAssignableFrom(type) && (type.Name == name || type.FullName == name))
            .ToList();
        return matches switch
        {
            [var only] => only,
            [] => throw at.Error($"no {expected.Name} type is named {name}"),
            _ => throw at.Error($"say which of {string.Join(" and ", matches)} is meant"),
        };
    }
}

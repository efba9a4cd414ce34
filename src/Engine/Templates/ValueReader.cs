/*
 * Reads YAML nodes as values of whatever type a member, parameter or list item asks for. Read
 * calls ReadAs, which picks a method by the type, and those methods call Read again for their
 * parts. Fill sets the authored members of an object from a map and is used for components, assets
 * and plain objects alike. Owner must be set before a reference by name is read, and failures come
 * out as a TemplateException that names the node.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Smudge.Engine;

/// <summary>Turns the YAML values of one file into the values of <see cref="AuthoredAttribute"/> members.</summary>
internal sealed class ValueReader(AssetLibrary library, TypeRegistry types, string file)
{
    /// <summary>The entity whose component is being read; references by name start from it.</summary>
    public Entity? Owner { get; set; }

    public T Read<T>(Node node) => (T)Read(node, typeof(T));

    public void Fill(object target, Node.Map values)
    {
        var members = AuthoredMember.Of(target.GetType());
        foreach (var (key, value) in values.Entries)
        {
            // Keys match in any case. Where two members share a key the first is taken, which is
            // the one from the base type.
            var member = Array.Find(members, one => one.Key.Equals(key, StringComparison.OrdinalIgnoreCase))
                ?? throw value.Error($"{target.GetType().Name} has no such field");
            // An empty value means null only where the member allows it. Elsewhere it goes to Read
            // like any other node.
            member.Set(target, value is Node.Empty && member.IsNullable ? null : Read(value, member.Type));
        }

        // Checked once all values are set, so a reference that the constructor already filled need
        // not be given. Value types are left out, since they cannot be null.
        if (Array.Find(members, one => !one.IsNullable && !one.Type.IsValueType && one.Get(target) is null) is { } missing)
            throw values.Error($"{target.GetType().Name} needs {missing.Key}");
    }

    public object Read(Node node, Type type)
    {
        // An int? is read as an int, because null was already dealt with in Fill.
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            return ReadAs(node, type);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // The parts of a value go through Read themselves, and a TemplateException passes both
            // handlers untouched. In [3, x] the error therefore names x and not the list.
            throw node.Error($"\"{node.AsText()}\" is not a valid {type.Name}");
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw node.Error(error.Message);
        }
    }

    /// <summary>
    /// The order of the tests matters. IReadOnlyList is an interface, so lists must be recognised
    /// before interfaces are taken for references. References come before maps because a map there
    /// is a template built in place, and maps come before assets because an asset may be written
    /// out instead of named by path.
    /// </summary>
    private object ReadAs(Node node, Type type)
    {
        if (type == typeof(string))
            return node.AsText();

        if (type.IsEnum)
            return ReadEnum(node, type);

        if (type.IsPrimitive)
            return Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);

        if (type == typeof(Color))
            return library.Palette.TryGetValue(node.AsText(), out var named) ? named : Color.Parse(node.AsText());

        if (type.IsArray || IsGeneric(type, typeof(List<>)) || IsGeneric(type, typeof(IReadOnlyList<>)))
            return ReadList(node, type);

        if (IsGeneric(type, typeof(Dictionary<,>)))
            return ReadDictionary(node, type);

        if (type == typeof(Entity) || type.IsInterface || type.IsAssignableTo(typeof(Component)))
            return ReadReference(node, type);

        if (node is Node.Map map)
            return ReadObject(map, type);

        if (type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(IFileAsset)))
            return library.Load(node.Locate(node.AsText()), type);

        // Serves types such as decimal, which is not a primitive. Without DoNotWrapExceptions a
        // FormatException would arrive inside a TargetInvocationException, and Read would not
        // catch it.
        if (node is Node.Scalar scalar && type.GetMethod("Parse", [typeof(string), typeof(IFormatProvider)]) is { } parse)
            return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [scalar.Text, CultureInfo.InvariantCulture], null)!;

        return ReadPositional(node, type);
    }

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static object ReadEnum(Node node, Type type)
    {
        // Dashes are dropped, so top-left matches TopLeft. Only names are accepted, whereas
        // Enum.Parse alone would take numbers too.
        var text = node.AsText().Replace("-", "");
        var names = Enum.GetNames(type);
        return Enum.Parse(type, Array.Find(names, name => name.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?? throw node.Error($"expected one of {string.Join(", ", names)}"));
    }

    private object ReadList(Node node, Type type)
    {
        var items = node.AsList();
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], itemType), i);

        // The array itself serves for an array type and for IReadOnlyList; a List is constructed
        // from it.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    private IDictionary ReadDictionary(Node node, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // The key is wrapped in a node with the value's origin, so it can be of any type that Read
        // makes from a single value, and an error in it still has a line.
        foreach (var (key, value) in node.AsMap().Entries)
            dictionary[Read(new Node.Scalar(value.From, key), type.GenericTypeArguments[0])] = Read(value, type.GenericTypeArguments[1]);

        return dictionary;
    }

    private object ReadReference(Node node, Type type)
    {
        // A map is a template written in place, a text ending in .yaml is a file, and any other
        // text is a name looked up from Owner.
        if (node is Node.Map inPlace)
            return References.As(library.BuildInPlace(inPlace), type) ?? throw node.Error($"the template has no {type.Name}");

        return node.AsText().EndsWith(".yaml", StringComparison.Ordinal)
            ? library.Load(node.Locate(node.AsText()), type)
            : References.Resolve(Owner ?? throw node.Error("expected a template"), node, type);
    }

    private object ReadObject(Node.Map values, Type type)
    {
        if (!type.IsAssignableTo(typeof(Asset)))
        {
            // The constructor need not be public, but the type must have authored members, or
            // there would be nothing for the keys to set.
            var record = AuthoredMember.Of(type).Length > 0 && !type.IsAbstract
                ? Activator.CreateInstance(type, nonPublic: true)!
                : throw values.Error($"a {type.Name} is not written as keys and values");
            Fill(record, values);
            return record;
        }

        // The type key may name a subclass of the declared type. It is needed when the declared
        // type is abstract.
        var actual = values["type"] is { } named ? types.Find(named.AsText(), type, named) : type;
        var asset = actual.IsAbstract ? throw values.Error($"say which type of {type.Name}") : (Asset)Activator.CreateInstance(actual)!;
        asset.Runtime = library.Runtime;
        asset.Name = values["name"]?.AsText() ?? Path.GetFileNameWithoutExtension(values.From.File);
        // Fill refuses keys that are not members, so the two that were handled here are taken out.
        Fill(asset, values.Without("type", "name"));
        // Only an asset with a name of its own is remembered, under file#name, and only once it is
        // filled.
        if (values["name"] is not null)
            library.Remember($"{file}#{asset.Name}", asset);

        return asset;
    }

    /// <summary>A list, or one value, given to the constructor that takes so many: <c>[3, 4]</c> for a vector.</summary>
    private object ReadPositional(Node node, Type type)
    {
        var items = node is Node.List list ? list.Items : [node];
        // The constructor is chosen by the number of its parameters alone, and the first that fits
        // is taken. Each item is then read as the type of the parameter in its place.
        var constructor = Array.Find(type.GetConstructors(), one => one.GetParameters().Length == items.Count)
            ?? throw node.Error($"a {type.Name} is not made of {items.Count} values");
        return constructor.Invoke([.. constructor.GetParameters().Select((parameter, i) => Read(items[i], parameter.ParameterType))]);
    }
}

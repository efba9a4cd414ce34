/*
 * Builds the entities of a template in two steps. BuildEntity goes down the tree, creating each
 * entity with its placement, drawing and components, and queues the components' values in a list.
 * When the whole hierarchy stands, Build lets the ValueReader fill the components in that order,
 * with Owner set to the entity of each. The queue is not emptied, so a builder serves for one
 * Build.
 */
using Smudge.Engine.Ui;

namespace Smudge.Engine;

/// <summary>Builds the dormant entities of one template. Keys in lower case describe an entity; capitalised keys are components.</summary>
internal sealed class TemplateBuilder(AssetLibrary library, TypeRegistry types, ValueReader reader)
{
    /// <summary>
    /// Any other key that does not start with a capital is refused, so a new entity key must be
    /// entered here as well as read.
    /// </summary>
    private static readonly string[] EntityKeys =
        ["name", "active", "tag", "layer", "position", "rotation", "scale", "rect", "draw", "at", "pivot", "size", "children"];

    private readonly List<(Component Component, Node.Map Values)> _unfilled = [];

    public Entity Build(Node.Map root, string defaultName)
    {
        var template = BuildEntity(root, parent: null, defaultName);

        // Fields come last, because they may name any entity of the hierarchy.
        foreach (var (component, values) in _unfilled)
        {
            reader.Owner = component.Entity;
            reader.Fill(component, values);
        }

        return template;
    }

    private Entity BuildEntity(Node.Map node, Entity? parent, string defaultName)
    {
        // Without a name the entity is called after its drawing: art.svg#arm gives arm. The layer
        // comes from the parent unless one is given, and size wins over scale.
        var entity = new Entity(library.Runtime, (node["name"] ?? node["draw"])?.AsText().Split('#')[^1] ?? defaultName)
        {
            Tag = Value(node, "tag", ""),
            Layer = Value(node, "layer", parent?.Layer ?? Entity.DefaultLayer),
            LocalPosition = Value(node, "position", Vector2.Zero),
            LocalRotation = Value(node, "rotation", 0f),
            Scale = node["size"] is { } size ? reader.Read<Vector2>(size) / Screen.PixelsPerUnit : Value(node, "scale", Vector2.One),
        };
        parent?.Adopt(entity);
        entity.SetActive(Value(node, "active", true));

        // A value that is not a map is short for its anchor: rect: x reads as rect: { anchor: x }.
        if (node["rect"] is { } rect)
            reader.Read<RectLayout>(rect is Node.Map ? rect : new Node.Map(rect.From, new() { ["anchor"] = rect })).ApplyTo(entity.Rect);

        if (node["draw"] is { } draw)
            AddDrawing(entity, draw, node);

        // Comes after the drawing, so at has the last word on the position.
        if (node["at"] is { } at)
            entity.Position = Screen.PictureToWorld(reader.Read<Vector2>(at));

        // Must follow AddDrawing, because a SpriteRenderer key on a drawn entity fills the
        // renderer attached there.
        foreach (var (key, value) in node.Entries)
        {
            if (key is [>= 'A' and <= 'Z', ..])
                AddComponents(entity, types.Find(key, typeof(Component), value), value, node["draw"] is not null);
            else if (!EntityKeys.Contains(key))
                throw value.Error("an entity has no such key");
        }

        foreach (var child in node["children"]?.AsList() ?? [])
            BuildEntity(child.AsMap(), entity, "Entity");

        return entity;
    }

    private void AddComponents(Entity entity, Type type, Node value, bool isDrawn)
    {
        // A list attaches one component for each item, which is how an entity gets several of a
        // type.
        foreach (var one in value is Node.List several ? several.Items : [value])
        {
            var component = isDrawn && type == typeof(SpriteRenderer)
                ? entity.Get<SpriteRenderer>()
                : entity.Attach((Component)Activator.CreateInstance(type)!);
            // A component without values is queued as well, so that Fill can still report a
            // required field.
            _unfilled.Add((component, one is Node.Empty ? new Node.Map(one.From, []) : one.AsMap()));
        }
    }

    /// <summary>A bare name is a group of the <c>drawing.svg</c> beside the template, shown where it was drawn.</summary>
    private void AddDrawing(Entity entity, Node draw, Node.Map node)
    {
        var isOwn = !draw.AsText().Contains(".svg");
        var sprite = reader.Read<Sprite>(isOwn ? new Node.Scalar(draw.From, $"./drawing.svg#{draw.AsText()}") : draw);
        var renderer = new SpriteRenderer { Sprite = sprite };
        entity.Attach(renderer);
        if (!isOwn)
            return;

        var center = Screen.PictureToWorld(sprite.CenterInDrawing);
        var pivot = node["pivot"] is { } given ? Screen.PictureToWorld(reader.Read<Vector2>(given)) : center;
        // The entity sits at the pivot and the offset leads back to the drawn centre. With the
        // centre at (3, 2) and the pivot at (3, 1), the offset is (0, 1). A given position moves
        // the entity but leaves the offset alone.
        renderer.Offset = center - pivot;
        if (node["position"] is null)
            entity.Position = pivot;
    }

    /// <summary>
    /// The fallback is for a missing key only; a key with an empty value goes to the reader.
    /// </summary>
    private T Value<T>(Node.Map node, string key, T fallback) => node[key] is { } value ? reader.Read<T>(value) : fallback;
}

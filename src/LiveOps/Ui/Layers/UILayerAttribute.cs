namespace Orvane.LiveOps.UI;

/// <summary>Names the layer on which factories put a layout of this class, or of one derived from it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UILayerAttribute(string layerName) : Attribute
{
    public string LayerName { get; } = Guard.ArgumentNotNullOrEmpty(layerName);
}

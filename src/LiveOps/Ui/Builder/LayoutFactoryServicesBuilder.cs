/*
 * The type of the parent builder decides both settings once, at construction: whether a module
 * factory is needed, and which button name it gets.
 */
namespace Orvane.LiveOps.UI;

internal sealed class LayoutFactoryServicesBuilder(ILiveOpsServicesBuilder parent)
    : ServicesBuilderSection(parent), ILayoutFactoryServicesBuilder
{
    public bool RegisterModule { get; } = parent is ILiveOpsModuleServicesBuilder;

    public string ButtonName { get; } = parent is ILiveOpsEventModuleServicesBuilder
        ? ResourcesModuleLayoutFactory.EventButtonName
        : ResourcesModuleLayoutFactory.DefaultButtonName;
}

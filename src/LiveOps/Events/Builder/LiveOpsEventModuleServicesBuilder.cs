/*
 * Limits its service registrations to event module contexts that the predicate accepts; any other
 * kind of context is refused without asking it.
 */
namespace Orvane.LiveOps.Events.Builder;

internal sealed class LiveOpsEventModuleServicesBuilder(Func<IEventModuleContext, bool> predicate)
    : LiveOpsServicesBuilderNodeBase, ILiveOpsEventModuleServicesBuilder
{
    protected override bool CanRegisterServices(IExecuteContext context) =>
        context is IEventModuleContext module && predicate(module);
}

/*
 * Finds windows by type or by focus, and either lookup can return null; a failure to initialize
 * this service fails the core's initialization too.
 */
using Ostrel.Initialization;

namespace Ostrel.UI;

/// <summary>The window manager.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "uiModuleType", DefaultType = "Ostrel.UI.UIService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IUIService : ICoreService
{
    T? GetWindow<T>() where T : class, IUIElement;

    IUIElement? GetCurrentlyFocusedWindow();

    void HideCurrentlyFocusedWindow();
}

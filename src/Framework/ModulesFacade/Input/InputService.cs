using Ostrel.Logging;

namespace Ostrel.Input;

[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
public class InputService : CoreService, IInputService
{
    public EventSystem? EventSystem { get => field.Alive(); private set; }

    protected override void Initialize()
    {
        if (Core.Config.GetDeserializedPropertyTree<InputConfig>(InputConfig.ConfigKey).createEventSystem)
            EventSystem = new SceneObject("Event System").KeepAcrossLoads().Add<EventSystem>();
    }

    protected override void Deinitialize()
    {
        // Switched off now: at the end of the frame it would deafen the UI after a restart had made its successor.
        EventSystem?.Enabled = false;
        EventSystem?.Owner.Destroy();
    }
}

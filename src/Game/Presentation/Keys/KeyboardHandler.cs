using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>
/// The switchboard for keys: polls the key buttons every frame and tells everyone which key went down, is held or went
/// up. It belongs in the scene that is loaded first, as it sets the frame rate and the time scale when it wakes.
/// </summary>
public sealed class KeyboardHandler : VorlanSingleton<KeyboardHandler>
{
    public delegate void KeyInputDelegate(Key keyCode);

    public static event KeyInputDelegate? DownKeyCodeEvent;

    public static event KeyInputDelegate? HeldKeyCodeEvent;

    public static event KeyInputDelegate? UpKeyCodeEvent;

    /// <summary>A key button is down and has not been let go.</summary>
    public static bool IsKeyDown;

    /// <summary>Pressed and let go once at the start, so that its group shows from the first frame. None for no key.</summary>
    public Key startKeyCode = Key.Q;

    public bool enableOnDown = true;
    public bool enableOnUp;
    public List<KeyInputHandler> keys = [];

    public bool EnableOnDown => enableOnDown;

    public bool EnableOnUp => enableOnUp;

    public static void OnDownKeyCodeEvent(Key keyCode)
    {
        IsKeyDown = true;
        DownKeyCodeEvent?.Invoke(keyCode);
    }

    public static void OnHeldKeyCodeEvent(Key keyCode)
    {
        IsKeyDown = true;
        HeldKeyCodeEvent?.Invoke(keyCode);
    }

    public static void OnUpKeyCodeEvent(Key keyCode)
    {
        IsKeyDown = false;
        UpKeyCodeEvent?.Invoke(keyCode);
    }

    public void AddKey(KeyInputHandler keyInput) => keys.Add(keyInput);

    public void ReloadApplication() => Scenes.Load(Scenes.Active.Name);

    protected override void OnCreate()
    {
        base.OnCreate();
        Clock.Scale = 1;

        // A scene reloaded while a key was down never hears it come up.
        IsKeyDown = false;
    }

    protected override void OnStart()
    {
        if (startKeyCode == Key.None)
            return;
        OnDownKeyCodeEvent(startKeyCode);
        OnUpKeyCodeEvent(startKeyCode);
    }

    protected override void OnFrame()
    {
        foreach (KeyInputHandler key in keys)
            key.OnUpdate();
    }
}

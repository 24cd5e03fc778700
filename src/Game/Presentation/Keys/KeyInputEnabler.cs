/*
 * Shows or hides its owner and a set of objects by comparing each key that KeyboardHandler reports
 * with its own. Down and up reports reach SetObjectsState only while the matching switch on
 * KeyboardHandler is on. The scene events fire for any key but None, not just for keyCode.
 */
namespace Hangtime.Game;

/// <summary>A group of objects shown while its key is the last one pressed; every other key hides it.</summary>
public sealed class KeyInputEnabler : Component
{
    public SceneEvent OnDownEvent = new();
    public SceneEvent OnHeldEvent = new();
    public SceneEvent OnUpEvent = new();
    public Key keyCode;
    public SceneObject[] objects = [];

    /// <summary>Metres by which <see cref="parentToHeight"/> rises each time the group is chosen.</summary>
    public float addHeightOnIput;

    public Transform? parentToHeight;

    public void SetKeyCode(Key newKeyCode) => keyCode = newKeyCode;

    public void SetObjectsState(bool state)
    {
        // The rise adds up and hiding does not take it back: with both switches on and a step of
        // 0.5, one press and release lifts the parent by 1.
        if (state && parentToHeight is not null)
            parentToHeight.Position += Vector3.Up * addHeightOnIput;
        Owner.Active = state;
        foreach (SceneObject shown in objects)
            shown.Active = state;
    }

    public void DownKeyCodeEvent(Key keyCode)
    {
        if (keyCode == Key.None)
            return;
        if (KeyboardHandler.Instance is { EnableOnDown: true })
            SetObjectsState(keyCode == this.keyCode);
        OnDownEvent.Invoke();
    }

    public void HeldKeyCodeEvent(Key keyCode)
    {
        if (keyCode != Key.None)
            OnHeldEvent.Invoke();
    }

    public void UpKeyCodeEvent(Key keyCode)
    {
        if (keyCode == Key.None)
            return;
        if (KeyboardHandler.Instance is { EnableOnUp: true })
            SetObjectsState(keyCode == this.keyCode);
        OnUpEvent.Invoke();
    }

    protected override void OnCreate()
    {
        // Subscribed until destruction rather than while active, so a group that has switched off
        // its own owner still hears the key that shows it again.
        KeyboardHandler.DownKeyCodeEvent += DownKeyCodeEvent;
        KeyboardHandler.HeldKeyCodeEvent += HeldKeyCodeEvent;
        KeyboardHandler.UpKeyCodeEvent += UpKeyCodeEvent;
    }

    protected override void OnDestroy()
    {
        KeyboardHandler.DownKeyCodeEvent -= DownKeyCodeEvent;
        KeyboardHandler.HeldKeyCodeEvent -= HeldKeyCodeEvent;
        KeyboardHandler.UpKeyCodeEvent -= UpKeyCodeEvent;
    }
}

namespace Hangtime.Game;

/// <summary>A key that clicks its button: a developer's shortcut unless told to stay in a shipped game.</summary>
public sealed class ButtonKey : Component
{
    public bool useOnlyInEditor = true;
    public Key? key;

    private Button? button;

    protected override void OnCreate()
    {
        // A shipped game is never in the editor.
        if (useOnlyInEditor)
            Enabled = false;
        button = Owner.Get<Button>();
    }

    protected override void OnFrame()
    {
        if (key is { } pressed && Input.WasPressed(pressed))
            button?.Clicked.Invoke();
    }
}

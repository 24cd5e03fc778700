namespace Hangtime.Game;

/// <summary>Turns the back key into a click on its button, if that is the most recently shown one that can take it.</summary>
public sealed class BackButtonHandler : Component
{
    // Keeps one key press from going through several screens.
    private const float LockSeconds = 0.5f;

    /// <summary>While set, the back key is ignored.</summary>
    public static bool IsWaitingScreen;

    private static readonly List<BackButtonHandler> buttons = [];
    private static float allowTimeClick;

    public bool unsubscribeOnClick = true;

    /// <summary>When not empty, this handler acts only when none of these can.</summary>
    public BackButtonHandler[] itsAlternativeFor = [];

    private Button button = null!;
    private bool canClick;

    // A button on its way off the screen is locked against the finger, and so against the key: a back button pressed as
    // a run starts would leave the screen under the run.
    private bool IsUsable => canClick && button.IsUsable;

    private bool IsOnTop => buttons.Count == 0 || buttons[^1] == this;

    protected override void OnCreate()
    {
        button = Owner.Require<Button>();
        button.Clicked.Add(OnClick);
        Owner.GetInParents<BoardAnim>()?.ShowEvent += Register;
    }

    protected override void OnSwitchedOn() => Register();

    protected override void OnSwitchedOff() => Unregister();

    protected override void OnFrame()
    {
        if (!IsWaitingScreen && Input.WasPressed(Key.Escape) && Clock.RealTime >= allowTimeClick && CanClick())
            button.Clicked.Invoke();
    }

    private bool CanClick()
    {
        buttons.RemoveAll(static handler => !handler.Owner.IsActiveInScene);
        return IsUsable && (itsAlternativeFor.Length == 0
            ? IsOnTop
            : itsAlternativeFor.All(other => other.IsOnTop && !(other.IsUsable && other.Owner.IsActiveInScene)));
    }

    private void Register()
    {
        if (canClick)
            return;
        canClick = true;
        allowTimeClick = Clock.RealTime + LockSeconds;
        buttons.Remove(this);
        if (itsAlternativeFor.Length == 0)
            buttons.Add(this);
    }

    private void Unregister()
    {
        canClick = false;
        buttons.Remove(this);
    }

    private void OnClick()
    {
        allowTimeClick = Clock.RealTime + LockSeconds;
        if (unsubscribeOnClick)
            Unregister();
    }
}

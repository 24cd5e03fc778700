/*
 * Runs one shared message box through three stages. ShowPopup fills in the texts and callbacks and
 * slides it in, Answer runs the chosen callback and slides it out, and OnFrame then deactivates
 * the object. IsShowed guards both ends: it blocks a second message while one is up and a second
 * answer once one is given. Enabled is on only during the slide out, so OnFrame does no work while
 * the message waits.
 */
using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>A message with OK, and with Cancel when there is something to cancel. While it shows, further messages are dropped.</summary>
public sealed class QuestionPopup : VorlanSingleton<QuestionPopup>
{
    /// <summary>When empty, all those below this object.</summary>
    public GuiRectAnim[] guiRectAnims = [];

    /// <inheritdoc cref="guiRectAnims"/>
    public GuiImageAnim[] guiImageAnims = [];

    public bool useUpperCase;
    public Text titleText = null!, messageText = null!, okText = null!, cancelText = null!;
    public SceneObject buttonOkContent = null!, buttonCancelContent = null!;

    private Action? OnOkAction, OnCancelAction;

    public static bool IsShowed { get; private set; }

    public void ShowPopup(string title, string message, string ok, string cancel = "", Action? OnOkAction = null, Action? OnCancelAction = null)
    {
        if (IsShowed)
            return;
        string Cased(string text) => useUpperCase ? text.ToUpperInvariant() : text;

        (Enabled, Owner.Active, IsShowed) = (false, true, true);
        (titleText.Value, messageText.Value, okText.Value, cancelText.Value) = (Cased(title), Cased(message), Cased(ok), Cased(cancel));
        (this.OnOkAction, this.OnCancelAction) = (OnOkAction, OnCancelAction);
        // The callback decides whether Cancel appears; a cancel text without one shows no button.
        buttonCancelContent.Active = OnCancelAction is not null;
        Array.ForEach(guiRectAnims, slide => slide.Show());
        Array.ForEach(guiImageAnims, fade => fade.Show());
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.buttonSlide);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (guiRectAnims.Length == 0)
            guiRectAnims = [.. Owner.GetAllInChildren<GuiRectAnim>()];
        if (guiImageAnims.Length == 0)
            guiImageAnims = [.. Owner.GetAllInChildren<GuiImageAnim>()];
        // The lambda reads the field at the moment of the click, so this one subscription serves
        // each later message with its own callback.
        buttonOkContent.GetInChildren<Button>()!.Clicked.Add(() => Answer(OnOkAction));
        buttonCancelContent.GetInChildren<Button>()!.Clicked.Add(() => Answer(OnCancelAction));
        Array.ForEach(guiRectAnims, slide => slide.HideImmediately());
        Array.ForEach(guiImageAnims, fade => fade.HideImmediately());
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnStart() => Owner.Active = Enabled = false;

    protected override void OnFrame()
    {
        // The first slide that has come to rest ends the wait for the whole popup.
        if (Array.Exists(guiRectAnims, static slide => slide.show || !slide.IsAnimating))
            Owner.Active = Enabled = false;
    }

    /// <summary>
    /// The flag is static and would outlive this object, and a popup created later would then
    /// refuse to show.
    /// </summary>
    protected override void OnDestroy() => IsShowed = false;

    private void Answer(Action? action)
    {
        if (!IsShowed)
            return;
        // Runs while IsShowed is still true, so a ShowPopup call made inside the callback is
        // dropped.
        action?.Invoke();
        Array.ForEach(guiRectAnims, slide => slide.Hide());
        Array.ForEach(guiImageAnims, fade => fade.Hide());
        (IsShowed, OnOkAction, OnCancelAction, Enabled) = (false, null, null, true);
        SfxManager.Click();
    }
}

namespace Hangtime.Game;

/// <summary>Tells the player who has played the whole level list that it starts again: on the result page, or at the next start.</summary>
public sealed class ResultScreenLoopNotif : Component
{
    public const string WasShownOnLastSessionKey = "RSLN_WSOLS";

    /// <summary>The start-screen placement; otherwise the result page's.</summary>
    public bool showOnStart;

    public SceneObject? inputBlock;
    public GuiImageAnim[] guiImage = [];
    public GuiRectAnim[] guiAnims = [];
    public bool isShowed;

    /// <summary>The notice has been shown and closed since the last finished level.</summary>
    public bool wasShownOnLastSession
    {
        get => App.Settings.GetInt(WasShownOnLastSessionKey) == 1;
        set => App.Settings.SetInt(WasShownOnLastSessionKey, value ? 1 : 0);
    }

    /// <summary>The level just played was the last of a pass.</summary>
    public bool canShow => LevelCount > 0 && TotalLevelID >= 2 && TotalLevelID % LevelCount == 0;

    /// <summary>The level about to be played is the first of a new pass.</summary>
    public bool canShowAtStart => LevelCount > 0 && TotalLevelID >= 2 && (TotalLevelID - 1) % LevelCount == 0;

    private static int TotalLevelID => LevelSelectController.Instance?.TotalLevelID ?? 1;

    private static int LevelCount => LevelSelectController.Instance?.LevelParameters.Length ?? 0;

    /// <summary>How many passes a placement keeps telling; the edition whose heroes loop on and on tells for longer.</summary>
    private int PassLimit => (Edition.Current is Lumbrisk ? 3 : 1) + (showOnStart ? 1 : 0);

    public void Show()
    {
        if (isShowed || (LevelSelectController.Instance?.TotalLoopCount ?? 0) >= PassLimit)
            return;
        isShowed = true;
        inputBlock?.Active = true;
        Array.ForEach(guiImage, image => image.Show());
        Array.ForEach(guiAnims, slide => slide.Show());
    }

    /// <summary>The notice's close control.</summary>
    public void Hide()
    {
        if (!isShowed)
            return;
        isShowed = false;
        wasShownOnLastSession = true;
        inputBlock?.Active = false;
        Array.ForEach(guiImage, image => image.Hide());
        Array.ForEach(guiAnims, slide => slide.Hide());
    }

    public void OnBoardAnimationsEvent(bool finish)
    {
        if (!finish)
            return;
        if (showOnStart)
            wasShownOnLastSession = false;
        else if (canShow)
            Show();
    }

    protected override void OnCreate()
    {
        Array.ForEach(guiImage, image => image.HideImmediately());
        Array.ForEach(guiAnims, slide => slide.HideImmediately());
        ResultScreenManager.OnBoardAnimationsEvent += OnBoardAnimationsEvent;
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnStart() => StartRoutine(ShowAtStart());

    protected override void OnDestroy() => ResultScreenManager.OnBoardAnimationsEvent -= OnBoardAnimationsEvent;

    private IEnumerator<Wait> ShowAtStart()
    {
        yield return Wait.Frame;
        if (showOnStart && canShowAtStart && !wasShownOnLastSession)
            Show();
    }
}

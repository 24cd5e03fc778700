using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.UI.LevelSelect;

/// <summary>
/// The level list: a button for each level and one for levels to come, built when the level list is ready. Where the
/// levels are the variants of one scene it lists those reached and the next.
/// </summary>
public sealed class LevelSelectPanel : Component
{
    /// <summary>The level the list scrolls to when it next shows; -1 for none.</summary>
    public static int ShowSliderOnID = -1;

    public Curve guiSpeedCurve = Curve.Smooth((0, 0.7f), (10, 0.2f));
    public LevelSelectButton originButton = null!;
    public LevelSelectButton[] levelButtons = [];

    private LevelSelectController? levelManager;

    /// <summary>The number of the range level the player is on, where the list shows a range; else 0.</summary>
    private int rangeLevel;
    private ScrollView? scrollRect;
    private bool subscribed;

    public void RefreshButtons() => Refresh(force: false);

    public void ForceRefreshButtons() => Refresh(force: true);

    /// <summary>The board's back control.</summary>
    public void ClickBackButton() => LevelSelectController.Instance?.ButtonBack();

    protected override void OnCreate()
    {
        scrollRect = Owner.GetInChildren<ScrollView>(includeInactive: true);
        originButton.Owner.Active = false;
        LevelSelectController.InitializedEvent += LevelSelectControllerInitialized;
    }

    protected override void OnDestroy()
    {
        LevelSelectController.InitializedEvent -= LevelSelectControllerInitialized;
        if (!subscribed)
            return;
        LevelSelectController.LevelUnlockedEvent -= LevelUnlocked;
        LevelSelectController.LevelUnlockedByVideoEvent -= LevelUnlockedByVideo;
        BoardManager.Instance?.OnBoardShow -= BoardShow;
    }

    private void LevelSelectControllerInitialized()
    {
        LevelSelectController.InitializedEvent -= LevelSelectControllerInitialized;
        levelManager = LevelSelectController.Instance;
        if (levelManager is null)
            return;
        rangeLevel = LevelSelectController.RangeLevelNumber;
        LevelSelectController.LevelSettings[] levels = levelManager.LevelParameters;
        ShowSliderOnID = rangeLevel > 0 ? rangeLevel - 1 : levelManager.CurrentSelectedLevelIndex;

        // A range goes on past the level the player is on, so it lists the next one, locked, where a list lists levels to come.
        int count = rangeLevel > 0 ? rangeLevel + 1 : levels.Length + 1;

        // Every copy is made before any button is set up, so that none inherits another's level or press listener.
        levelButtons = new LevelSelectButton[count];
        for (int i = 0; i < count; i++)
            levelButtons[i] = (i == 0 ? originButton.Owner : originButton.Owner.Clone().Spawn(originButton.Transform.Parent)).Require<LevelSelectButton>();
        for (int i = 0; i < count; i++)
        {
            LevelSelectButton button = levelButtons[i];
            SceneObject copy = button.Owner;
            if (rangeLevel > 0)
                button.InitRangeLevel(i, RangePicture(levels[0], i));
            else if (i < levels.Length)
                button.Init(i, levels[i].sprite, comingSoon: false, levelManager.GetReachedStars(i));
            else
                button.Init(i, levelManager.ComingSoonSprite, comingSoon: true, 0);
            SceneObject? slide = button.Transform.ChildCount > 0 ? button.Transform.Child(0).Owner : null;
            slide?.Get<GuiRectAnim>()?.speed = guiSpeedCurve.Evaluate(i);
            slide?.Transform.LocalPosition = Vector3.Zero;
            copy.Active = true;
        }

        Owner.GetInParents<BoardAnim>()?.RefreshAdditionalContent(false);
        RefreshButtons();
        subscribed = true;
        BoardManager.Instance?.OnBoardShow += BoardShow;
        LevelSelectController.LevelUnlockedEvent += LevelUnlocked;
        LevelSelectController.LevelUnlockedByVideoEvent += LevelUnlockedByVideo;
    }

    /// <summary>The range plays its variants in turn, round again after the last.</summary>
    private static Sprite? RangePicture(LevelSelectController.LevelSettings scene, int level) =>
        scene.variantSprites.Length > 0 ? scene.variantSprites[level % scene.variantSprites.Length] : scene.sprite;

    private void Refresh(bool force)
    {
        if (levelManager is null)
            return;
        for (int i = 0; i < levelButtons.Length; i++)
        {
            if (rangeLevel > 0)
            {
                levelButtons[i].SetRangeLevelState(reached: i < rangeLevel, current: i == rangeLevel - 1);
                continue;
            }

            (bool unlocked, bool lent, bool completed) = StateOf(i);
            if (force)
                levelButtons[i].SetForceButtonState(unlocked, lent, completed);
            else
                levelButtons[i].SetButtonState(unlocked, lent, completed);
        }
    }

    /// <summary>A level counts as completed once the one after it is unlocked.</summary>
    private (bool Unlocked, bool Lent, bool Completed) StateOf(int levelIndex) =>
        (levelManager!.IsLevelUnlocked(levelIndex), levelManager.IsLevelUnlockedTemporary(levelIndex), levelManager.IsLevelUnlocked(levelIndex + 1));

    private void LevelUnlocked(int levelID, string levelName) => RefreshButtons();

    private void LevelUnlockedByVideo(int levelID, string levelName)
    {
        if (rangeLevel > 0 || levelID < 0 || levelID >= levelButtons.Length)
            return;
        (bool unlocked, bool lent, bool completed) = StateOf(levelID);
        levelButtons[levelID].SetForceButtonState(unlocked, lent, completed);
    }

    private void BoardShow(Board board)
    {
        if (board != Board.levelSelect)
            return;
        if (ShowSliderOnID != -1)
        {
            StartRoutine(ScrollWhenLaidOut(ShowSliderOnID));
            ShowSliderOnID = -1;
        }

        RefreshButtons();
    }

    // A list laid out while hidden has no height yet when it shows, and a scroll then would keep it at the top.
    private IEnumerator<Wait> ScrollWhenLaidOut(int levelIndex)
    {
        yield return Wait.Frame;

        // A list of one has nowhere to scroll.
        scrollRect?.VerticalPosition = levelButtons.Length > 1 ? 1 - (float)levelIndex / (levelButtons.Length - 1) : 1;
    }
}

/*
 * Tracks which levels the player has yet to see, and switches the badges on the way to the list
 * and on the level buttons. When the level controller is ready, it compares the stored level count
 * with the current one, then raises LevelButtonBadgeEvent so that each button badge can pick out
 * its own index. Hiding the level board marks the levels as seen and turns the badges off. The
 * count, the panel badge and a flag per level are kept in the settings, so they last between
 * sessions.
 */
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.UI.LevelSelect;

/// <summary>Lights the way into the level list after an update has added levels, until the player has looked at them once.</summary>
public sealed class LevelSelectPanelBadge : Component
{
    public const string LevelSelectCountKey = "LevelSelectCount";
    public const string LevelSelectBadgeKey = "LevelSelectBadge";
    /// <summary>
    /// Filled with the level's prefsID. A stored 0 means new and 1 means seen, so a level with
    /// nothing stored counts as new.
    /// </summary>
    public const string LevelWasInBuildKey = "LevelWasInBuild_{0}";

    public SceneObject[] badgeObjects = [];
    /// <summary>
    /// Empty until the controller is ready; until then CanShowLevelBadge answers false for any
    /// index.
    /// </summary>
    public LevelSelectController.LevelSettings[] levelParams = [];

    private static LevelSelectPanelBadge? instance;
    /// <summary>
    /// Null means not read from the settings yet, which keeps it apart from a stored 0.
    /// </summary>
    private int? levelSelectCount;
    private int? badge;

    public delegate void InitializeLevelButtonBadgeHandler();

    public delegate void LevelButtonBadgeHandler(int index, bool enableBadge);

    public static event InitializeLevelButtonBadgeHandler? InitializeLevelButtonBadgeEvent;

    public static event LevelButtonBadgeHandler? LevelButtonBadgeEvent;

    /// <summary>
    /// Searches the scenes when the cached panel is missing or gone, so a button badge can ask
    /// before this component's OnCreate has run.
    /// </summary>
    public static LevelSelectPanelBadge? Instance => instance = instance.Alive() ?? Scenes.Find<LevelSelectPanelBadge>();

    /// <summary>How many levels the player has been offered; 0 before the first count.</summary>
    public int LevelSelectCount
    {
        get => levelSelectCount ??= App.Settings.GetInt(LevelSelectCountKey);
        set
        {
            if (value == LevelSelectCount)
                return;
            levelSelectCount = value;
            App.Settings.SetInt(LevelSelectCountKey, value);
        }
    }

    public bool CanShowBadge
    {
        get => (badge ??= App.Settings.GetInt(LevelSelectBadgeKey)) == 1;
        set
        {
            int stored = value ? 1 : 0;
            if (stored == (badge ??= App.Settings.GetInt(LevelSelectBadgeKey)))
                return;
            badge = stored;
            App.Settings.SetInt(LevelSelectBadgeKey, stored);
        }
    }

    /// <summary>Whether the level is new to the player.</summary>
    public bool CanShowLevelBadge(int index) => index >= 0 && index < levelParams.Length && App.Settings.GetInt(KeyOf(index)) == 0;

    /// <summary>
    /// The stored flag is the reverse of state: true writes 0, false writes 1.
    /// </summary>
    public void CanShowLevelBadge(int index, bool state)
    {
        if (index >= 0 && index < levelParams.Length)
            App.Settings.SetInt(KeyOf(index), state ? 0 : 1);
    }

    public void SetBadge(bool state) => Array.ForEach(badgeObjects, item => item.Active = state);

    protected override void OnCreate()
    {
        instance = this;
        LevelSelectController.InitializedEvent += LevelControllerInitialized;
        BoardManager.Instance?.OnBoardHide += BoardHide;
    }

    protected override void OnDestroy()
    {
        LevelSelectController.InitializedEvent -= LevelControllerInitialized;
        BoardManager.Instance?.OnBoardHide -= BoardHide;
    }

    private void LevelControllerInitialized()
    {
        // Lets the button badges look up their index first, since they compare it with the one
        // sent by the event below.
        InitializeLevelButtonBadgeEvent?.Invoke();
        levelParams = LevelSelectController.Instance?.LevelParameters ?? [];
        int count = levelParams.Length;
        if (LevelSelectCount == 0)
        {
            // A new player knows every level there is.
            LevelSelectCount = count;
            CanShowBadge = false;
            for (int i = 0; i < count; i++)
                CanShowLevelBadge(i, false);
        }
        else if (LevelSelectCount < count)
        {
            // With 20 stored and 22 levels now, the count becomes 22 and the panel badge lights;
            // levels 20 and 21 have no flag yet, so their buttons light too. A list that has not
            // grown leaves the stored badge as it was.
            LevelSelectCount = count;
            CanShowBadge = true;
        }

        SetBadge(CanShowBadge);
        // Goes one past the last level to reach the button for levels to come, whose index is
        // count; the range check makes its badge false.
        for (int i = 0; i <= count; i++)
            LevelButtonBadgeEvent?.Invoke(i, CanShowLevelBadge(i));
    }

    private void BoardHide(Board board)
    {
        if (board != Board.levelSelect)
            return;
        CanShowBadge = false;
        SetBadge(false);
        for (int i = 0; i < levelParams.Length; i++)
        {
            // Skips levels already seen, so only new ones are written and announced.
            if (!CanShowLevelBadge(i))
                continue;
            CanShowLevelBadge(i, false);
            LevelButtonBadgeEvent?.Invoke(i, false);
        }
    }

    /// <summary>
    /// Expects an index within levelParams, which the callers check first. Keying by prefsID ties
    /// the flag to the level and not to its place in the list.
    /// </summary>
    private string KeyOf(int index) => string.Format(LevelWasInBuildKey, levelParams[index].prefsID);
}

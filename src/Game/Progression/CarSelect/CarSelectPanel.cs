/*
 * Builds the vehicle list, keeps the buttons' lock states current and scrolls to a requested
 * vehicle. Outside the match race, OnCreate waits for CarManagerInitialized, which makes the
 * buttons from the roster, sorts them and subscribes to unlock, video and board events; in the
 * match race OnStart builds the list instead. Both ways fill carButtons, and BoardShow then
 * positions and refreshes the list. An index into carButtons is a place on screen, while a
 * button's Index identifies its vehicle, so the two must not be mixed.
 */
using Hangtime.Game.Utils;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.UI.CarSelect;

/// <summary>The vehicle list: one button for each vehicle of the roster, the prizes first, built when the roster is ready.</summary>
public sealed partial class CarSelectPanel : VorlanSingleton<CarSelectPanel>
{
    /// <summary>The vehicle the list scrolls to when it next shows; -1 for none. It outlives the scene.</summary>
    public static int ShowSliderOnID = -1;

    /// <summary>The speed of each button's slide by its place in the list.</summary>
    public Curve guiSpeedCurve = Curve.Smooth((0, 0.7f), (10, 0.2f));

    /// <summary>
    /// The template for the copies, and itself the first button of a list that is not empty.
    /// </summary>
    public CarSelectButton originButton = null!;

    /// <summary>Announces vehicles to come, under the last button.</summary>
    public Transform? comingSoonTrans;

    public Vector3 comingSoonDelta = new(0, -330, 0);

    /// <summary>
    /// In display order, which after sorting differs from roster order; empty until the list is
    /// built.
    /// </summary>
    public CarSelectButton[] carButtons = [];

    private NewCarCounterManager? carManager;
    private ScrollView? scrollRect;
    private bool itsFirstShowPanel = true;
    private bool isLevelSelectController;
    /// <summary>
    /// Set once the board handler has been dealt with, so that OnDestroy knows whether there is
    /// more to detach.
    /// </summary>
    private bool subscribed;

    private static bool ItsForcedVehicleLevel => LevelSelectController.Instance is { IsForcedVehicle: true };

    public void RefreshButtons()
    {
        if (Edition.IsMatchRace)
        {
            RefreshRaceButtons();
            return;
        }

        if (carManager is null)
            return;
        // Asks by Index and not by place in the array, because sorting has moved the buttons away
        // from their roster places.
        foreach (CarSelectButton button in carButtons)
            button.SetButtonState(carManager.IsCarUnlocked(button.Index), carManager.IsCarUnlockedTemporary(button.Index));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        scrollRect = Owner.GetInChildren<ScrollView>(includeInactive: true);
        originButton.Owner.Active = false;
        isLevelSelectController = LevelSelectController.Instance is not null;

        // The match race lists its own vehicle types, and builds this list itself.
        if (!Edition.IsMatchRace)
            NewCarCounterManager.CarManagerInitialized += CarManagerInitialized;
    }

    protected override void OnStart()
    {
        if (Edition.IsMatchRace)
            BuildRaceList();
    }

    protected override void OnDestroy()
    {
        // These two are removed before the subscribed test because they are added before the list
        // exists. Removing a handler that was never added does nothing.
        CarTypeController.CarUnlockedEvent -= CarUnlocked;
        NewCarCounterManager.CarManagerInitialized -= CarManagerInitialized;
        if (!subscribed)
            return;
        NewCarCounterManager.UnlockedCarEvent -= UnlockedCarEvent;
        NewCarCounterManager.UnlockedTemporaryCarEvent -= UnlockedCarEvent;
        NewCarCounterManager.WatchedVideoCarEvent -= WatchedVideoCarEvent;
        BoardManager.Instance?.OnBoardShow -= BoardShow;
    }

    private void CarManagerInitialized()
    {
        // Detaching first means the list is built once, even if the event is raised again.
        NewCarCounterManager.CarManagerInitialized -= CarManagerInitialized;
        carManager = NewCarCounterManager.Instance;
        if (carManager is null)
            return;
        NewCarCounterManager.CarSettings[] roster = carManager.CarParameters;
        CarSelectButton[] buttons = MakeButtons(roster.Length);
        // Counts the vehicles met so far in each group. A roster of normal, premium, normal gets
        // display indexes 0, 0, 1, while the roster indexes stay 0, 1, 2.
        var counters = new Dictionary<int, int>();
        for (int i = 0; i < roster.Length; i++)
        {
            int group = GroupOf(roster[i]);
            int displayIndex = counters.GetValueOrDefault(group);
            counters[group] = displayIndex + 1;
            buttons[i].Init(i, displayIndex, roster[i]);
        }

        // Has to follow Init, since the sort reads the settings and Index of the buttons. It runs
        // only here, so a promoted app unlocked later changes its state but keeps its place until
        // the list is built again.
        carButtons = SortPremiumButtons(buttons);
        bool forcedLevel = isLevelSelectController && ItsForcedVehicleLevel;
        for (int position = 0; position < carButtons.Length; position++)
        {
            CarSelectButton button = carButtons[position];
            // Brings the order in the hierarchy into line with the sorted array.
            button.Transform.SiblingIndex = position;
            SceneObject? slide = button.Transform.ChildCount > 0 ? button.Transform.Child(0).Owner : null;
            slide?.Get<GuiRectAnim>()?.speed = guiSpeedCurve.Evaluate(position);
            slide?.Transform.LocalPosition = Vector3.Zero;
            button.CleanUp();
            // A level that forces a vehicle shows premium buttons only. The others are hidden but
            // stay in carButtons, so they are still refreshed.
            button.Owner.Active = !forcedLevel || button.carSettings!.IsPremium;
        }

        Owner.GetInParents<BoardAnim>()?.RefreshAdditionalContent(false);
        Subscribe();
    }

    /// <summary>
    /// Sorts by block, then by roster index within a block. With 0 normal, 1 social and 2 a locked
    /// promoted app, the order becomes 2, 1, 0.
    /// </summary>
    private CarSelectButton[] SortPremiumButtons(CarSelectButton[] buttons) =>
        [.. buttons.OrderBy(button => DisplayBlock(button.carSettings!, carManager!.IsCarUnlocked(button.Index))).ThenBy(button => button.Index)];

    private void Subscribe()
    {
        subscribed = true;
        BoardManager.Instance?.OnBoardShow += BoardShow;
        NewCarCounterManager.UnlockedCarEvent += UnlockedCarEvent;
        NewCarCounterManager.UnlockedTemporaryCarEvent += UnlockedCarEvent;
        NewCarCounterManager.WatchedVideoCarEvent += WatchedVideoCarEvent;
    }

    /// <summary>
    /// Makes all copies before the callers set up any button, so no copy starts with another
    /// vehicle's setup. A count of zero returns an empty array and leaves the template hidden.
    /// </summary>
    private CarSelectButton[] MakeButtons(int count)
    {
        var buttons = new CarSelectButton[count];
        for (int i = 0; i < count; i++)
        {
            SceneObject copy = i == 0 ? originButton.Owner : originButton.Owner.Clone().Spawn(originButton.Transform.Parent);
            buttons[i] = copy.Require<CarSelectButton>();
        }

        return buttons;
    }

    /// <summary>Promoted apps, social pages, other premium vehicles, normal ones; numbered apart in their titles.</summary>
    private static int GroupOf(NewCarCounterManager.CarSettings car) => car switch
    {
        { ItsCrossPromo: true } => 0,
        { ItsSocial: true } => 1,
        { IsPremium: true } => 2,
        _ => 3,
    };

    /// <summary>Locked promoted apps lead, to be visited; once visited they go behind the other prizes.</summary>
    private static int DisplayBlock(NewCarCounterManager.CarSettings car, bool unlocked) => car switch
    {
        { ItsCrossPromo: true } when !unlocked => 0,
        { ItsSocial: true } => 1,
        { ItsCrossPromo: false, IsPremium: true } => 2,
        { ItsCrossPromo: true } => 3,
        _ => 4,
    };

    private void UnlockedCarEvent(NewCarCounterManager.CarSettings settings) => RefreshButtons();

    /// <summary>
    /// Updates just the button with these settings; if none matches, nothing happens.
    /// </summary>
    private void WatchedVideoCarEvent(NewCarCounterManager.CarSettings settings, int watchedVideoCount) =>
        Array.Find(carButtons, button => button.carSettings == settings)?.RefreshVideoCount(watchedVideoCount);

    private void BoardShow(Board board)
    {
        if (board != Board.carSelect)
            return;
        // The first show starts at the top. Outside the match race it also leaves ShowSliderOnID
        // untouched, so a pending target waits for a later show.
        if (itsFirstShowPanel)
        {
            itsFirstShowPanel = false;
            scrollRect?.VerticalPosition = 1;
            PlaceComingSoon();
            if (Edition.IsMatchRace)
                TrySetSliderInitPos();
        }
        else
        {
            TrySetSliderInitPos();
        }

        RefreshButtons();
    }

    private void PlaceComingSoon()
    {
        if (comingSoonTrans is null || carButtons.Length == 0)
            return;
        // X and Z are offsets from the object's own place, Y from the last button: with the
        // default delta, a last button at -1200 puts it at -1530. A second call would add the X
        // and Z offsets again, so it is called on the first show only.
        Vector3 own = comingSoonTrans.LocalPosition;
        float lastY = carButtons[^1].Transform.LocalPosition.Y;
        comingSoonTrans.LocalPosition = new Vector3(own.X + comingSoonDelta.X, lastY + comingSoonDelta.Y, own.Z + comingSoonDelta.Z);
    }

    private void TrySetSliderInitPos()
    {
        // Returns before the reset at the end, so a target set during a forced vehicle level is
        // kept.
        if (ItsForcedVehicleLevel || ShowSliderOnID == -1)
            return;
        if (scrollRect is not null)
        {
            int position = Array.FindIndex(carButtons, button => button.Index == ShowSliderOnID);
            // Uses the ID itself as the place when no button has that Index. At place 5 of 11, t
            // is 0.5 and the scroll position is 0.5, where 1 is the top; the match race turns the
            // same t into about 0.48.
            float p = position >= 0 ? position : ShowSliderOnID;

            // A list of one has nowhere to scroll.
            float t = carButtons.Length > 1 ? p / (carButtons.Length - 1) : 0;
            scrollRect.VerticalPosition = 1 - (Edition.IsMatchRace ? WithinThird(t) : t);
        }

        ShowSliderOnID = -1;
    }
}

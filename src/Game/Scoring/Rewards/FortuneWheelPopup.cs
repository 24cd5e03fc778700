using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>
/// A wheel of upgrade levels and heaps of coins over the play menu. A spin is free once a waiting interval has passed
/// since the last reward was claimed, and costs a video before that; every spin lengthens the next wait.
/// </summary>
public sealed partial class FortuneWheelPopup : VorlanSingleton<FortuneWheelPopup>
{
    private const string SpinCountKey = "WheelFortuneSpinCount";
    private const string TimeStartKey = "WheelFortuneTimeStart";
    private const int FirstRunWithWheelInAlvenor = 3;
    private const int Unknown = -1;

    public delegate void TimerDelegate(int seconds);

    /// <summary>The wait before each free spin, by spins so far; the last repeats.</summary>
    public int[] _timeIntervalSeconds = [30, 180, 21_600, 43_200, 86_400];

    /// <summary>The wheel. Its children are the slots, slot i for reward id i.</summary>
    public Transform rotateObject = null!;

    /// <summary>Degrees a second at full speed.</summary>
    public float rotateSpeed = 500;

    public Curve rotateSoundPitchFactor = Curve.Linear((0, 0.5f), (1, 1));

    /// <summary>Slots over which the wheel comes to rest.</summary>
    public float slowDownFactor = 2;

    public bool slotsAlwaysUp;

    /// <summary>
    /// The share of the wheel's heaps of coins that the edition's economy bears: where a run pays a couple of hundred
    /// coins, a heap of thousands on the first free spin would buy the first level outright.
    /// </summary>
    public float coinShare = 1;

    /// <summary>What the two heaps' slots say they pay at the least, written each time the wheel shows.</summary>
    public Text? smallCoinsText, bigCoinsText;

    public SceneObject[] videoEnableContent = [], videoDisableContent = [];
    public GuiRectAnim[] guiRectAnims = [];
    public GuiImageAnim[] guiImageAnims = [];
    public GuiRectAnim[] spinButtonAnims = [];
    public AnimatedObject[] claimAnims = [];
    public Text[] claimRewardTexts = [];
    public Transform? claimObjectsParent;

    public readonly SceneEvent OnShowEvent = new();
    public readonly SceneEvent OnHideEvent = new();

    private int _sc = Unknown;
    private int _tifs = Unknown;
    private int _cip = Unknown;
    private int slotCounts;
    private float slotAngle;
    private SceneObject[] slotObjects = [];
    private AnimatedObject?[] slotAnims = [];
    private SceneObject[] claimRewardObjects = [];
    private Routine? countdown;
    private Routine? spinning;

    public static event TimerDelegate? UnlockTimerStartEvent, UnlockTimerUpdateTimeEvent, UnlockTimerEndEvent;

    public static bool IsShowed { get; private set; }

    public int rewardID { get; private set; } = Unknown;

    public int rewardValue { get; private set; } = Unknown;

    public string rewardValueText { get; private set; } = "";

    public int SpinCounter
    {
        get => _sc == Unknown ? _sc = App.Settings.GetInt(SpinCountKey) : _sc;
        set
        {
            if (value == SpinCounter)
                return;
            App.Settings.SetInt(SpinCountKey, _sc = value);
            _tifs = Unknown;
        }
    }

    public int TimeIntervalForShow =>
        _tifs == Unknown ? _tifs = _timeIntervalSeconds[Math.Clamp(SpinCounter, 0, _timeIntervalSeconds.Length - 1)] : _tifs;

    /// <summary>When the present wait began. The very first read starts it.</summary>
    public int PopupTimeStart
    {
        get
        {
            if (!App.Settings.Has(TimeStartKey))
                PopupTimeStart = TimeUtils.GetNowSeconds();
            return App.Settings.GetInt(TimeStartKey);
        }
        set => App.Settings.SetInt(TimeStartKey, value);
    }

    public bool PopupWasUnlockedWhenOffline => TimeToUnlock <= 0;

    /// <summary>Negative once a free spin is due. A stored start far in the future only makes the wait long.</summary>
    public int TimeToUnlock => (int)Math.Clamp((long)TimeIntervalForShow + PopupTimeStart - TimeUtils.GetNowSeconds(), int.MinValue, int.MaxValue);

    /// <summary>Only the first edition keeps the wheel back for a player's first two runs.</summary>
    public bool CanInitPopup
    {
        get
        {
            if (_cip == Unknown)
                _cip = Edition.Current is Alvenor && (GameManager.Instance?.AttemptsCounter ?? 0) < FirstRunWithWheelInAlvenor ? 0 : 1;
            return _cip == 1;
        }
    }

    public bool CanShowPopup => CanInitPopup && PopupWasUnlockedWhenOffline;

    protected override void OnCreate()
    {
        base.OnCreate();
        IsShowed = false;
        if (!CanInitPopup)
        {
            Owner.Active = false;
            return;
        }

        slotCounts = rotateObject.ChildCount;
        slotAngle = 360f / slotCounts;
        slotObjects = [.. rotateObject.Children.ToArray().Select(slot => slot.Owner)];
        slotAnims = [.. slotObjects.Select(slot => slot.Get<AnimatedObject>())];
        claimRewardObjects = claimObjectsParent is null ? [] : [.. claimObjectsParent.Children.ToArray().Select(child => child.Owner)];
        HideParts(immediately: true);
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnStart()
    {
        if (CanInitPopup)
            StartRoutine(Opening());
    }

    protected override void OnDestroy() => IsShowed = false;

    /// <summary>After a run, the wheel shows when it heads the queue of popups.</summary>
    private IEnumerator<Wait> Opening()
    {
        StartTimer();
        if (GameManager.PopupType != GameManager.PopupTypeEnum.FortuneWheel)
            yield break;
        while (MysteryBoxPanel.IsShowed)
            yield return Wait.Frame;
        yield return Wait.Frame;
        if (!GameManager.inGameplay && !GameManager.wasInGameplay)
            Show();
    }

    public void StartTimer()
    {
        countdown?.Stop();
        countdown = StartRoutine(Countdown());
    }

    public void StopTimer() => countdown?.Stop();

    internal bool HasStartedCountdown => countdown is not null;

    private IEnumerator<Wait> Countdown()
    {
        int seconds = TimeToUnlock;
        UnlockTimerStartEvent?.Invoke(seconds);
        while (true)
        {
            BoardManager.Board board = BoardManager.Instance?.CurrentBoard ?? BoardManager.Board.none;
            if (seconds <= 0)
            {
                if (board is not (BoardManager.Board.gamePlay or BoardManager.Board.resultPage))
                    UnlockTimerEndEvent?.Invoke(0);
                yield break;
            }

            if (board == BoardManager.Board.gamePlay)
                yield break;
            seconds = TimeToUnlock;
            UnlockTimerUpdateTimeEvent?.Invoke(seconds);
            yield return Wait.RealSeconds(1);
        }
    }

    public void Show()
    {
        IsShowed = true;
        for (int i = 0; i < slotObjects.Length; i++)
        {
            slotAnims[i]?.SetStartPosition();
            if (slotsAlwaysUp)
                slotObjects[i].Transform.Rotation = Quaternion.Identity;
            else
                slotObjects[i].Transform.LocalEuler = new Vector3(0, 0, -slotAngle * i);
        }

        SayWhatTheHeapsPay();

        bool free = PopupWasUnlockedWhenOffline;
        foreach (SceneObject item in videoEnableContent)
            item.Active = !free;
        foreach (SceneObject item in videoDisableContent)
            item.Active = free;
        ShowParts();

        // A reward left unclaimed when the wheel was closed waits on its claim: a spin over it would throw it away, and
        // would be free, since the next wait begins only at a claim.
        if (rewardID == Unknown)
        {
            foreach (GuiRectAnim button in spinButtonAnims)
                button.Show();
        }

        GameManager.PopupTypeShowed(GameManager.PopupTypeEnum.FortuneWheel);
        OnShowEvent.Invoke();
    }

    public void Hide()
    {
        IsShowed = false;
        HideParts(immediately: false);
        foreach (GuiRectAnim button in spinButtonAnims)
            button.Hide();
        OnHideEvent.Invoke();
    }

    /// <summary>Refused while the wheel turns: closing then would lose the reward it is about to land on.</summary>
    public void ButtonClose()
    {
        if (spinning is { IsRunning: true })
            return;
        SfxManager.Click();
        Hide();
    }

    private void ShowParts()
    {
        foreach (GuiRectAnim part in guiRectAnims)
            part.Show();
        foreach (GuiImageAnim part in guiImageAnims)
            part.Show();
    }

    private void HideParts(bool immediately)
    {
        foreach (GuiRectAnim part in guiRectAnims)
        {
            if (immediately)
                part.HideImmediately();
            else
                part.Hide();
        }

        foreach (GuiImageAnim part in guiImageAnims)
        {
            if (immediately)
                part.HideImmediately();
            else
                part.Hide();
        }

        foreach (GuiRectAnim button in spinButtonAnims)
        {
            if (immediately)
                button.HideImmediately();
        }
    }
}

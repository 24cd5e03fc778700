/*
 * Sets up, starts and stops the multiplier bar and tells the page which multiplier it gives.
 * OnCreate puts the page in its look without an indicator, and Initialize follows at once or when
 * the plugins report ready, reading the type, speed and special value from the remote settings.
 * StartCounter then enables the component, whose frames move the sweep until StopCounter disables
 * it and settles the marker. GetCurrentMultiplier reads the slot at any time. With a type of 0 or
 * less, starting and stopping do nothing.
 */
using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>
/// The multiplier bar of a result page: a marker, needle or light trail sweeps over a row of slots until the video
/// button stops it, and the slot it settles on multiplies what the video pays.
/// </summary>
public sealed partial class MultiplierIndicator : Component
{
    private const string TypeKey = "_GAME_END_MULTIPLIER_TYPE";
    private const string SpecialIntervalKey = "_GAME_END_SPECIAL_MULTIPLIER_INTERVAL";
    private const string SpecialValueKey = "_GAME_END_SPECIAL_MULTIPLIER_VALUE";
    private const string SlotFormat = "X{0}";

    /// <summary>
    /// Indexed by the slot under the indicator. The texts need the same length, or LabelSlots hides
    /// them.
    /// </summary>
    public int[] multiplierValues = [2, 3, 4, 5, 6];
    public Text[] multiplierTexts = [];
    public AnimatedObject[] multiplierAnims = [];
    public AnimatedObject[] collectAnims = [];
    public AnimatedObject[] animationsToEnabledWithMultiplierAnim = [];
    public float multiplierAnimNormalSpeed = 1.5f;

    /// <summary>
    /// Multiplied with animSpeed, which Initialize overwrites for types 1 to 3, so a page's own
    /// tempo belongs here.
    /// </summary>
    public float globalAnimSpeed = 1;
    public float animSpeed = 1;

    /// <summary>Fast in the middle, where the biggest slot is.</summary>
    public Curve animSpeedMultiplierCurve = Curve.Linear((0, 1), (0.25f, 1), (0.375f, 2), (0.5f, 5), (0.625f, 2), (0.75f, 1), (1, 1));

    /// <summary>
    /// Made for five slots; another number of slots needs another curve. After rounding, the
    /// default one stands on the last slot only from about 0.41 to 0.5 of the sweep.
    /// </summary>
    public Curve powerMultiplierIndexCurve =
        Curve.Linear((0, 0), (0.125f, 1), (0.25f, 2), (0.375f, 3), (0.45f, 4), (0.55f, 3), (0.625f, 2), (0.75f, 1), (0.875f, 0), (1, 0));

    /// <summary>The special value replaces the last slot every this many set-ups; 0 never.</summary>
    public int specialMultiplierInterval;

    public int specialMultiplierValue = 10;

    /// <summary>
    /// Lets the mixer start without waiting for the result page's video button.
    /// </summary>
    public bool isInofflineEarnings;

    /// <summary>Shown while the indicator is stopped, so that the page ignores the finger.</summary>
    public SceneObject[] inputBlockers = [];

    /// <summary>Enabled only while the page goes without an indicator.</summary>
    public Component[] noIndicatorComponents = [];

    public SceneObject[] defaultObjects = [], indicatorObjects = [];
    public SceneObject[] enableOnSpecialMultiplier = [], disableOnSpecialMultiplier = [];

    /// <summary>Shows the page's reward times the slot under the indicator.</summary>
    public Text? rewardValueText;

    /// <summary>The slot under the indicator, which a train that sets it itself writes here.</summary>
    public int powerMultiplierIndex;

    /// <summary>
    /// Static, so the count runs on across pages and their indicators.
    /// </summary>
    private static int specialMultiplierAttempt;

    /// <summary>
    /// Stays at -1 when the counter is started without a reward, which leaves rewardValueText
    /// untouched.
    /// </summary>
    private int currentRewardValue = -1;
    private Routine? settling;

    public static event Action<int>? MultiplierTypeChangedEvent;

    /// <summary>0 or less: the page has no indicator. 1 to 3: slow to fast.</summary>
    public int MultiplierTypeID { get; private set; } = 1;

    public bool IsSpecialMultiplier { get; private set; }

    public int CurrentPowerIndex { get => powerMultiplierIndex; set => powerMultiplierIndex = value; }

    /// <summary>Where the sweep is, 0..1.</summary>
    public float positionFactor { get; private set; }

    public bool IsRunning => Enabled;

    private bool HasIndicator => MultiplierTypeID > 0;

    /// <summary>
    /// An index outside the row counts as the nearest slot. The row itself must not be empty, since
    /// Clamp throws when its maximum is below its minimum.
    /// </summary>
    public int GetCurrentMultiplier() => multiplierValues[Math.Clamp(CurrentPowerIndex, 0, multiplierValues.Length - 1)];

    protected override void OnCreate()
    {
        CacheVisuals();
        LabelSlots();
        SetActive(inputBlockers, false);
        foreach (Component component in noIndicatorComponents)
            component.Enabled = true;
        SetActive(defaultObjects, true);
        SetActive(indicatorObjects, false);
        SetActive(enableOnSpecialMultiplier, false);
        SetActive(disableOnSpecialMultiplier, false);
        // No sweep runs until StartCounter enables the component.
        Enabled = false;

        if (ZvPluginsBinding.IsReady)
            Initialize();
        else
            ZvPluginsBinding.InitializationEvent += InitializeOnce;
    }

    /// <summary>
    /// The event is static and outlives the page, so the handler has to be taken off; removing one
    /// that was never added does no harm.
    /// </summary>
    protected override void OnDestroy() => ZvPluginsBinding.InitializationEvent -= InitializeOnce;

    public void StartCounter(int rewardValue)
    {
        currentRewardValue = rewardValue;
        StartCounter();
    }

    public void StartCounter()
    {
        if (!HasIndicator)
            return;
        // A marker still gliding to its slot would otherwise pull against the new sweep. The
        // position factor is not reset, so the sweep goes on from where it stopped.
        settling?.Stop();
        ResetToStart(multiplierAnims);
        ResetToStart(collectAnims);
        BackButtonHandler.IsWaitingScreen = false;
        SetActive(inputBlockers, false);
        foreach (AnimatedObject animation in animationsToEnabledWithMultiplierAnim)
            animation.Enable();
        Enabled = true;
    }

    public void StopCounter(bool playIndexAnim)
    {
        if (!HasIndicator)
            return;
        // Only the moving marker has resting places to glide to; the other styles stop where they
        // are.
        if (indicatorMoveTrans is not null)
            settling = StartRoutine(Settle());
        if (playIndexAnim)
            HighlightSlot();
        else
        {
            ResetToStart(multiplierAnims);
            ResetToStart(collectAnims);
        }

        if (indicatorBlenderTrans is not null)
            blender?.StopMixer();
        // The back button flag and the input blockers stay set after a stop until
        // DisableInputBlockers or a new StartCounter releases them.
        BackButtonHandler.IsWaitingScreen = true;
        SetActive(inputBlockers, true);
        foreach (AnimatedObject animation in animationsToEnabledWithMultiplierAnim)
            animation.Disable();
        Enabled = false;
        blenderStoped = true;
        StopTrain();
    }

    public void DisableInputBlockers()
    {
        if (!HasIndicator)
            return;
        SetActive(inputBlockers, false);
        BackButtonHandler.IsWaitingScreen = false;
    }

    private void InitializeOnce()
    {
        // Leaving the event first keeps a second raise from running the set-up again, which would
        // also count as another attempt at the special value.
        ZvPluginsBinding.InitializationEvent -= InitializeOnce;
        if (!IsDestroyed)
            Initialize();
    }

    private void Initialize()
    {
        // The present values are passed as fallbacks, so what is set on the component stands where
        // no remote value exists.
        MultiplierTypeID = RemoteValueController.GetParameter(TypeKey, MultiplierTypeID);
        specialMultiplierInterval = RemoteValueController.GetParameter(SpecialIntervalKey, specialMultiplierInterval);
        specialMultiplierValue = RemoteValueController.GetParameter(SpecialValueKey, specialMultiplierValue);
        OfferSpecialValue();

        if (MultiplierTypeID is >= 1 and <= 3)
        {
            // Types 1, 2 and 3 give 0.5, 1 and 1.5, replacing the speed set on the component.
            animSpeed = MultiplierTypeID switch { 3 => 1.5f, 2 => 1, _ => 0.5f };
            foreach (Component component in noIndicatorComponents)
                component.Enabled = false;
            SetActive(defaultObjects, false);
            SetActive(indicatorObjects, true);
        }

        // Raised for pages without an indicator as well, so that listeners learn of a type of 0 or
        // less.
        MultiplierTypeChangedEvent?.Invoke(MultiplierTypeID);
        blenderStoped = false;
    }

    /// <summary>Every so many set-ups since the game started, the last slot offers a bigger prize.</summary>
    private void OfferSpecialValue()
    {
        // The special value must beat the last slot, and a set-up that fails these tests is not
        // counted as an attempt.
        bool applies = multiplierTexts.Length > 0 && specialMultiplierInterval >= 1 && multiplierValues.Length > 0
            && specialMultiplierValue > multiplierValues[^1];
        // With an interval of 3, the first two counted set-ups offer nothing; the third does and
        // puts the count back to 0.
        if (applies && ++specialMultiplierAttempt % specialMultiplierInterval == 0)
        {
            specialMultiplierAttempt = 0;
            IsSpecialMultiplier = true;
            multiplierValues[^1] = specialMultiplierValue;
            LabelSlots();
        }

        // OnCreate hid both groups, so here one of them is shown whichever way the offer went.
        SetActive(enableOnSpecialMultiplier, IsSpecialMultiplier);
        SetActive(disableOnSpecialMultiplier, !IsSpecialMultiplier);
    }

    private void LabelSlots()
    {
        // Labels that do not pair off with the values would promise wrong prizes, so they are
        // hidden instead; a matching slot of 5 reads X5.
        bool matches = multiplierTexts.Length == multiplierValues.Length;
        for (int i = 0; i < multiplierTexts.Length; i++)
        {
            if (matches)
                multiplierTexts[i].Value = string.Format(SlotFormat, multiplierValues[i]);
            else
                multiplierTexts[i].Enabled = false;
        }
    }

    private void HighlightSlot()
    {
        foreach (AnimatedObject animation in multiplierAnims)
            animation.speed = multiplierAnimNormalSpeed;
        // There may be fewer animations than slots, and a slot without one is simply not
        // highlighted.
        if (CurrentPowerIndex >= 0 && CurrentPowerIndex < multiplierAnims.Length)
            multiplierAnims[CurrentPowerIndex].Enable();
    }

    private static void ResetToStart(AnimatedObject[] animations)
    {
        foreach (AnimatedObject animation in animations)
            animation.SetStartPosition();
    }

    private static void SetActive(SceneObject[] objects, bool active)
    {
        foreach (SceneObject item in objects)
            item.Active = active;
    }
}

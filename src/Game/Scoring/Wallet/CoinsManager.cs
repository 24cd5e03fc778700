namespace Hangtime.Game;

/// <summary>The player's wallet, and the counters that show it.</summary>
public sealed partial class CoinsManager : Component
{
    private const float PulseScale = 1.25f;
    private const float PulsesPerSecond = 6;
    private const int RichEnoughToFilm = 1_000_000;
    private const int FilmingAllowance = 10_000_000;

    public Text[] coinsTxts = [];

    /// <summary>Parallel to <see cref="coinsTxts"/>: a counter is on screen while its slide is shown.</summary>
    public GuiRectAnim[] coinsTxtsAnims = [];

    public AnimatedObject? dontEnoughCoinsAnim;
    public HitPointAnim? spendCoinsAnim;
    public HitPointAnim? addCoinsAnim;

    private StoredBalance? stored;
    private uint coinValueFast;
    private bool awaked;
    private Routine? pulse;

    public delegate void CoinsChangedDelegate(uint oldValue, uint newValue);

    public static event CoinsChangedDelegate? CoinsChangedEvent;

    public static CoinsManager? Instance
    {
        get
        {
            field = field.Alive() ?? Scenes.Find<CoinsManager>();
            field?.Wake();
            return field;
        }
    }

    /// <summary>The stored balance. It is the one shown: every change reaches the store as it is made.</summary>
    public uint CoinValue => Stored.Value;

    /// <summary>Hard mode keeps an economy of its own, under the same keys with an "E".</summary>
    private StoredBalance Stored => stored ??= ExtremeModeController.IsExtreme
        ? new StoredBalance("coinsValueStringE", legacyKey: "coinsValueE")
        : new StoredBalance("coinsValueString", legacyKey: "coinsValue");

    public void AddCoins(int val, bool forceSave = false, bool withAnim = true)
    {
        if (val >= 0)
            AddCoins((uint)val, forceSave, withAnim);
    }

    /// <param name="val">The coins.</param>
    /// <param name="forceSave">Kept for callers; every addition is stored, since one shown and lost to a kill is a lie to the player.</param>
    /// <param name="withAnim">Pulses the counter.</param>
    public void AddCoins(uint val, bool forceSave = false, bool withAnim = true)
    {
        uint oldValue = coinValueFast;
        SetBalance((uint)Math.Min((ulong)oldValue + val, uint.MaxValue));
        if (withAnim)
            PulseCounter();
        Save();
        CoinsChangedEvent?.Invoke(oldValue, coinValueFast);
    }

    public void DoubleCoins()
    {
        if (DebugController.IsMarketingBuild && coinValueFast <= int.MaxValue)
            AddCoins(coinValueFast, forceSave: true);
    }

    public void SpendCoins(int val)
    {
        if (val >= 0)
            SpendCoins((uint)val);
    }

    public void SpendCoins(uint val)
    {
        uint oldValue = coinValueFast;
        if (oldValue < val)
            ConsoleLog.Error("COINS VALUE ABOVE MIN! SET 0!");
        SetBalance(oldValue - Math.Min(oldValue, val));
        Save();
        spendCoinsAnim?.Show(VisibleCounterPosition(), $"-{val}", useTransformPosition: true);
        CoinsChangedEvent?.Invoke(oldValue, coinValueFast);
    }

    public bool HasCoins(int val, bool showAnimIfFalse = false)
    {
        bool enough = coinValueFast >= (long)val;
        if (!enough && showAnimIfFalse)
            PlayDontEnoughCoinsAnim();
        return enough;
    }

    public void PlayDontEnoughCoinsAnim() => dontEnoughCoinsAnim?.Enable();

    public void Save() => Stored.Write(coinValueFast);

    /// <summary>Reads the balance anew. Whatever was unsaved first goes back to the keys it was read from.</summary>
    public void RefreshCounter()
    {
        if (awaked)
            Save();
        (stored, coinValueFast, awaked) = (null, 0, false);
        Wake();
    }

    protected override void OnCreate() => Wake();

    protected override void OnQuit() => Save();

    private static IEnumerator<Wait> ShowAnimTxt(Transform counter)
    {
        for (float factor = 0; factor < 1;)
        {
            factor += PulsesPerSecond * Clock.Delta;
            counter.LocalScale = new Vector3(Maths.Lerp(PulseScale, 1, factor));
            yield return Wait.Frame;
        }
    }

    private void Wake()
    {
        if (awaked)
            return;
        awaked = true;
        ShowAirCoinsValue();
        AddCoins(Stored.Value, forceSave: true);
        if (DebugController.IsMarketingBuild && Stored.Value < RichEnoughToFilm)
            AddCoins(FilmingAllowance, forceSave: true);
    }

    private void SetBalance(uint balance)
    {
        coinValueFast = balance;
        string grouped = balance.ToString("N0");
        foreach (Text counter in coinsTxts)
            counter.Value = grouped;
    }

    private void PulseCounter()
    {
        int last = Array.FindLastIndex(coinsTxtsAnims, static slide => slide.show);
        if (last < 0)
            return;
        pulse?.Stop();
        foreach (Text counter in coinsTxts)
            counter.Transform.LocalScale = Vector3.One;
        pulse = StartRoutine(ShowAnimTxt(coinsTxts[last].Transform));
    }

    private Vector2 VisibleCounterPosition() =>
        Array.Find(coinsTxts, static counter => counter.Owner.GetInParents<GuiRectAnim>() is { show: true })?.Transform.Position.XY
        ?? Vector2.Zero;
}

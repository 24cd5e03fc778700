/*
 * Pays out coins and shows them rising over the player's vehicle. Two static events from
 * CarTypeController lead to Show, which books the coins, starts the animations and launches
 * CountUp to write the rising number. Enabled serves as the switch for following: Show turns it
 * on, and OnFrame turns it off once no animation is running.
 */
namespace Hangtime.Game;

/// <summary>The coins that rise over the player's vehicle for each perfect switch and at the race's end.</summary>
public sealed class CoinsPerfect : Component
{
    private const float CountDelay = 0.33f, CountSeconds = 0.4f, Step = 0.04f;

    public Transform coinsContent = null!;
    public Vector3 coinsContentShift;
    public int coinsForVictory = 500;
    public int coinsForVictoryPerLevel = 150;

    /// <summary>Coins for the n-th perfect switch in a row; entry 0 is unused, and the last serves any longer run.</summary>
    public int[] coinsPerPerfect = [];

    public WorldText[] texts = [];
    public AnimatedObject[] anims = [];
    public ParticleEmitter[] particles = [];

    private CarType? carType;
    private Vector3 coinsContentPos;
    private int independentPerfectCount;
    private Routine? textRoutine;

    /// <summary>
    /// A run beyond the table takes its last entry: with 0, 10, 20, 40, a run of 5 reads index 3
    /// and gives 40. An empty table gives 0.
    /// </summary>
    public static int CoinsFor(int[] table, int run) => table.Length == 0 ? 0 : table[Math.Min(run, table.Length - 1)];

    protected override void OnStart()
    {
        coinsContentPos = Vector3.Zero;
        foreach (AnimatedObject anim in anims)
        {
            anim.ShowOnEnableDisable = true;
            anim.Owner.Active = false;
        }

        // The handlers still run while the component is disabled, which is how a sleeping one is
        // woken. Being static, the events would keep a destroyed component subscribed, hence the
        // removal in OnDestroy.
        CarTypeController.CarTypeChangedEvent += CarTypeChanged;
        CarTypeController.LevelEndedEvent += LevelEnded;
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        CarTypeController.CarTypeChangedEvent -= CarTypeChanged;
        CarTypeController.LevelEndedEvent -= LevelEnded;
    }

    protected override void OnFrame()
    {
        if (!anims.Any(anim => anim.isAnimating))
        {
            Enabled = false;
            return;
        }

        Follow();
    }

    private void CarTypeChanged(CarType car, bool perfect, int count)
    {
        bool shown = false;
        if (perfect)
        {
            // The run is counted here, not taken from count, and any switch that isn't perfect
            // sets it back to 0.
            independentPerfectCount++;
            int coins = CoinsFor(coinsPerPerfect, independentPerfectCount);
            if (coins >= 1)
            {
                Show(car, coins);
                shown = true;
            }
        }
        else
        {
            independentPerfectCount = 0;
        }

        // With nothing new to show, coins still rising from an earlier switch move over to the new
        // vehicle.
        if (!shown && Enabled)
            carType = car;
    }

    /// <summary>
    /// The base sum is paid on defeat too; only the level part needs a win. With 500 and 150 at
    /// level 3, a win pays 950 and a loss 500.
    /// </summary>
    private void LevelEnded(CarType player, CarType opponent, bool victory, int level) =>
        Show(player, coinsForVictory + (victory ? level * coinsForVictoryPerLevel : 0));

    private void Show(CarType car, int coins)
    {
        // An earlier count must stop first, or two routines would write to the same texts. The
        // coins are booked before the HUD test, so hiding the HUD costs the player nothing.
        textRoutine?.Stop();
        MatchRaceResultScreen.AddEarnedCoins(coins);
        if (!DebugController.ShowsHud)
            return;
        carType = car;
        Follow();
        // Blanked because CountUp writes nothing until CountDelay has passed, and the old number
        // would show meanwhile.
        foreach (WorldText text in texts)
            text.Value = "";
        foreach (AnimatedObject anim in anims)
            anim.Owner.Active = true;
        foreach (ParticleEmitter burst in particles)
            burst.Play();
        Enabled = true;
        textRoutine = StartRoutine(CountUp(coins));
    }

    private void Follow()
    {
        if (carType is null)
            return;
        coinsContent.Position = new Vector3(carType.WorldPosition.X, carType.LocalPosition.Y, coinsContent.Position.Z) + coinsContentShift;
    }

    private IEnumerator<Wait> CountUp(int coins)
    {
        yield return Wait.Seconds(CountDelay);
        float pitch = 1;
        int step = 0;
        // Ten steps of 0.04 s fill 0.4 s; the 0.001 slack keeps float rounding from adding an
        // eleventh. For 500 coins it writes 0, 50 and so on to 450, and the line after the loop
        // writes the exact total.
        for (float elapsed = 0; elapsed < CountSeconds - 0.001f; elapsed += Step, step++)
        {
            Write(Maths.RoundToInt(Maths.Lerp(0, coins, elapsed / CountSeconds)));
            if (step % 2 == 0)
            {
                Vibration.PlayMediumVibe(force: true);
                SfxManager.Instance?.PlaySound(SfxManager.ClipType.pickupCoinShort, 0.6f, pitch);
                pitch += 0.01f;
            }

            yield return Wait.Seconds(Step);
        }

        Write(coins);
        if (step % 2 == 0)
        {
            Vibration.PlayMediumVibe(force: true);
            SfxManager.Instance?.PlaySound(SfxManager.ClipType.pickupCoinShort, 1, pitch);
        }
    }

    private void Write(int value)
    {
        foreach (WorldText text in texts)
            text.Value = $"+{value}";
    }
}

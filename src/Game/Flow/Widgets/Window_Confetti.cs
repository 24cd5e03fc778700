/*
 * Emits falling pieces for a set time and recycles them through a pool. Show opens emission and
 * enables the component; OnFrame moves the active pieces first, then drops new batches on a timer
 * while emission lasts. A piece that passes the bottom turns its object inactive, which is what
 * FreePiece looks for. The component disables itself once emission is over and nothing falls.
 */
namespace Hangtime.Game;

/// <summary>Confetti that falls through this element's rectangle: a burst first, then a steady drizzle.</summary>
public sealed class Window_Confetti : Component
{
    private const float BurstRate = 6;

    // Rates ease towards a value just under 1 so that they do arrive at 1.
    private const float RateFloor = 0.95f;

    /// <summary>An inactive object with an image.</summary>
    public SceneObject pfConfetti = null!;

    public Color[] colorArray = [Color.White];
    public float SPAWN_TIMER_MAX = 0.033f;
    public int SPAWN_COUNT_MAX = 300;

    // Grown on demand: the scene is rebuilt for every run, and most runs end without confetti.
    private readonly List<Confetti> confettiTab = [];
    private float spawnTimer;
    private float currentMoveSpeedMultiplier = BurstRate;
    private bool enableEmission;

    public void Show(float duration)
    {
        // A call during emission is ignored; it does not extend the time.
        if (enableEmission)
            return;
        Enabled = enableEmission = true;
        CallAfter(Wait.Seconds(duration), () => enableEmission = false);
    }

    /// <summary>
    /// Takes the flag rather than plain false, so a Show made before creation is not switched off
    /// here.
    /// </summary>
    protected override void OnCreate() => Enabled = enableEmission;

    protected override void OnFrame()
    {
        bool anyFalling = false;
        // The |= does not short-circuit, and that matters: every piece must move each frame, where
        // Any would stop at the first one falling.
        foreach (Confetti piece in confettiTab)
            anyFalling |= piece.Fall();

        if (enableEmission && (spawnTimer -= Clock.Delta) <= 0)
        {
            // Adding the interval instead of resetting keeps the overshoot: at -0.010 the timer
            // goes to 0.023, so the average rate holds unless frames outlast the interval.
            spawnTimer += SPAWN_TIMER_MAX;
            // Rounded up: 6 drops six pieces a batch, 1.3 drops two, and the resting value just
            // under 1 drops one.
            for (int i = 0; i < Maths.CeilToInt(currentMoveSpeedMultiplier); i++)
                FreePiece()?.Drop(this.Rect.Size, Chance.Pick(colorArray), currentMoveSpeedMultiplier);
        }

        Enabled = enableEmission || anyFalling;
        if (currentMoveSpeedMultiplier > 1)
            currentMoveSpeedMultiplier = Maths.Lerp(currentMoveSpeedMultiplier, RateFloor, 2 * Clock.Delta);
    }

    private Confetti? FreePiece()
    {
        Confetti? piece = confettiTab.Find(static piece => !piece.Used);
        // At the cap with no piece free the result stays null, and the caller skips that drop.
        if (piece is null && confettiTab.Count < SPAWN_COUNT_MAX)
            confettiTab.Add(piece = new Confetti(pfConfetti.Clone().Spawn(Transform).Require<Image>()));
        return piece;
    }

    private sealed class Confetti(Image image)
    {
        private float eulerSpeed;
        private float fallSpeed;
        private float minimumY;
        private float moveSpeedMultiplier;

        public bool Used => image.Owner.Active;

        public void Drop(Vector2 area, Color color, float rate)
        {
            (minimumY, moveSpeedMultiplier) = (-area.Y / 2, rate);
            eulerSpeed = Chance.Range(100f, 200f) * (Chance.Value < 0.5f ? -1 : 1);
            fallSpeed = Chance.Range(300f, 450f);
            image.Color = color;
            image.Rect.AnchoredPosition = new Vector2(Chance.Range(-area.X / 2, area.X / 2), area.Y / 2);
            image.Transform.LocalScale = new Vector3(Chance.Range(0.8f, 1.2f));
            image.Transform.LocalEuler = new Vector3(0, 0, Chance.Range(0f, 360f));
            image.Owner.Active = true;
        }

        /// <summary>False once it has left the bottom.</summary>
        public bool Fall()
        {
            if (!Used)
                return false;
            image.Rect.AnchoredPosition -= new Vector2(0, fallSpeed * moveSpeedMultiplier * Clock.Delta);
            moveSpeedMultiplier = MathF.Max(1, Maths.Lerp(moveSpeedMultiplier, RateFloor, 2.5f * Clock.Delta));
            image.Transform.Rotate(new Vector3(0, 0, eulerSpeed * Clock.Delta));
            return image.Owner.Active = image.Rect.AnchoredPosition.Y >= minimumY;
        }
    }
}

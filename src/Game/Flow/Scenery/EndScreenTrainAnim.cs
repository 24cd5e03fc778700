namespace Hangtime.Game;

/// <summary>
/// The result page's runaway train: the multiplier bar moves it towards the end of the line, it smashes the barrier, and
/// each wagon that drops over the edge takes one step off the multiplier, from x6 down. The video button stops it.
/// </summary>
public sealed class EndScreenTrainAnim : Component
{
    /// <summary>Where the multiplier stands before anything has fallen: the bar's fifth slot.</summary>
    private const int StartIndex = 4;

    private const float FallSpeed = 90, FallTurn = 40, SpeedUpRate = 3, StopSoundAfter = 0.5f;
    private const float DebrisSpeedX = 240, DebrisSpeedY = 180, DebrisTurn = 180;

    /// <summary>The train's local position at the start of the bar's sweep and at its end.</summary>
    public Vector3 animPosition0, animPosition1;

    /// <summary>Only their world x counts: a piece past the first falls, and the first piece past the second breaks the barrier.</summary>
    public Transform? fallTrigger, barrierTrigger;

    /// <summary>Its children are the engine and its wagons, front first.</summary>
    public Transform? trainParent;

    /// <summary>Its children are the pieces the barrier breaks into.</summary>
    public Transform? barrierParent;

    public Text? multiplierTxt;
    public SceneObject? redSemafor;
    public AnimatedObject[] animatedObjectsToStop = [];

    public bool barrierAnim;
    public int currentMultiplierIndex;
    public MultiplierIndicator? multiplierIndicator;
    public bool allowLoopSound;

    private Piece[] pieces = [];
    private Piece[] debris = [];

    public void UpdateAnim(float animFactor)
    {
        Enabled = true;
        if (trainParent is null)
            return;
        trainParent.LocalPosition = Vector3.Lerp(animPosition0, animPosition1, Maths.Clamp01(animFactor));
        for (int i = 0; i < pieces.Length; i++)
        {
            Piece piece = pieces[i];
            float x = piece.Transform.Position.X;
            if (!piece.Falling && fallTrigger is not null && x > fallTrigger.Position.X)
            {
                piece.Falling = true;
                if (i == pieces.Length - 1)
                {
                    allowLoopSound = false;
                    CallAfter(Wait.Seconds(StopSoundAfter), StopSound);
                }
            }

            if (!barrierAnim && barrierTrigger is not null && x > barrierTrigger.Position.X)
            {
                barrierAnim = true;
                SfxManager.Instance?.PlaySound(SfxManager.ClipType.carHitHorn);
            }
        }
    }

    public void StopSound() => SfxManager.Instance?.StopSound(SfxManager.ClipType.blender);

    public void Stop()
    {
        redSemafor?.Active = true;
        foreach (AnimatedObject tween in animatedObjectsToStop)
            tween.Disable();
    }

    protected override void OnStart()
    {
        multiplierIndicator = Owner.GetInParents<MultiplierIndicator>();
        pieces = [.. Children(trainParent).Select(piece => new Piece(piece)
        {
            TargetVelocity = new(0, -FallSpeed * Chance.Range(0.9f, 1.1f), 0),
            TargetSpin = new(0, 0, -FallTurn * Chance.Range(0.9f, 1.1f)),
        })];
        debris = [.. Children(barrierParent).Select(piece => new Piece(piece)
        {
            Velocity = new(DebrisSpeedX * Chance.Range(0.8f, 1.2f), DebrisSpeedY * Chance.Range(0.5f, 1.1f) * (Chance.Value < 0.5f ? -1 : 1), 0),
            Spin = new(0, 0, DebrisTurn * Chance.Range(-1f, 1f)),
        })];

        // The engine leads, so it is drawn over the wagons that push up behind it.
        if (pieces.Length > 0)
            pieces[0].Transform.SiblingIndex = pieces[0].Transform.Parent!.ChildCount - 1;

        currentMultiplierIndex = StartIndex;
        multiplierTxt?.Value = "x6";
        multiplierIndicator?.powerMultiplierIndex = StartIndex;
        allowLoopSound = true;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        float delta = Clock.Delta;
        for (int i = 0; i < pieces.Length; i++)
        {
            Piece piece = pieces[i];
            if (!piece.Falling)
                continue;
            if (currentMultiplierIndex > pieces.Length - 2 - i)
                LowerMultiplier();
            float rate = Maths.Clamp01(SpeedUpRate * delta);
            piece.Velocity = Vector3.Lerp(piece.Velocity, piece.TargetVelocity, rate);
            piece.Spin = Vector3.Lerp(piece.Spin, piece.TargetSpin, rate);
            piece.Move(delta);
        }

        if (!barrierAnim)
            return;
        foreach (Piece piece in debris)
            piece.Move(delta);
    }

    private void LowerMultiplier()
    {
        currentMultiplierIndex = Math.Max(0, currentMultiplierIndex - 1);
        if (multiplierIndicator is null)
            return;
        multiplierIndicator.powerMultiplierIndex = currentMultiplierIndex;
        multiplierTxt?.Value = "x" + multiplierIndicator.GetCurrentMultiplier();
    }

    private static Transform[] Children(Transform? parent) => parent is null ? [] : parent.Children.ToArray();

    /// <summary>
    /// One falling wagon or flying splinter. Wagons speed up from rest towards their targets; the barrier's splinters
    /// fly at full speed at once.
    /// </summary>
    private sealed class Piece(Transform transform)
    {
        public Transform Transform { get; } = transform;

        public Vector3 TargetVelocity { get; init; }

        public Vector3 TargetSpin { get; init; }

        public Vector3 Velocity { get; set; }

        public Vector3 Spin { get; set; }

        public bool Falling { get; set; }

        public void Move(float delta)
        {
            Transform.Position += Velocity * delta;
            Transform.Rotate(Spin * delta);
        }
    }
}

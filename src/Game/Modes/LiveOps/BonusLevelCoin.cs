namespace Hangtime.Game;

/// <summary>
/// A coin of a 3D bonus level. Each one picked up is worth a hundred more than the one before, so a clean line of them
/// pays far more than a scattered few. A taken coin swells and fades out over a second of real time, slow motion or not.
/// </summary>
public sealed class BonusLevelCoin : Component
{
    private const int PointsPerCoin = 100;
    private const float YawStep = 20;

    /// <summary>
    /// The camera follows the flight through the coin it has just taken: a taken coin grows no bigger on screen than this
    /// share of the view's half height, and is gone once the camera comes within a few metres of it.
    /// </summary>
    private const float MostOfView = 0.3f, GoneWithinMetres = 4;

    /// <summary>Start yaw of the next coin, so that neighbours spin out of step.</summary>
    public static float rotationOffset;

    /// <summary>Coins taken in this level; the n-th is worth n x 100.</summary>
    public static int coinsMultiplier;

    /// <summary>What the level has paid so far, hits and take-off speed included.</summary>
    public static int totalCoinsReward;

    /// <summary>Degrees a second about the coin's own axes.</summary>
    public Vector3 rotateSpeed = new(0, 180, 0);

    /// <summary>The look of a taken coin; each coin fades a copy of its own.</summary>
    public Material? getCoinMaterial;

    public Renderer? coinRenderer;
    public Vector3 s1 = Vector3.One, s2 = new(3);

    private Material? fading;
    private float takenRadius = 1;

    public bool pickup { get; private set; }

    public float alpha { get; private set; }

    public static void AddTotalCoins(int value) => totalCoinsReward += value;

    protected override void OnCreate()
    {
        rotationOffset += YawStep;
        Transform.Rotate(new Vector3(0, rotationOffset, 0));
        coinRenderer ??= Owner.GetInChildren<Renderer>();
    }

    protected override void OnDestroy() => (rotationOffset, coinsMultiplier, totalCoinsReward) = (0, 0, 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (pickup)
            return;
        pickup = true;
        alpha = 1;
        if (getCoinMaterial is not null && coinRenderer is not null)
            coinRenderer.Material = fading = getCoinMaterial.Copy();
        if (coinRenderer is not null)
            takenRadius = MathF.Max(coinRenderer.Bounds.Extents.Length(), 0.01f);
        coinsMultiplier++;
        int points = coinsMultiplier * PointsPerCoin;
        PointsManager.Instance?.ShowHitNotification(Transform.Position, points);
        totalCoinsReward += points;
    }

    protected override void OnFrame()
    {
        Transform.Rotate(rotateSpeed * Clock.RealDelta);
        if (!pickup)
            return;
        Vector3 scale = s2 + (s1 - s2) * Math.Clamp(alpha, 0, 1);
        float shown = Math.Max(alpha, 0);
        if (Camera.Main is { Orthographic: false } camera)
        {
            float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
            float widest = distance * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) * MostOfView / takenRadius;
            scale = Vector3.Min(scale, new Vector3(MathF.Max(widest, s1.X), MathF.Max(widest, s1.Y), MathF.Max(widest, s1.Z)));
            shown = Math.Min(shown, Math.Clamp(distance / GoneWithinMetres - 1, 0, 1));
        }

        fading?.Color = fading.Color.WithAlpha(shown);
        Transform.LocalScale = scale;
        alpha -= Clock.RealDelta;
        if (alpha < 0)
            Owner.Active = false;
    }
}

using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>The finish behind the last chunk: the winner rolls onto the platform its perfect switches earned, past the flags.</summary>
public sealed class ChunkFinish : VorlanSingleton<ChunkFinish>
{
    private const float ArrivedShort = 10;
    private const float StoppedSpeed = 0.05f;

    /// <summary>Platform k is for a perfect count of k + 1.</summary>
    public Transform[] platforms = [];

    public AnimatedObject[] flagAnims = [];

    private CarType? carType;
    private Transform[] flagAnimsTrans = [];
    private int currentFlagIndex = -1;

    public int multiplierCount { get; private set; }

    public Vector3 targetPos { get; private set; }

    public void EnableChunk(CarType car, int multiplier)
    {
        carType = car;
        multiplierCount = platforms.Length == 0 ? 0 : Math.Clamp(multiplier - 1, 0, platforms.Length - 1);

        // Without platforms the winner stops just past the end of the row.
        targetPos = platforms.Length > 0 ? platforms[multiplierCount].Position : Transform.Position + new Vector3(ArrivedShort, 0, 0);
        currentFlagIndex = flagAnims.Length > 0 ? 0 : -1;
        Enabled = true;
    }

    public bool CheckPosition() => carType is not null && carType.WorldPosition.X < targetPos.X - ArrivedShort;

    protected override void OnCreate()
    {
        base.OnCreate();
        flagAnimsTrans = [.. flagAnims.Select(flag => flag.Transform)];
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (carType is null || carType.Velocity <= StoppedSpeed)
        {
            Enabled = false;
            return;
        }

        if (currentFlagIndex >= 0 && carType.WorldPosition.X > flagAnimsTrans[currentFlagIndex].Position.X)
        {
            flagAnims[currentFlagIndex].Enable();
            currentFlagIndex = currentFlagIndex + 1 < flagAnims.Length ? currentFlagIndex + 1 : -1;
        }
    }
}

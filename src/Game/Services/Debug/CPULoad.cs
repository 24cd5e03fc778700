namespace Hangtime.Game;

/// <summary>Wastes time every frame, to see how the game fares on a slow device.</summary>
public sealed class CPULoad : Component
{
    public int loopCount = 3_000_000;

    private readonly Random waste = new(0);

    protected override void OnFrame()
    {
        for (int i = 0; i < loopCount; i++)
            waste.NextSingle();
    }
}

using Hangtime.Game;

namespace Hangtime.Playtest;

/// <summary>On a level with a catapult, draws the band back with the finger that started the run, lets go, and holds again.</summary>
public static class SlingshotPull
{
    private const float PullDistance = 420;
    private const int PullFrames = 20;
    private const float LetGoSeconds = 0.15f;

    public static void Fire(GameDriver game, Vector2 holdAt)
    {
        if (RampSlingshotController.Instance is not { } sling)
            return;
        game.Until("the band in hand", () => sling.pointerDown || !sling.Enabled, 10);
        if (!sling.Enabled)
            return;
        Vector2 from = sling.mouseDownPos;
        for (int frame = 1; frame <= PullFrames; frame++)
        {
            game.Move(from - new Vector2(0, PullDistance * frame / PullFrames));
            game.Frame();
        }
        game.Release();
        game.Wait(LetGoSeconds);
        game.Press(holdAt);
    }
}

using Hangtime.Game;

namespace Hangtime.Playtest;

/// <summary>
/// Plays a drawing mission as a sensible player would: draws a ramp that dives off the deck and kicks up at its end,
/// starts and holds; after a miss it kicks steeper if the car stopped short of the target and flatter if it went past.
/// </summary>
public sealed class MissionDrawer(GameDriver game)
{
    /// <summary>Degrees above the horizontal of the ramp's last segment, from the shortest flight to the longest.</summary>
    private static readonly float[] Kicks = [8, 20, 32, 44, 56];

    private const float PictureEvery = 0.4f, SkipAfter = 25;

    /// <summary>Metres past the target that still count as having reached it.</summary>
    private const float PastBy = 10;

    /// <summary>Where a press during a run meets no control.</summary>
    private static readonly Vector2 OpenGround = new(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f);

    // Carried over from mission to mission, as a player remembers what the last one wanted.
    private static int kick = 2;

    private int pictures;

    /// <summary>A prefix for pictures of the drawing, the flight, the burst and the page, or null.</summary>
    public string? Shots { get; init; }

    public static bool IsDrawingRun => GameManager.liveOps && LiveOpsManager.ItsLiveOpsType(LiveOpsEnumType.DrawMode);

    /// <summary>The stroke for a kick: off the deck steeply, easing out along the bottom, and up into the kick.</summary>
    public static float[] Stroke(float kickDegrees) => [45, 45, 40, 28, 12, -kickDegrees * 0.3f, -kickDegrees * 0.7f, -kickDegrees];

    /// <summary>One run at the mission, from the drawing to its page or to the same mission again. Returns whether it was won.</summary>
    public (bool Won, float TakeOffSpeed, float Reach) Play()
    {
        game.Until("the tablet", () => LineCreator.Instance is { isReady: true } && game.Controls.Contains(RampDrawing.Slate));
        LineCreator editor = LineCreator.Instance!;
        if (editor.canStartGame)
            editor.ResetLine();
        RampDrawing.Stroke(game, editor, Stroke(Kicks[kick]));
        Picture("drawn");
        game.Tap("Play");
        game.Press(OpenGround);

        GameManager run = GameManager.Instance!;
        float aimedAt = Scenes.FindAll<LiveOpsTarget>().FirstOrDefault()?.Transform.Position.Z ?? float.MaxValue;
        (float reach, float? takeOff, double since, double started) = (0f, null, game.Seconds, game.Seconds);
        game.Until("the mission's end", () =>
        {
            if (RearWheelDrive.instance is { } car)
            {
                reach = MathF.Max(reach, car.Transform.Position.Z);
                if (car.IsAfterJump)
                    takeOff ??= RearWheelDrive.Velocity.Length();
            }

            // A car that rocks against the hedge and never comes to rest is skipped, as a player would.
            if (game.Seconds - started > SkipAfter && game.Controls.Contains("Skip"))
            {
                game.Release();
                game.Tap("Skip");
                started = game.Seconds;
            }

            if (Shots is not null && game.Seconds - since > PictureEvery && run.Alive() is not null)
            {
                Picture(LiveOpsManager.Instance?.win == true ? "burst" : "flight");
                since = game.Seconds;
            }

            return game.Board == BoardManager.Board.liveOps_resultPage || run.Alive() is null || GameManager.Instance != run;
        }, 90);
        game.Release();

        bool won = game.Board == BoardManager.Board.liveOps_resultPage;
        if (won && Shots is not null)
        {
            // The page waits a moment over the burst.
            for (int i = 0; i < 3; i++)
            {
                game.Wait(PictureEvery);
                Picture("burst");
            }

            game.Wait(1.5f);
            Picture("page");
        }
        else if (!won)
            kick = reach < aimedAt ? Math.Min(Kicks.Length - 1, kick + 1) : reach > aimedAt + PastBy ? Math.Max(0, kick - 1) : kick;
        return (won, takeOff ?? 0, reach);
    }

    private void Picture(string what)
    {
        if (Shots is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(Shots))!);
        game.Shot($"{Shots}-{pictures++:D3}-{what}.png");
    }
}

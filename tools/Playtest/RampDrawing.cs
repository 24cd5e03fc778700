using Hangtime.Game;

namespace Hangtime.Playtest;

/// <summary>On the drawing tablet, draws the ramp a sensible player would: off the deck steeply, easing out, and rising to a kicker at the end.</summary>
public static class RampDrawing
{
    public const string Slate = "Slate";
    private const int StepsPerSegment = 6;

    /// <summary>Degrees below the horizontal of each segment, in the order drawn; negative ones rise.</summary>
    public static readonly float[] SensibleStroke = [45, 45, 40, 28, 12, -8, -26, -36];

    /// <summary>
    /// Canvas units the finger moves for each segment: a hair past its length, which finishes it. A segment ends where the
    /// stroke reaches its length, and what the finger moves past that goes into the next.
    /// </summary>
    private static float SegmentTravel(LineCreator editor) => editor.maxPartHeight + 0.05f;

    /// <summary>Where a press during a run meets no control.</summary>
    private static readonly Vector2 OpenGround = new(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f);

    /// <summary>
    /// Starts a run from the play menu and keeps the finger down: through the whole-screen start, or, on the drawing
    /// tablet, by drawing the sensible ramp, tapping play and pressing again.
    /// </summary>
    public static void PressStart(GameDriver game)
    {
        if (LineCreator.Instance is null)
        {
            game.Press("Start");
            return;
        }

        game.Until("the tablet", () => LineCreator.Instance is { isReady: true });
        if (!Draw(game, SensibleStroke))
            throw new PlaytestException("The tablet took no drawing.");
        game.Tap("Play");
        game.Press(OpenGround);
    }

    /// <summary>Draws when the tablet is ready and holds no drawing yet. Returns whether a run may now be started from it.</summary>
    public static bool Draw(GameDriver game, IReadOnlyList<float> stroke)
    {
        if (LineCreator.Instance is not { isReady: true } editor)
            return false;
        if (!editor.canStartGame && game.Controls.Contains(Slate))
            Stroke(game, editor, stroke);
        return editor.canStartGame;
    }

    public static void Stroke(GameDriver game, LineCreator editor, IReadOnlyList<float> stroke)
    {
        game.Press(Slate);
        Vector2 finger = Input.PointerPosition;
        float travel = SegmentTravel(editor);
        foreach (float degrees in stroke)
        {
            float radians = degrees * Maths.DegToRad;
            Vector2 step = new Vector2(MathF.Cos(radians), -MathF.Sin(radians)) * (travel / StepsPerSegment);
            for (int i = 0; i < StepsPerSegment; i++)
                game.Move(finger += step);
        }

        game.Release();
    }
}

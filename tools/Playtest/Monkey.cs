using Hangtime.Game;

namespace Hangtime.Playtest;

/// <summary>Presses, drags, types, pauses and taps at random.</summary>
public sealed class Monkey(GameDriver game)
{
    private const int DragFrames = 20;

    private readonly Random random = new(game.Seed);

    public void Play(float seconds)
    {
        for (double end = game.Seconds + seconds; game.Seconds < end;)
        {
            Act();
            game.Wait(Between(0, 0.6f));
        }

        game.Release();
    }

    private void Act()
    {
        // The drawing missions' button is too bright to leave alone once it opens.
        if (LineCreator.Instance is not null && game.Controls.Contains("PlayBonus") && random.Next(3) == 0)
        {
            // Letting go takes a frame, which may close the menu or cover the button.
            game.Release();
            if (game.Controls.Contains("PlayBonus"))
                game.Tap("PlayBonus");
            return;
        }

        switch (random.Next(100))
        {
            case < 30:
                TapAnyControl();
                break;
            case < 60:
                game.Press(AnyPoint());
                game.Wait(Between(0, 8));
                break;
            case < 70:
                Drag(AnyPoint(), AnyPoint());
                break;
            case < 75 when Ui.TryGetTapPoint(RampDrawing.Slate, out Vector2 slate):
                // Where there is a drawing tablet, scribble on it as a child would.
                Drag(slate, slate + new Vector2(Between(-400, 400), Between(-400, 400)));
                break;
            case < 85:
                game.Release();
                break;
            case < 95:
                game.Type(random.Next(2) == 0 ? Key.Escape : random.GetItems(Enum.GetValues<Key>(), 1)[0]);
                break;
            default:
                game.SetPaused(true);
                game.Wait(Between(0, 2));
                game.SetPaused(false);
                break;
        }
    }

    private void TapAnyControl()
    {
        game.Release();
        if (game.Controls is { Count: > 0 } controls)
            game.Tap(controls[random.Next(controls.Count)]);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        game.Press(from);
        for (int frame = 1; frame <= DragFrames; frame++)
            game.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
        game.Release();
    }

    private float Between(float from, float to) => float.Lerp(from, to, random.NextSingle());

    private Vector2 AnyPoint() => new(Between(0, App.ScreenWidth), Between(0, App.ScreenHeight));
}

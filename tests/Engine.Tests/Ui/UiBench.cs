/*
 * Gives a UI test its own world with a canvas to build on and a finger to touch it with. The world
 * is made by its property initializer, which runs before the constructor spawns the canvas in it.
 */
namespace Hangtime.Engine.Tests;

/// <summary>A world with one canvas, and a finger.</summary>
public abstract class UiBench : IDisposable
{
    protected static readonly Vector2 ScreenMiddle = Canvas.ScreenSize / 2;

    protected UiBench() => Root = World.Spawn(new Canvas()).Owner;

    protected TestWorld World { get; } = new();

    protected SceneObject Root { get; }

    public void Dispose() => World.Dispose();

    protected static Image Box(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        SceneObject box = parent.AddChild(name);
        box.Rect.Place(new Vector2(0.5f), position, size);
        return box.Add<Image>();
    }

    protected void Swipe(Vector2 from, Vector2 to)
    {
        Input.FeedMove(from);
        Input.FeedPointer(true);
        // A frame runs before each move, so the press is first seen at the starting point. The
        // frame after the loop shows the finger at its end while still down, and only then is it
        // lifted.
        for (int i = 0; i <= 10; i++)
        {
            World.Frames();
            Input.FeedMove(Vector2.Lerp(from, to, i / 10f));
        }

        World.Frames();
        Input.FeedPointer(false);
        World.Frames();
    }

    protected void Tap(Vector2 point) => Swipe(point, point);
}

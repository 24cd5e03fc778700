namespace Hangtime.Engine;

/// <summary>A window on a larger child that is dragged, flung or turned with the mouse wheel.</summary>
public sealed class ScrollView : UiClip
{
    private const float UnitsPerNotch = 160;
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestingSpeed = 5;

    /// <summary>A direct child.</summary>
    public UiRect Content = null!;

    public bool Horizontal;
    public bool Vertical = true;

    private Vector2? grabbedAt;
    private Vector2 velocity;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Overhang.Y > 0 ? Offset.Y / Overhang.Y : 1;
        set => Jump(Offset with { Y = value * Overhang.Y });
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Overhang.X > 0 ? Offset.X / Overhang.X : 0;
        set => Jump(Offset with { X = value * Overhang.X });
    }

    private Vector2 Overhang => Content.Size - Rect.Size;

    /// <summary>From the content's bottom left corner to the window's. Content that fits rests at the top left.</summary>
    private Vector2 Offset
    {
        get => Rect.Area.Min - Content.Area.Min - new Vector2(Content.Transform.LocalPosition.X, Content.Transform.LocalPosition.Y);
        set
        {
            Vector2 most = Overhang with { X = MathF.Max(Overhang.X, 0) };
            Vector2 shift = Offset - Vector2.Min(Vector2.Max(value, Vector2.Zero), most);
            Content.Transform.LocalPosition += new Vector3(Horizontal ? shift.X : 0, Vertical ? shift.Y : 0, 0);
        }
    }

    internal void Grab(Vector2 screenPoint) => (grabbedAt, velocity) = (Rect.ToLocal(screenPoint), Vector2.Zero);

    internal void LetGo() => grabbedAt = null;

    internal void Turn(float notches) => Jump(Offset + (Vertical ? Vector2.UnitY : -Vector2.UnitX) * notches * UnitsPerNotch);

    protected override void OnLateFrame()
    {
        if (grabbedAt is { } from)
        {
            grabbedAt = Rect.ToLocal(Input.PointerPosition);
            Vector2 step = from - grabbedAt.Value;
            velocity = Vector2.Lerp(velocity, step / Clock.RealDelta, 0.5f);
            Offset += step;
            return;
        }

        velocity = velocity.Length() < RestingSpeed ? Vector2.Zero : velocity * MathF.Pow(SpeedKeptPerSecond, Clock.RealDelta);
        Offset += velocity * Clock.RealDelta;
    }

    private void Jump(Vector2 offset) => (Offset, velocity) = (offset, Vector2.Zero);
}

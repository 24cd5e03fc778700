/*
 * Counts the contacts of one wheel, so that IsTouching holds until the last of them ends, and
 * hands enter and stay contacts on to CarController. OnCreate switches it on; after
 * DisableCollisions it ignores every contact, as nothing else here sets IsActive again.
 */
namespace Hangtime.Game;

/// <summary>On a wheel body of a 2D car: whether it touches anything, and its contacts passed on to the car.</summary>
public sealed class WheelCollisions : Component
{
    private long touchedCount;
    private bool useCarController;

    public bool IsTouching { get; private set; }

    public bool IsActive { get; private set; }

    public void DisableCollisions() => (IsTouching, IsActive, touchedCount) = (false, false, 0);

    protected override void OnCreate()
    {
        IsActive = true;
        useCarController = CarController.Instance is not null;
    }

    protected override void OnCollisionEnter2D(in Collision2D collision)
    {
        if (!IsActive)
            return;
        IsTouching = true;
        touchedCount++;
        if (useCarController)
            CarController.Instance?.OnWheelCollisionEnter2D(collision);
    }

    protected override void OnCollisionStay2D(in Collision2D collision)
    {
        if (!IsActive)
            return;
        IsTouching = true;
        if (useCarController)
            CarController.Instance?.OnWheelCollisionStay2D(collision);
    }

    protected override void OnCollisionExit2D(in Collision2D collision)
    {
        if (!IsActive)
            return;
        // Of two contacts one ends: 2 - 1 = 1, so the wheel still touches. The floor at zero
        // covers an exit whose enter was not counted.
        touchedCount = Math.Max(0, touchedCount - 1);
        IsTouching = touchedCount > 0;
    }
}

using Hangtime.Game;

namespace Hangtime.Playtest;

/// <summary>
/// Flies the side-on car as a player would: holds down the ramp, presses again after the boost to steer, holds to turn
/// the nose up and lets go to bring it down so as to land on its wheels, and lets go for good once it is down.
/// </summary>
public sealed class SideOnPilot
{
    /// <summary>Degrees of the car's tilt that count as level enough to land on.</summary>
    private const float LandingTilt = 25;

    private bool held = true;
    private bool pressedAgain;
    private bool landed;
    private bool airborne;

    /// <summary>Once a frame during the run.</summary>
    public void Fly()
    {
        if (CarController.Instance is not { AfterJump: true, Rigid: { } body } car)
            return;
        // While the hand would hold the game still, the finger stays down until the car is all but stopped.
        bool handWatches = GameTutorial.IsHandTutorialEnabled;
        if (landed)
        {
            Hold(handWatches && body.Velocity.Length() > 1);
            return;
        }

        bool touching = car.AnyWheelsTouchingSomething();
        airborne |= !touching && car.AfterJumpDelay;
        if (airborne && touching)
        {
            landed = true;
            Hold(handWatches);
            return;
        }

        if (!car.AfterJumpDelay || handWatches)
            return;
        if (!pressedAgain)
        {
            pressedAgain = true;
            Hold(false);
            return;
        }

        float tilt = Maths.DeltaAngle(AimFor(body), body.Rotation);
        Hold(tilt < -LandingTilt / 2);
    }

    /// <summary>Level with the way it flies, or level with the ground once it falls.</summary>
    private static float AimFor(Body2D body) => body.Velocity.Y < 0 ? 0 : MathF.Atan2(body.Velocity.Y, body.Velocity.X) * Maths.RadToDeg * 0.5f;

    private void Hold(bool down)
    {
        if (down == held)
            return;
        held = down;
        Input.FeedPointer(down);
    }
}

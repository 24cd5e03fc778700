/*
 * Ends a run and reports how far it went. In flight, CheckGameOver updates the distance each time,
 * then tests for a car that has nearly stopped or lies on its roof. Either test calls GameOver, or
 * only raises an event when its ignore flag is set. GameOver settles the distance reward, stops
 * the flight routines and passes control to GameManager.
 */
namespace Hangtime.Game;

// The tests that end a run in the air, and the hand-off to the result page.
public sealed partial class CarController
{
    private const float UpsideDownDot = -0.5f;

    private int currentDistance;

    public void TryGameOver()
    {
        if (afterJump)
            GameOver(destroyCar: true);
        else
            GameManager.Instance?.ResetGameplay();
    }

    public void GameOver(bool destroyCar)
    {
        if (!Enabled || carRigid is null)
            return;
        // Clearing Enabled makes a repeated call return at the check above, so the reward is not
        // added twice.
        Enabled = false;
        // The final distance must be set before the next line adds it to the reward.
        ReportDistance(carRigid, showBar: false);
        ResultScreenManager.Instance?.AddDistanceToTotalReward();
        jumpDelay?.Stop();
        airTime?.Stop();
        ExhaustParticles(false);
        frontWheelCollision?.DisableCollisions();
        backWheelCollision?.DisableCollisions();
        if (destroyCar)
        {
            foreach (Part2D_CPI part in allPartsCPI)
                part.EnableRigid(addForce: true, inverseForceX: false);
            foreach (WheelJoint2D joint in wheelJoints2D)
            {
                joint.Enabled = false;
                if (joint.ConnectedBody is not { } wheel)
                    continue;
                // Negative degrees turn clockwise, so a wheel of a car moving right is thrown 5 to
                // 25 degrees below its path, at 80 to 120 percent of its speed.
                Vector2 thrown = Rotated(carRigid.Velocity, Chance.Range(-25f, -5f)) * Chance.Range(0.8f, 1.2f);
                wheel.Velocity = thrown;
                wheel.AngularVelocity = carRigid.AngularVelocity * Chance.Range(1f, 1.5f);
            }
        }
        else if (!FinishTrigger.IsDone)
        {
            // Short of the finish the wheels come loose but get no throw; after a finish they stay
            // attached.
            foreach (WheelJoint2D joint in wheelJoints2D)
                joint.Enabled = false;
        }

        GameManager.Instance?.EndGameplay(true);
    }

    /// <summary>For scene data: puts the car at the finish, still.</summary>
    public void TeleportAtTheEnd()
    {
        // Jump sets the start point that distances need; its two routines are then stopped so that
        // neither boost nor coins follow.
        if (!afterJump)
            Jump();
        jumpDelay?.Stop();
        airTime?.Stop();
        if (carRigid is null)
            return;
        carRigid.Pose = new Pose2D(FinishTrigger.FinishWorldPos.XY, 0);
        (carRigid.Velocity, carRigid.AngularVelocity) = (Vector2.Zero, 0);
        carRigid.IsKinematic = true;
    }

    internal static Vector2 Rotated(Vector2 vector, float degrees)
    {
        float radians = degrees * Maths.DegToRad;
        (float sin, float cos) = MathF.SinCos(radians);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    private void CheckGameOver(Body2D body)
    {
        ReportDistance(body, showBar: true);
        float speed = body.Velocity.Length();
        if (IgnoreGameOverVelocity)
        {
            if (speed < SlowestSpeed)
                TriggeredGameOverVelocityEvent?.Invoke();
        }
        else if (!Input.AnyHeld && speed < SlowestSpeed)
        {
            GameOver(destroyCar: false);
            // Returning here keeps the roof test from running on a finished run.
            return;
        }

        // A dot product below -0.5 means tilted more than 120 degrees from upright. The car's up
        // direction then points downward, so the ray along it looks for ground under the roof.
        bool onItsRoof = speed < SlowestRollSpeed && Vector2.Dot(body.Up, Vector2.UnitY) < UpsideDownDot
            && Physics2D.Raycast(body.Position, body.Up, out _, rolloverDistance, groundLayerMask);
        if (!onItsRoof)
            return;
        if (IgnoreGameOverUpsideDown)
            TriggeredGameOverUpsideDownEvent?.Invoke();
        else
            GameOver(destroyCar: false);
    }

    private void ReportDistance(Body2D body, bool showBar)
    {
        currentDistance = (int)MathF.Round(body.Position.X - startHopPos.X, MidpointRounding.ToEven);
        // A maximum of -1 stands for no bar, as in the final report from GameOver.
        DistanceManager.Instance?.SetDistance(currentDistance, showBar ? maxDistance : -1);
        ResultScreenManager.Instance?.SetTotalDistance(currentDistance);
    }
}

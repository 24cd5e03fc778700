/*
 * Follows a fired car from its first knock to its end. The first collision starts CheckCarStop,
 * which tests the speed once a second and calls TryGameOver when the car is slow enough. GameOver
 * switches the component off, which also ends that check, then tears the car apart and asks the
 * slingshot for the next one.
 */
namespace Hangtime.Game;

// What the fired car hits, the check that it has come to rest, and its end.
public sealed partial class CarSlingshotController
{
    private const float StopCheckSeconds = 1;

    /// <summary>Ends the shot with the car torn apart: its own stop check, the skip button, and the level's zones.</summary>
    public void TryGameOver() => GameOver(true);

    private void GameOver(bool destroyCar)
    {
        // Enabled doubles as the guard against a second ending: a zone, the skip button and the
        // stop check may all call in, and the next car must be prepared once.
        if (!Enabled)
            return;
        Enabled = false;
        Exhaust(false);
        frontWheelCollision?.DisableCollisions();
        backWheelCollision?.DisableCollisions();
        if (destroyCar)
        {
            foreach (Part2D_CPI part in allPartsCPI)
                part.EnableRigid(addForce: true, inverseForceX: false);
            foreach (WheelJoint2D joint in wheelJoints2D)
            {
                joint.Enabled = false;
                if (joint.ConnectedBody is not { } wheel || carRigid is null)
                    continue;
                // With its joint off, the wheel flies on its own, at the car's velocity turned by
                // a random angle and scaled by 0.8 to 1.2.
                wheel.Velocity = CarController.Rotated(carRigid.Velocity, Chance.Range(-25f, -5f)) * Chance.Range(0.8f, 1.2f);
                wheel.AngularVelocity = carRigid.AngularVelocity * Chance.Range(1f, 1.5f);
            }
        }

        SlingshotController.Instance?.PrepareNextCar();
    }

    protected override void OnCollisionEnter2D(in Collision2D collision)
    {
        if (!afterJump || freeze)
            return;
        if (itsFirstHit)
        {
            itsFirstHit = false;
            SfxManager.Instance?.StopSound(SfxManager.ClipType.flyLoop);
            StartRoutine(CheckCarStop());
        }

        // Counting stops at the limit, so the fifth hit starts the routine and later ones do not.
        // Hits on car parts count too, as the layer test comes after.
        if (hitCount < HitsBeforeDiscrete && ++hitCount == HitsBeforeDiscrete)
            StartRoutine(ChangeCollisionDetectionMode());
        if (collision.Collider.Owner.Layer == carPartLayer)
            return;
        HitEffects2D.Burst(collision, carRigid?.Velocity.Length() ?? 0, Transform);
        if (Enabled)
            hitEffects.Sound(collision);
    }

    protected override void OnCollisionStay2D(in Collision2D collision)
    {
        if (!afterJump || freeze || collision.Collider.Owner.Layer == CarLayerValue)
            return;
        HitEffects2D.Sparks(collision, carRigid?.Velocity.Length() ?? 0);
    }

    private IEnumerator<Wait> CheckCarStop()
    {
        while (true)
        {
            yield return Wait.Seconds(StopCheckSeconds);
            if (!Enabled)
                yield break;
            if (CheckVelocity())
                TryGameOver();
        }
    }

    private IEnumerator<Wait> ChangeCollisionDetectionMode()
    {
        yield return Wait.Seconds(1);
        carRigid?.Continuous = false;
    }
}

/*
 * Brings a winning hero to a standing stop over one second, then ends the game. OnCollisionEnter
 * starts LandOnFeet in place of EnablePhysicRagdoll, so the animated model stays in use and the
 * bones stay put away. With gravity off, the routine sets the body's motion itself in each frame.
 */
namespace Hangtime.Game;

// After a win the hero comes down on its feet instead of in a heap.
public sealed partial class RagdollController
{
    private const float LandingSeconds = 1;
    private const float LandingUprightRate = 5;
    private const float LandingHeight = 1.2f;
    private const float LandingClipSpeedFrom = 2, LandingClipSpeedTo = 0.5f;

    private IEnumerator<Wait> LandOnFeet()
    {
        collider?.Enabled = false;
        Vector3 landing = rigid.Velocity with { Y = 0 };
        SetClipSpeed("LandingLoop", LandingClipSpeedFrom);
        anim?.Play("LandingLoop");
        rigid.UseGravity = false;

        for (float elapsed = 0; elapsed <= LandingSeconds; elapsed += Clock.Delta)
        {
            float share = elapsed / LandingSeconds;
            rigid.Rotation = Maths.Lerp(rigid.Rotation, Quaternion.Identity, LandingUprightRate * Clock.Delta);
            rigid.AngularVelocity = Vector3.Zero;
            // A landing speed of 8 is down to 6 after a quarter of a second and reaches 0 at the
            // end.
            rigid.Velocity = landing * (1 - share);
            if (anim is not null && !anim.IsPlaying("LandingLoop"))
                anim.Play("LandingLoop");
            SetClipSpeed("LandingLoop", Maths.Lerp(LandingClipSpeedFrom, LandingClipSpeedTo, share));
            // Where the ray finds no ground, the body keeps its height.
            if (Physics.Raycast(rigid.Position, Vector3.Down, out RayHit ground, float.PositiveInfinity))
                rigid.Position = rigid.Position with { Y = ground.Point.Y + LandingHeight };
            yield return Wait.EndOfFrame;
        }

        rigid.IsKinematic = true;
        anim?.Owner.Active = false;
        rearWheelDrive?.DoEndGame(false);
    }
}

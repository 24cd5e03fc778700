namespace Hangtime.Game;

/// <summary>The villain's flinch when the rider's body, not the vehicle, wins the scene target it stands on.</summary>
public sealed class VillainTrigger : Component
{
    private const string HitClip = "hit";
    private const float HitClipSpeed = 0.25f;
    private const float ParticleScale = 1.3f;

    public Transform? hitTarget;
    public List<SceneObject> hitParticles = [];
    public Animator? targetAnim;

    private SceneTarget? target;

    protected override void OnStart()
    {
        target = Owner.Get<SceneTarget>();
        target?.sceneWinEvent += Won;
    }

    protected override void OnDestroy() => target.Alive()?.sceneWinEvent -= Won;

    private void Won(SceneObject winner)
    {
        if (winner.GetInParents<RagdollController>() is null)
            return;
        if (hitParticles.Count > 0)
        {
            SceneObject effect = Chance.Pick(hitParticles).Clone().Spawn();
            effect.Transform.SetPose(hitTarget?.Position ?? Transform.Position, Quaternion.Identity);
            effect.Transform.LocalScale = new Vector3(ParticleScale);
        }

        if (targetAnim is not null && targetAnim.Has(HitClip))
        {
            // A stopped clock would make the speed endless; the flinch then plays as if time ran.
            targetAnim[HitClip].Speed = HitClipSpeed / (Clock.Scale > 0 ? Clock.Scale : 1);
            targetAnim.Play(HitClip);
        }
    }
}

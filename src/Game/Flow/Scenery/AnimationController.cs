namespace Hangtime.Game;

/// <summary>
/// Plays a first clip a while after the level starts and another once the run is under way, and can tie the first
/// clip's speed to how fast a body moves.
/// </summary>
public sealed class AnimationController : Component
{
    /// <summary>Seconds before the first clip.</summary>
    public float firstAnimationDelay;

    public string firstAnimation = "";
    public string animatonOnGameplay = "";
    public Animator? anim;
    public bool isGameplay;
    public bool animSpeedByVelocity;
    public float minAnimSpeed = 1;
    public float maxAnimSpeed = 1;
    public Body? targetRigidbody;

    /// <summary>Metres a second at which the clip reaches its top speed.</summary>
    public float targetMaxVelocity;

    private GameManager? game;

    protected override void OnCreate()
    {
        game = GameManager.Instance;
        game?.OnGameplayStart += HandleGameplayStart;
        targetMaxVelocity = MathF.Max(1, targetMaxVelocity);
    }

    protected override void OnDestroy()
    {
        if (game.Alive() is { } found)
            found.OnGameplayStart -= HandleGameplayStart;
    }

    protected override void OnStart() => StartRoutine(PlayFirst());

    protected override void OnFrame()
    {
        if (anim is null)
            return;
        if (isGameplay && !anim.IsPlaying())
        {
            if (animatonOnGameplay.Length > 0)
                anim.Play(animatonOnGameplay);
            Destroy();
            return;
        }

        if (animSpeedByVelocity && targetRigidbody is not null && anim.Has(firstAnimation))
            anim[firstAnimation].Speed = Maths.Lerp(minAnimSpeed, maxAnimSpeed, Maths.Clamp01(targetRigidbody.Velocity.Length() / targetMaxVelocity));
    }

    private void HandleGameplayStart() => isGameplay = true;

    private IEnumerator<Wait> PlayFirst()
    {
        anim = Owner.GetInParents<Animator>();
        yield return Wait.Seconds(firstAnimationDelay);
        if (firstAnimation.Length > 0)
            anim?.Play(firstAnimation);
    }
}

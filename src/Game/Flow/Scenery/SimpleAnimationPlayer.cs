namespace Hangtime.Game;

/// <summary>Sets a clip's speed and where it stands, each drawn at random if asked, so that copies of one scenery piece move out of step.</summary>
public sealed class SimpleAnimationPlayer : Component
{
    /// <summary>The share of the clip to stand at.</summary>
    public float animNormalizeTime = 1;

    public bool randomNormalizeTime;
    public float animSpeed = 1;
    public bool enableRandomSpeed;

    /// <summary>The lowest and the highest speed to draw from.</summary>
    public float[] randSpeed = [1, 1];

    public string animName = "Take001";

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerator<Wait> SetUp()
    {
        if (Owner.GetInParents<Animator>() is { } anim && anim.Has(animName))
        {
            ClipState clip = anim[animName];
            clip.Speed = enableRandomSpeed && randSpeed.Length >= 2 ? Chance.Range(randSpeed[0], randSpeed[1]) : animSpeed;
            clip.NormalizedTime = randomNormalizeTime ? Chance.Value : animNormalizeTime;
        }

        yield break;
    }
}

namespace Hangtime.Game;

/// <summary>The flag planted beside the vehicle where a run comes to rest.</summary>
public sealed class FlagMarker : Utils.VorlanSingleton<FlagMarker>
{
    private const int BurstParticles = 50;

    public Animator? anim;

    /// <summary>Waves the cloth once the flag is planted.</summary>
    public Animator? wave;
    public ParticleEmitter? particles;
    public BoxCollider? boxCollider;
    public Body? rigidbody;

    /// <summary>Stands the flag at <paramref name="pos"/>, facing the way the camera looks, on whatever is below it.</summary>
    public void Show(Vector3 pos, Transform? parent)
    {
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.flag);
        particles?.Emit(BurstParticles);
        float heading = CameraMove.Instance?.Transform.Euler.Y ?? 0;
        Transform.SetPose(pos, Quaternion.FromEuler(new Vector3(0, heading, 0)));
        Transform.SetParent(parent);
        if (anim is not null && (anim.AutoPlay ?? anim.Clips.FirstOrDefault()?.Name) is { } clip)
            anim.Play(clip);
        if (wave?.Clips.FirstOrDefault() is { } waving)
            wave.Play(waving.Name);
        boxCollider?.IsTrigger = false;
        rigidbody?.IsKinematic = true;
    }
}

namespace Hangtime.Engine;

/// <summary>The weighted mean of what the playing clips ask of one object.</summary>
internal sealed class PoseBlend(Transform target)
{
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private float positionWeight;
    private float rotationWeight;
    private float scaleWeight;

    public Transform Target => target;

    public void Add(AnimationTrack track, float time, float weight)
    {
        if (weight <= 0)
            return;
        if (track.Position is not null)
            position = Vector3.Lerp(position, track.Position.Evaluate(time), Share(ref positionWeight, weight));
        if (track.Euler is not null)
            rotation = Quaternion.Slerp(rotation, Quaternion.FromEuler(track.Euler.Evaluate(time)), Share(ref rotationWeight, weight));
        if (track.Scale is not null)
            scale = Vector3.Lerp(scale, track.Scale.Evaluate(time), Share(ref scaleWeight, weight));
    }

    /// <summary>Weight that no clip claims goes to the pose the object already has, so a fade from rest is gradual too.</summary>
    public void Apply()
    {
        if (positionWeight > 0)
            target.LocalPosition = Maths.Lerp(target.LocalPosition, position, positionWeight);
        if (rotationWeight > 0)
            target.LocalRotation = Maths.Slerp(target.LocalRotation, rotation, rotationWeight);
        if (scaleWeight > 0)
            target.LocalScale = Maths.Lerp(target.LocalScale, scale, scaleWeight);
        positionWeight = rotationWeight = scaleWeight = 0;
    }

    private static float Share(ref float total, float weight) => weight / (total += weight);
}

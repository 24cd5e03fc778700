namespace Hangtime.Game;

/// <summary>Grows its object as the rider's body gets further from it, so that it stays readable from afar.</summary>
public sealed class DistanceScaler : Component
{
    public float baseScale = 1, maxScale = 1;
    public float distance, maxDistance;

    protected override void OnFrame()
    {
        if (RagdollController.Ins is not { } rider)
            return;
        distance = Vector3.Distance(rider.Transform.Position, Transform.Position);
        maxDistance = Transform.Position.Length();
        float share = maxDistance > 0 ? Maths.Clamp01(distance / maxDistance) : 1;
        Transform.LocalScale = new Vector3(Maths.Lerp(baseScale, maxScale, share));
    }
}

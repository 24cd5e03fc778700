namespace Hangtime.Game;

/// <summary>
/// Ground that scrolls past without end: a part that has gone far enough ahead moves to the back of the row. The first
/// touch of a ragdoll on the ground tagged <see cref="GroundTag"/> can bring the ground to a halt while
/// <see cref="trainParent"/> drives off the other way.
/// </summary>
public sealed class LevelLoop : Component
{
    public const string GroundTag = "ground1";

    /// <summary>Metres down the track at which the foremost part goes to the back.</summary>
    private const float RecycleZ = 3000;

    /// <summary>Both the ground's slowing and the train's start take four seconds.</summary>
    private const float EaseRate = 0.25f;

    private const float TrainTopSpeed = 100;

    public Transform? parent;
    public Transform? trainParent;

    /// <summary>Foremost first.</summary>
    public List<Transform> parts = [];

    /// <summary>The point at the rear of each part, where the part behind it begins.</summary>
    public List<Transform> partEnds = [];

    public float speed = 100;
    public float speedTrain;
    public bool stopOnHit;
    public bool hit;
    public float time;

    protected override void OnStart() => RagdollSoundController.OnRagollHitEvent += HandleRagdollHit;

    protected override void OnDestroy() => RagdollSoundController.OnRagollHitEvent -= HandleRagdollHit;

    protected override void OnFrame()
    {
        MoveForemostToBack();
        parent?.Position += Vector3.UnitZ * speed * Clock.Delta;
        if (!stopOnHit || !hit)
            return;
        speed = Maths.Lerp(speed, 0, Maths.Clamp01(time * EaseRate));
        time += Clock.Delta;
        speedTrain = Maths.Lerp(speedTrain, TrainTopSpeed, Maths.Clamp01(time * EaseRate));
        trainParent?.Position -= Vector3.UnitZ * speedTrain * Clock.Delta;
    }

    private void MoveForemostToBack()
    {
        if (parts.Count == 0 || partEnds.Count != parts.Count || parts[0].Position.Z <= RecycleZ)
            return;
        Vector3 back = partEnds[^1].Position;
        Transform part = parts[0];
        parts.RemoveAt(0);
        parts.Add(part);
        part.Position = back;
        Transform end = partEnds[0];
        partEnds.RemoveAt(0);
        partEnds.Add(end);
    }

    private void HandleRagdollHit(Collision collision)
    {
        if (!hit && collision.Object.Tag == GroundTag)
            hit = true;
    }
}

namespace Hangtime.Game;

/// <summary>
/// The level's end of the drawn ramp: a chain of pieces, each the first child of the one before, tilted one by one to the
/// drawing's segments, with the take-off trigger moved past the last piece that is shown.
/// </summary>
public sealed partial class DrawedRampController : Component
{
    /// <summary>Metres from the end of the ramp to the near face of the take-off trigger.</summary>
    private const float TriggerGap = 5;

    /// <summary>Metres before the ground that a drawing dives into where the take-off trigger's near face stands.</summary>
    private const float GroundLead = 3;

    /// <summary>Degrees added to every segment's angle: 90 for pieces laid along +Z.</summary>
    public float angleDiff;

    /// <summary>Pieces in the chain, at least as many as the tablet has segments.</summary>
    public int partsCount = LineCreator.maxLineLength;

    public Transform? jumpTriggerTrans;
    public bool inited;
    public Transform[] rampParts = [];
    public MeshRenderer? firstRampRend;
    public Vector3 jtp;

    protected override void OnStart() => SetUp();

    public void InitRamp(float[] angles)
    {
        SetUp();
        float far = Transform.Position.Z;
        for (int i = 0; i < angles.Length; i++)
        {
            if (i >= rampParts.Length)
            {
                RebuildSurface();
                return;
            }

            bool shown = angles[i] != LineCreator.MissingSegment;
            Show(i, shown);
            if (!shown)
                continue;
            rampParts[i].Rotation = Quaternion.FromEuler(Forwards(-(angles[i] + angleDiff)), 0, 0);
            far = MathF.Max(far, rampParts[i].Position.Z);
        }

        MoveTrigger(far);
        RebuildSurface();
        if (groundCrossing is { } crossing && jumpTriggerTrans is { } trigger)
            MoveTrigger(crossing.Z - GroundLead - trigger.LocalScale.Z - TriggerGap);
    }

    /// <summary>
    /// A pitch turned so that the piece never points back towards the tower: at most straight up or straight down. A
    /// stroke drawn back over the deck would otherwise fold the ramp onto the waiting car, which the physics cannot untangle.
    /// </summary>
    private static float Forwards(float pitch)
    {
        const float Upright = 90;
        float around = pitch - 360 * MathF.Round(pitch / 360);
        return Math.Clamp(around, -Upright, Upright);
    }

    private void SetUp()
    {
        if (inited)
            return;
        inited = true;
        jumpTriggerTrans ??= Scenes.Find<JumpTrigger>()?.Transform;
        firstRampRend ??= Owner.Get<MeshRenderer>();
        List<Transform> chain = [Transform];
        while (chain.Count < partsCount && chain[^1].ChildCount > 0)
            chain.Add(chain[^1].Child(0));
        rampParts = [.. chain];
        for (int i = 0; i < rampParts.Length; i++)
            Show(i, false);
        MoveTrigger(Transform.Position.Z);
        RebuildSurface();
    }

    private void Show(int piece, bool shown)
    {
        if (piece == 0)
            firstRampRend?.Enabled = shown;
        else
            rampParts[piece].Owner.Active = shown;
    }

    private void MoveTrigger(float z)
    {
        if (jumpTriggerTrans is not { } trigger)
            return;
        Vector3 at = trigger.Position;
        trigger.Position = jtp = new Vector3(at.X, at.Y, z + trigger.LocalScale.Z / 2 + TriggerGap);
    }
}

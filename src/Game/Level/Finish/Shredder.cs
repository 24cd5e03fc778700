namespace Hangtime.Game;

/// <summary>
/// The slots of a shredder: each carries one thing along a path to the end point and flattens it on the way. Slot 0
/// belongs to the vehicle; loose pieces take the others in turn, and what comes after the last slot stays outside.
/// </summary>
public abstract class Shredder : Component
{
    public List<SfxManager.ClipType> clipsOnTrigger = [];
    public Vector2 clipsPitchRandom = new(0.9f, 1.1f);

    /// <summary>Under the same parent as the shredder, since the slots move in that space.</summary>
    public Transform? shredderEndPosition;

    public bool isShreddingEnabled;
    public int shredderObjectCount = 21;
    public int currentShreddingCount = 1;
    public bool[] isShreddingParent = [];
    public Transform[] shredderParents = [];

    /// <summary>Approach rates toward the end point, per axis and per second.</summary>
    public Vector3 shredderPosSpeed = new(0.4f, 0.4f, 2);

    public float shredderScaleSpeed = 0.4f;

    /// <summary>The scale a slot shrinks to.</summary>
    public Vector3 shredderEndScale;

    protected Transform Slot0 => shredderParents[0];

    private Vector3 EndLocalPosition => shredderEndPosition?.LocalPosition ?? Vector3.Zero;

    /// <summary>Whether a slot counts as arrived, from its distance to the end point and its scale.</summary>
    protected abstract bool HasArrived(float distance, Vector3 scale);

    protected abstract void Arrived(int slot);

    protected void CreateSlots()
    {
        shredderParents = new Transform[shredderObjectCount];
        isShreddingParent = new bool[shredderObjectCount];
        for (int i = 0; i < shredderObjectCount; i++)
        {
            shredderParents[i] = new SceneObject($"Shredder slot {i}").Spawn(Transform.Parent).Transform;
        }

        isShreddingEnabled = false;
    }

    /// <summary>Moves slot <paramref name="slot"/> to what it takes in, and sets it going.</summary>
    protected void Take(int slot, Transform taken)
    {
        Transform carrier = shredderParents[slot];
        carrier.Position = taken.Position;
        taken.SetParent(carrier);
        taken.LocalPosition = Vector3.Zero;
        isShreddingParent[slot] = true;
    }

    /// <summary>A loose piece that touches the running shredder.</summary>
    public void ShreddIt(Collider piece)
    {
        if (!isShreddingEnabled || currentShreddingCount >= shredderObjectCount || !IsLoose(piece))
            return;
        if (SfxManager.Instance is { } sfx && !sfx.IsPlaying(SfxManager.ClipType.shredderHit1))
            sfx.PlaySound(SfxManager.ClipType.shredderHit1);
        if (piece.Body is { } body)
            (body.IsKinematic, body.UseGravity) = (true, false);
        piece.Enabled = false;
        Take(currentShreddingCount++, piece.Transform);
    }

    // Scenery, zones and what a slot already carries, such as the rest of the vehicle, are not loose pieces:
    // taking them would tear the ground or the vehicle's own parts into the shredder.
    private bool IsLoose(Collider piece) =>
        piece.Enabled && piece.Body is not null && !shredderParents.Any(slot => slot.Alive() is { } carrier && piece.Transform.IsUnder(carrier));

    protected override void OnTriggerStay(Collider other)
    {
        if (isShreddingEnabled)
            ShreddIt(other);
    }

    protected override void OnFrame()
    {
        if (!isShreddingEnabled)
            return;
        Vector3 end = EndLocalPosition;
        for (int i = 0; i < shredderParents.Length; i++)
        {
            if (!isShreddingParent[i] || shredderParents[i].Alive() is not { } slot)
                continue;
            Vector3 factor = Vector3.Clamp(shredderPosSpeed * Clock.Delta, Vector3.Zero, Vector3.One);
            slot.LocalPosition += (end - slot.LocalPosition) * factor;
            slot.LocalScale = Maths.Lerp(slot.LocalScale, shredderEndScale, Clock.Delta * shredderScaleSpeed);
            if (HasArrived(Vector3.Distance(slot.LocalPosition, end), slot.LocalScale))
            {
                isShreddingParent[i] = false;
                Arrived(i);
            }
        }
    }
}

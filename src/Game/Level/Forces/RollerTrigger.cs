/*
 * Squashes props that touch a roller carried by a vehicle. A contact after the jump is checked for
 * a body and for size, then Flatten scales the prop through one helper object that every prop
 * shares, and the body turns kinematic. With useObjectHelpers a RolledObjectHelper is then
 * attached, and a set keeps the same prop from being squashed twice.
 */
namespace Hangtime.Game;

/// <summary>Part of a vehicle: after take-off it flattens any small prop it runs over.</summary>
public sealed class RollerTrigger : Component
{
    public bool useObjectHelpers = true;

    /// <summary>Names of the wheels that the roller cannot work without.</summary>
    public List<string> disableOnWheelDetach = [];

    public Vector3 maxBoundSize = new(4, 3, 10);
    public Vector3 rollerScale = new(1, 0.15f, 1);

    private readonly HashSet<Body> flattened = [];
    private RearWheelDrive vehicle = null!;
    private Transform rollerObject = null!;

    public void HandleWheelDetach(string wheelName)
    {
        if (disableOnWheelDetach.Contains(wheelName))
            Owner.Active = false;
    }

    protected override void OnCreate()
    {
        vehicle = Owner.GetInParents<RearWheelDrive>() ?? throw new InvalidOperationException($"{this} is not part of a vehicle.");
        vehicle.carDamageController?.AddWheelDetachEvent(HandleWheelDetach);
        rollerObject = new SceneObject("[RollerTriggerObject]").Spawn().Transform;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!vehicle.afterJump || other.Owner.Get<Body>() is not { } prop)
            return;
        Bounds bounds = other.Bounds;
        bool fits = Vector3.LessThanOrEqualAll(bounds.Size, maxBoundSize);
        // Size is tested first, so a collider that is too big does not enter its prop in the set.
        if (!fits || (useObjectHelpers && !flattened.Add(prop)))
            return;
        // For a prop 2 m high with helpers, the pivot lies 0.5 m below the centre; a vertical
        // scale of 0.15 then brings the top from 1.5 m to 0.225 m above it.
        float pivotDepth = bounds.Extents.Y * (useObjectHelpers ? 0.5f : 0.75f);
        Flatten(prop.Transform, bounds.Center + Vector3.Down * pivotDepth);
        prop.IsKinematic = true;
        if (useObjectHelpers)
            prop.Owner.Add(new RolledObjectHelper()).Init(vehicle, other, prop);
    }

    /// <summary>Squashes along the world's vertical, however the prop lies, by scaling a stand-in parent.</summary>
    private void Flatten(Transform prop, Vector3 pivot)
    {
        Transform? formerParent = prop.Parent;
        // The helper still has the last prop's squash, so it must return to full size before this
        // prop is attached.
        rollerObject.LocalScale = Vector3.One;
        rollerObject.Position = pivot;
        prop.SetParent(rollerObject);
        rollerObject.LocalScale = rollerScale;
        prop.SetParent(formerParent);
    }
}

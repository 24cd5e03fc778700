/*
 * Takes wheels off an axle, either all of them or one drawn at random, and every route ends in
 * Detach. Detach switches the wheel collider off, which is the only record that the wheel has
 * gone, then frees its visible child as a body of its own. Listeners are told next, and only then
 * may the body be given the vehicle's motion.
 */
namespace Hangtime.Game;

// Wheels that come off. A wheel is on while its wheel collider is switched on.
public sealed partial class CarDamageController
{
    /// <summary>A draw that keeps missing means the list is wrong; give up rather than hang the frame.</summary>
    private const int MostMisses = 10_000;

    private const int VisibleWheelChild = 1;

    public void DetachAllFrontWheels() => DetachAllWheels(true, false);

    public void DetachAllRearWheels() => DetachAllWheels(false, true);

    public void DetachAllWheels() => DetachAllWheels(true, true);

    public void DetachAllWheels(bool front, bool rear)
    {
        if (front)
            DetachWheels(frontWheelColliders);
        if (rear)
            DetachWheels(rearWheelColliders);
    }

    /// <summary>The wheel takes the vehicle's speed, flattened onto the ground, and tumbles as fast as the vehicle turns.</summary>
    public static void AddForceToWheel(Body? wheel, Body? vehicle)
    {
        if (wheel is null || vehicle is null)
            return;
        Vector3 velocity = vehicle.Velocity;
        // Only the direction is flattened; the full speed is kept, so (3, -4, 0) becomes (5, 0,
        // 0). Falling speed turns into forward speed.
        Vector3 flat = new Vector3(velocity.X, 0, velocity.Z).Normalized;
        wheel.Velocity = flat * velocity.Length();
        wheel.AngularVelocity = Chance.OnSphere * vehicle.AngularVelocity.Length();
    }

    /// <summary>
    /// An empty slot in the axle array counts as a wheel already gone.
    /// </summary>
    private static bool IsAttached(Wheel? wheel) => wheel is { Enabled: true };

    private void DetachWheels(Wheel[] axle)
    {
        for (int i = 0; i < axle.Length; i++)
        {
            if (IsAttached(axle[i]))
                Detach(axle, i, blendShapes: true);
        }
    }

    private void DetachRandomWheel(Wheel[] axle, bool blendShapes)
    {
        // Without a wheel left, the draw below could never succeed; this also keeps an empty array
        // from being indexed.
        if (!Array.Exists(axle, IsAttached))
            return;
        int index = Chance.Range(0, axle.Length);
        for (int misses = 0; !IsAttached(axle[index]); misses++)
        {
            if (misses > MostMisses)
            {
                ConsoleLog.Error("wd exp");
                break;
            }

            // Draws again over the whole axle, so each wheel still on has the same chance.
            index = Chance.Range(0, axle.Length);
        }

        Detach(axle, index, blendShapes);
    }

    private void Detach(Wheel[] axle, int index, bool blendShapes)
    {
        Wheel wheel = axle[index];
        // Done before anything else so that later draws pass this wheel over. A wheel without a
        // visible child stops just below, and no event is raised for it.
        wheel.Enabled = false;
        if (wheel.Transform.ChildCount <= VisibleWheelChild)
            return;

        SceneObject visible = wheel.Transform.Child(VisibleWheelChild).Owner;
        Body? body = visible.Get<Body>();
        visible.Get<Collider>()?.Enabled = true;
        // The two modes free the body at different points: here before it leaves its parent and
        // without interpolation, or after the unparenting with interpolation on.
        if (!blendShapes)
            body?.IsKinematic = false;
        visible.Transform.SetParent(null);
        visible.Layer = RearWheelDrive.DefaultLayerValue;
        if (blendShapes && body is not null)
            (body.IsKinematic, body.Interpolate) = (false, true);

        // Compares the array itself, not its contents, so callers must pass the field's own array;
        // any other counts as the rear axle.
        if (axle == frontWheelColliders)
            additionalWheelEvents.OnFrontWheel(index);
        else
            additionalWheelEvents.OnRearWheel(index);
        WheelDetachEvent?.Invoke(wheel.Owner.Name);
        if (addForceToDetachedWheels)
            AddForceToWheel(body, vehicleRigid);
    }
}

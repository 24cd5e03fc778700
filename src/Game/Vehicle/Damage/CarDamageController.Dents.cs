/*
 * Spreads one contact over the zones by how far its velocity runs along each zone's direction.
 * AddCollisionVector limits the rate and converts the velocity, then sends each zone that is hit
 * to Dent or, without blend shapes, to LoseWheelOnly. Damage has no field of its own: Dent reads
 * it back from the mesh's blend weight, adds to it and writes it again.
 */
namespace Hangtime.Game;

// Turning one contact into dents.
public sealed partial class CarDamageController
{
    /// <summary>One contact, as its relative velocity in world space: dents, headlights and lost wheels.</summary>
    public void AddCollisionVector(Vector3 relativeVelocity)
    {
        // A contact inside the interval is dropped whole, not saved up; with 0.33 s, a hit at 10.0
        // blocks others until 10.33.
        if (allowNextCollisionBlendTime > Clock.Time)
            return;
        allowNextCollisionBlendTime = Clock.Time + collisionBlendInterval;

        Vector3 local = relativeVelocity * collisionForceFactor;
        // Directions are given along the root's axes, so the velocity is turned into them without
        // the root's position. With no parent, or a matrix that can't be inverted, it stays in
        // world axes.
        if (transParent is { } parent && Matrix4x4.Invert(parent.LocalToWorld, out Matrix4x4 toLocal))
            local = Vector3.TransformNormal(local, toLocal);
        for (int zone = 0; zone < ZoneCount; zone++)
        {
            float projection = Vector3.Dot(local, blendDirection[zone]);
            if (DEBUG)
                ConsoleLog.Info($"___---^^^ i = {zone}, dot = {projection}");
            // A velocity pointing away from the zone's direction projects negative and is skipped
            // here too.
            if (projection < LeastProjection)
                continue;
            float dent = projection * blendForceMultiplier[zone];
            if (useBlendShapes)
                Dent(zone, dent);
            else
                LoseWheelOnly(zone, dent);
        }
    }

    private void Dent(int zone, float dent)
    {
        MeshRenderer mesh = blendedMesh[zone];
        int shape = blendedMeshID[zone];
        // With blendValueMultiplier 1, a dent of 0.3 on damage 0.5 gives 0.8 and a weight of 80.
        float damage = MathF.Min(dent + DamageOf(zone), MostDamage);
        float weight = blendValueMultiplier * damage * WeightPerDamage;
        mesh.SetBlendWeight(shape, weight);
        if (useAdditionalBlendID)
            blendedMeshAdditionalIDs[zone].SetBlend(mesh, weight);
        // The clamp stops the shrinking at damage 1, though damage itself goes on to 3.
        if (zone < collidersTrans.Length && collidersTrans[zone] is { } collider && zone < colliderMinScale.Length)
            collider.LocalScale = Vector3.Lerp(colliderMaxScale[zone], colliderMinScale[zone], Maths.Clamp01(damage));
        DamageChangedEvent?.Invoke(mesh, shape, damage);

        if (zone == FrontZone)
        {
            PutOutHeadlights();
            LoseWheels(frontWheelColliders, damage, frontWheelDetachFactor);
        }
        else if (zone == RearZone)
        {
            LoseWheels(rearWheelColliders, damage, rearWheelDetachFactor);
        }
    }

    private void PutOutHeadlights()
    {
        if (!checkHeadlights)
            return;
        checkHeadlights = false;
        foreach (SceneObject light in headlights)
            light.Alive()?.Active = false;
    }

    // A deep enough dent takes one wheel of its axle; half as deep again, all of them.
    private void LoseWheels(Wheel[] axle, float damage, float factor)
    {
        // With a factor of 0.6, damage 0.7 takes one wheel and 1.0 takes the axle; exactly 0.6
        // takes none.
        if (damage > 1.5f * factor)
            DetachWheels(axle);
        else if (damage > factor)
            DetachRandomWheel(axle, blendShapes: true);
    }

    /// <summary>
    /// No damage builds up in this mode, so a single hit's dent must exceed the factor by itself.
    /// </summary>
    private void LoseWheelOnly(int zone, float dent)
    {
        if (zone == FrontZone && dent > frontWheelDetachFactor)
            DetachRandomWheel(frontWheelColliders, blendShapes: false);
        else if (zone == RearZone && dent > rearWheelDetachFactor)
            DetachRandomWheel(rearWheelColliders, blendShapes: false);
    }
}

namespace Hangtime.Game;

/// <summary>What a level's breakables count as having hit them.</summary>
internal static class Strikers
{
    /// <summary>Blasts reach this far past the striker, in metres.</summary>
    public const float BlastRadius = 10;

    public const float BlastForce = 3000;

    extension(Collider collider)
    {
        /// <summary>The collider's own object is marked as one that knocks props loose.</summary>
        public bool FreesProps => collider.Owner.Get<AffectOnKinematicRigids>() is not null;

        /// <summary>The body of the marker above the collider, such as a rider's or a freed prop's.</summary>
        public Body? PropStriker => collider.Owner.GetInParents<AffectOnKinematicRigids>()?.rigid;

        /// <summary>The rider's ragdoll that this collider is part of, if any.</summary>
        public RagdollController? Rider => collider.Owner.GetInParents<RagdollController>();

        /// <summary>The body of the ragdoll bone that this collider is part of, if any.</summary>
        public Body? RagdollBone => collider.Owner.GetInParents<RagdollSoundController>()?.Owner.Get<Body>();
    }

    /// <summary>
    /// Pushes everything near the striker away from it, once for each collider, so that what stood around the hit
    /// scatters too. The push fades to nothing at <paramref name="radius"/>, so a ball of that size finds all it reaches.
    /// </summary>
    public static void Blast(Body striker, float radius, float force)
    {
        Vector3 centre = striker.Position;
        foreach (Collider collider in Physics.OverlapSphere(centre, radius, Layers.DefaultRayMask))
        {
            if (collider.Body is { IsKinematic: false } body && body != striker)
                body.AddExplosion(force, centre, radius);
        }
    }
}

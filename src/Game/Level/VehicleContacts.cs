namespace Hangtime.Game;

/// <summary>How a level's triggers recognise what touched them.</summary>
internal static class VehicleContacts
{
    extension(Collider collider)
    {
        /// <summary>The vehicle that this collider is part of, if any.</summary>
        public RearWheelDrive? Vehicle => collider.Owner.GetInParents<RearWheelDrive>();

        /// <summary>The rider or hero that this collider is part of, if any: one who has left the vehicle flies on alone.</summary>
        public RagdollController? Rider => collider.Owner.GetInParents<RagdollController>();
    }
}

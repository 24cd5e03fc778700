namespace Hangtime.Game;

/// <summary>How a level's triggers recognise what touched them.</summary>
internal static class VehicleContacts
{
    extension(Collider collider)
    {
        /// <summary>The vehicle that this collider is part of, if any.</summary>
        public RearWheelDrive? Vehicle => collider.Owner.GetInParents<RearWheelDrive>();
    }
}

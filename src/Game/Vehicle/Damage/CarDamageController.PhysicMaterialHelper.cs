namespace Hangtime.Game;

public sealed partial class CarDamageController
{
    /// <summary>
    /// Keeps a collider slippery until the damage collisions start, so that the first touches after take-off skim
    /// rather than grab. Switched on, it gets its own surface back; off, the engine's default.
    /// </summary>
    public sealed class PhysicMaterialHelper
    {
        public bool _physicMaterialEnabled;
        public Collider collider;
        public Surface? physicMaterial;

        public PhysicMaterialHelper(Collider collider, Surface? iceMaterial)
        {
            this.collider = collider;
            physicMaterial = collider.Material;
            collider.Material = iceMaterial;
        }

        public bool PhysicMaterialEnabled
        {
            get => _physicMaterialEnabled;
            set
            {
                if (value == _physicMaterialEnabled)
                    return;
                _physicMaterialEnabled = value;
                collider.Alive()?.Material = value ? physicMaterial : null;
            }
        }
    }
}

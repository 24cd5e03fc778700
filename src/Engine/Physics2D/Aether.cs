using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Hangtime.Engine;

/// <summary>Between our vectors and the library's own, and between its radians and our degrees.</summary>
internal static class Aether
{
    extension(Vector2 vector)
    {
        public AetherVector ToAether() => new(vector.X, vector.Y);
    }

    extension(AetherVector vector)
    {
        public Vector2 ToNumerics() => new(vector.X, vector.Y);
    }

    /// <summary>The layer's bit, as the library's categories take it.</summary>
    public static nkast.Aether.Physics2D.Dynamics.Category Category(int layer) => (nkast.Aether.Physics2D.Dynamics.Category)(1 << layer);
}

namespace Hangtime.Game;

public sealed partial class CarDamageController
{
    /// <summary>Further blend shapes of a zone's mesh that follow its main one.</summary>
    public sealed class ClassBlendID
    {
        public int[] blendID = [];

        public void SetBlend(MeshRenderer mesh, float weight)
        {
            foreach (int shape in blendID)
                mesh.SetBlendWeight(shape, weight);
        }
    }
}

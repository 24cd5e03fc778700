namespace Hangtime.Game;

/// <summary>Lets a water surface's texture drift.</summary>
public sealed class PoolWater : Component
{
    /// <summary>Our materials have one texture, so the layers' drifts add up on it.</summary>
    public List<TextureLayer> TextureLayers = [new((0, 1), (0, 1))];

    /// <summary>Where an offset starts again after leaving -1..1.</summary>
    public float xVal, yVal;

    private Material mat = null!;

    protected override void OnStart()
    {
        var surface = Owner.Require<Renderer>();
        surface.Material = mat = surface.Material.Copy();
    }

    protected override void OnFrame()
    {
        foreach (TextureLayer layer in TextureLayers)
            mat.TextureOffset = new Vector2(Drift(mat.TextureOffset.X, layer.ForwardBack, xVal), Drift(mat.TextureOffset.Y, layer.LeftRight, yVal));
    }

    private static float Drift(float offset, (float Min, float Max) speed, float restart) =>
        offset is >= -1 and < 1 ? offset + Chance.Range(speed.Min, speed.Max) * Clock.Delta : restart;
}

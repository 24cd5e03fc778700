namespace Hangtime.Game;

/// <summary>The side-on world's collision matrix, which is scene configuration: the pairs of layers that pass through each other.</summary>
public sealed class LayerRules2D : Component
{
    public (string A, string B)[] ignoredPairs = [];

    protected override void OnCreate()
    {
        foreach ((string a, string b) in ignoredPairs)
            Physics2D.IgnoreLayerCollision(Layers.Named(a), Layers.Named(b));
    }
}

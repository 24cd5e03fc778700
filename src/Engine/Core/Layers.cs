namespace Hangtime.Engine;

/// <summary>Up to 32 named layers. A name gets its index when it is first used.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Skipped by rays that give no mask of their own.</summary>
    public const int IgnoreRays = 1;

    public const int Ui = 2;
    public const int All = ~0;
    public const int DefaultRayMask = ~(1 << IgnoreRays);
    public const int Capacity = 32;

    private static readonly List<string> Names = ["Default", "IgnoreRays", "UI"];

    public static int Named(string name)
    {
        int index = Names.IndexOf(name);
        if (index >= 0)
            return index;
        if (Names.Count == Capacity)
            throw new InvalidOperationException($"No layer is left for {name}.");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static string NameOf(int layer) => Names[layer];

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}

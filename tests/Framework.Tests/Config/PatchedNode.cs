namespace Ostrel.Config.Tests;

/// <summary>A node of every shape a patch can reach.</summary>
public class PatchedNode : ConfigNode
{
    public const string ConfigKey = "patched";

    public int speed = 1;
    public string? title = "ramp";
    public List<int> steps = [1, 2];
    public int[] fixedSteps = [1, 2];
    public Dictionary<string, int> prices = new() { ["engine"] = 10 };
    public PatchedPart part = new();

    public override string Key => ConfigKey;
}

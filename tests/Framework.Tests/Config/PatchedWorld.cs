using Ostrel.Plexor;

namespace Ostrel.Config.Tests;

/// <summary>A started framework whose document holds a <see cref="PatchedNode"/>. Make it inside <see cref="Fresh.Run(Action)"/>.</summary>
internal sealed class PatchedWorld : IDisposable
{
    public const string Document = """{"diagnostics": {"throwExceptions": true}, "patched": {"speed": 2, "title": "hill", "steps": [1, 2], "part": {"grip": 0.5}}}""";

    /// <param name="storedPatch">A patch left on the disk by an earlier launch.</param>
    /// <param name="document">In place of <see cref="Document"/>.</param>
    public PatchedWorld(string? storedPatch = null, string document = Document)
    {
        Application.CacheRuntimeValues();
        Resources.Register("Localization/nbidi", () => """{"decomMapping": {}, "composeMapping": {}}""");
        Resources.Register(ConfigTools.ConfigResourcePath, () => document);
        if (storedPatch is not null)
        {
            // As it would be if the document were read again after the start, when the diagnostics node is in force.
            Exceptions.Initialize(null);
            File.WriteAllText(Path.Combine(Application.PersistentDataPath, "lastPatch.json"), storedPatch);
            File.WriteAllText(Path.Combine(Application.PersistentDataPath, "lastCounterPatch.json"), "{}");
        }

        Core.Initialize();
        World.Until(() => Core.IsInitialized);
    }

    public TestWorld World { get; } = new();

    public PatchedNode Node => Core.Config.GetConfigNode<PatchedNode>(PatchedNode.ConfigKey);

    public bool HasStoredPatch => File.Exists(Path.Combine(Application.PersistentDataPath, "lastPatch.json"));

    public void Dispose() => World.Dispose();
}

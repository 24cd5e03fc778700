/*
 * Checks how configuration patches change a live PatchedNode, both when one is applied at run time
 * and when an earlier launch left one on disk. PatchedWorld starts the framework with a shipped
 * document and an optional stored patch; the tests then read the node, the stored file and the
 * error log. The expected values tell the sources apart: speed 2 and "hill" come from the
 * document, speed 1 and "ramp" from the class.
 */
namespace Ostrel.Config.Tests;

public class ConfigPatchTests
{
    /// <summary>
    /// Broken in different ways: an invalid escape, a field given twice, a node given twice, and
    /// text that is no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"patched": {"speed": "\q"}}""")]
    [InlineData("""{"patched": {"speed": 5, "speed": 6}}""")]
    [InlineData("""{"patched": {"speed": 5}, "patched": {"title": "x"}}""")]
    [InlineData("not a patch {")]
    [InlineData("\0\u0001\u00ff")]
    public void ABrokenStoredPatchIsDroppedAndTheShippedDocumentStarts(string storedPatch) => Fresh.Run(() =>
    {
        using var game = new PatchedWorld(storedPatch);
        Assert.Equal((2, "hill"), (game.Node.speed, game.Node.title));
        Assert.False(game.HasStoredPatch);
        Assert.NotEmpty(game.World.Log.Take(LogLevel.Error));
    });

    [Theory]
    [InlineData("""{"patched": {"speed": 3, "part": {"grip": {"x": 1}}, "title": {"a": 1}}}""")]
    public void ANodeThatCannotBeReadGivesItsDefaults(string document) => Fresh.Run(() =>
    {
        using var game = new PatchedWorld(document: document);
        // The node is fetched before the log is taken, so errors raised by reading it are
        // included.
        PatchedNode node = game.Node;
        List<string> errors = game.World.Log.Take(LogLevel.Error);
        // The document's speed of 3 is readable by itself, yet the class default of 1 is expected:
        // one bad field discards the whole node.
        Assert.Equal(1, node.speed);
        Assert.Contains(errors, line => line.Contains("Defaulting values", StringComparison.Ordinal));
    });

    [Fact]
    public void AGoodStoredPatchIsAppliedAgainAtTheNextStart() => Fresh.Run(() =>
    {
        using var game = new PatchedWorld("""{"patched": {"speed": 7}}""");
        Assert.Equal((7, "hill"), (game.Node.speed, game.Node.title));
    });

    [Fact]
    public void ThePatchInForceIsUndoneByTheNextOne() => Fresh.Run(() =>
    {
        using var game = new PatchedWorld();
        PatchedNode node = game.Node;
        // Lists are patched by index, so {"1": 3} turns [1, 2] into [1, 3].
        ConfigTools.ApplyPatch("""{"patched": {"speed": 5, "steps": {"1": 3}, "part": {"grip": 0.9}}}""", permanent: true);
        Assert.Equal((5, 0.9f), (node.speed, node.part.grip));
        Assert.Equal([1, 3], node.steps);

        ConfigTools.ApplyPatch("""{"patched": {"title": "dune"}}""", permanent: true);
        // The node is changed in place, so references to it stay valid. Speed, grip and steps fall
        // back to the document's values, because the new patch does not build on the last one.
        Assert.Same(node, game.Node);
        Assert.Equal((2, "dune", 0.5f), (node.speed, node.title, node.part.grip));
        Assert.Equal([1, 2], node.steps);
        Assert.True(game.HasStoredPatch);
    });

    /// <summary>
    /// Covers list keys that are too large or no number, array keys beyond the length of 2 or the
    /// range of int, an unknown field, and a type that is no PatchedPart. A null error means that
    /// no particular message is expected.
    /// </summary>
    [Theory]
    [InlineData("""{"patched": {"steps": {"2000000000": 1}}}""", "Can't parse target sequential object to IList!")]
    [InlineData("""{"patched": {"steps": {"first": 1}}}""", "Can't parse target sequential object to IList!")]
    [InlineData("""{"patched": {"fixedSteps": {"5": 1}}}""", "Dynamic expansion of arrays is not supported")]
    [InlineData("""{"patched": {"fixedSteps": {"99999999999": 1}}}""", "Can't parse target sequential object to Array!")]
    [InlineData("""{"patched": {"nothing": 1}}""", "Could not find field `nothing`")]
    [InlineData("""{"patched": {"part": {"core_InstanceType": "System.IO.FileInfo, System.IO.FileSystem"}}}""", null)]
    public void APatchThatDoesNotFitItsTargetChangesNothingThere(string patch, string? error) => Fresh.Run(() =>
    {
        using var game = new PatchedWorld();
        PatchedNode node = game.Node;
        // Kept to show that the part is still the same object, not an equal replacement.
        PatchedPart part = node.part;
        ConfigTools.ApplyPatch(patch, permanent: false);
        Assert.Equal([1, 2], node.steps);
        Assert.Equal([1, 2], node.fixedSteps);
        Assert.Equal(2, node.speed);
        Assert.Same(part, node.part);
        List<string> errors = game.World.Log.Take(LogLevel.Error);
        if (error is not null)
            Assert.Contains(errors, line => line.Contains(error, StringComparison.Ordinal));
    });

    [Fact]
    public void PatchesMayClearTextsAndAddEntries() => Fresh.Run(() =>
    {
        using var game = new PatchedWorld();
        PatchedNode node = game.Node;
        ConfigTools.ApplyPatch("""{"patched": {"title": null, "prices": {"boost": 20}, "steps": {"3": 9}}}""", permanent: false);
        Assert.Null(node.title);
        Assert.Equal(new Dictionary<string, int> { ["engine"] = 10, ["boost"] = 20 }, node.prices);
        // Index 3 lies past the end of [1, 2], so the list grows and the skipped index 2 is filled
        // with 0.
        Assert.Equal([1, 2, 0, 9], node.steps);
    });
}

using System.Globalization;

namespace Ostrel.Serialization.Json.Tests;

public class PropertyTreeTableTests
{
    /// <summary>Small tables are scanned and large ones hashed; names must be found alike on both sides of the change.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(40)]
    public void EveryNameIsFoundOnceAndRemovalsLeaveTheRestInOrder(int size) => Fresh.Run(() =>
    {
        var tree = new PropertyTree();
        string[] names = [.. Enumerable.Range(0, size).Select(i => "n" + i.ToString(CultureInfo.InvariantCulture))];
        foreach (string name in names)
            tree.AddProperty(name, name.ToUpperInvariant());
        tree.AddPropertyTree("sub", new PropertyTree());

        Assert.Equal(names, tree.Properties.Keys);
        Assert.All(names, name => Assert.Equal(name.ToUpperInvariant(), tree.GetProperty(name)?.Value));
        Refused(() => tree.AddProperty(names[^1], "again"));
        Refused(() => tree.AddProperty("sub", "taken by a subtree"));
        Assert.Equal(names[^1].ToUpperInvariant(), tree.GetProperty(names[^1])?.Value);
        Assert.Equal(size + 1, tree.Count);

        string[] kept = [.. names.Where((_, i) => i % 2 == 1)];
        foreach (string name in names.Where((_, i) => i % 2 == 0))
            Assert.True(tree.RemoveProperty(name));
        Assert.False(tree.RemoveProperty(names[0]));
        Assert.Equal(kept, tree.Properties.Keys);
        Assert.All(names, name => Assert.Equal(kept.Contains(name), tree.ContainsPropertyKey(name)));
        Assert.Equal(kept.Length + 1, tree.Count);
    });

    /// <summary>A refused addition throws or only reports, as the diagnostics node says; either way nothing is added.</summary>
    private static void Refused(Action add)
    {
        try
        {
            add();
        }
        catch (ArgumentException)
        {
        }
    }

    /// <summary>An array is walked by index whichever order its values and subtrees were added in; names that are no index come last.</summary>
    [Theory]
    [InlineData("0 1 2 3", "0 1 2 3")]
    [InlineData("2 0 3 1", "0 1 2 3")]
    [InlineData("x 1 0 y", "0 1 x y")]
    [InlineData("00 1 0", "00 0 1")]
    public void AnArrayIsWalkedByIndex(string added, string walked) => Fresh.Run(() =>
    {
        var tree = new PropertyTree { HasSequentialLayout = true };
        foreach ((string name, int i) in added.Split(' ').Select((name, i) => (name, i)))
        {
            if (i % 2 == 0)
                tree.AddProperty(name, "v");
            else
                tree.AddPropertyTree(name, new PropertyTree());
        }

        Assert.Equal(walked, string.Join(' ', tree.Entries.Select(entry => entry.Key)));
    });

    [Fact]
    public void ATableThatChangesWhileItIsReadSaysSo()
    {
        var tree = new PropertyTree();
        tree.AddProperty("a", "1");
        tree.AddProperty("b", "2");
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (KeyValuePair<string, SmartProperty<string>> entry in tree.Properties)
                tree.AddProperty(entry.Key + "x", "3");
        });
    }
}

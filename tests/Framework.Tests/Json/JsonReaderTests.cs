using System.Text;

namespace Ostrel.Serialization.Json.Tests;

public class JsonReaderTests
{
    public static TheoryData<string, string> Readings => new()
    {
        { "[]", "[]" },
        { "[ ]", "[]" },
        { "{}", "{}" },
        { """[1,"a",true,null]""", """[1,"a",true,null]""" },
        { """{"a": 12 }""", """{"a":12}""" },
        { """{"a": 1 2}""", """{"a":1}""" },
        { """{"a":"x,y}"}""", """{"a":"x,y}"}""" },
        { """{"a":""}""", """{"a":""}""" },
        { """{"a":"\u00e9\n"}""", """{"a":"é\n"}""" },
        { """{"n":-0,"m":1E3,"d":1.50}""", """{"n":-0,"m":1E3,"d":1.50}""" },
        { """{"k\"ey":"v\/w","\u0041b":[1,"\t"],"c\\":{"\u00e9":"\u00e9"}}""", """{"k\"ey":"v/w","Ab":[1,"\t"],"c\\":{"é":"é"}}""" },

        // Elements keep their places whatever their kinds, in the tree and when written again.
        { """[1,{"a":2},"b",[3,[4]],null]""", """[1,{"a":2},"b",[3,[4]],null]""" },

        // A tree past a handful of entries keeps finding and writing them in their order.
        {
            """{"k0":0,"k1":1,"k2":2,"k3":3,"k4":4,"k5":5,"k6":6,"k7":7,"k8":8,"k9":9,"t0":{},"t1":[],"t2":{"x":1}}""",
            """{"k0":0,"k1":1,"k2":2,"k3":3,"k4":4,"k5":5,"k6":6,"k7":7,"k8":8,"k9":9,"t0":{},"t1":[],"t2":{"x":1}}"""
        },

        // Text that ends early gives what was complete; what follows the document is ignored.
        { """{"a":1,"b":{"c":[1,2""", """{"a":1,"b":{"c":{"0":1}}}""" },
        { """{"a":1,"b":"never closed""", """{"a":1}""" },
        { """{"a":1} trailing {"b":2}""", """{"a":1}""" },
        { "", "{}" },
    };

    public static TheoryData<string, string> Refusals => new()
    {
        { """{"a":"\q"}""", "is not a valid escaped character" },
        { """{"a":"\u12""", "can not be parsed to an integer" },
        { """{"a":"\u12zz"}""", "can not be parsed to an integer" },
        { """{:1}""", "there is no key before it" },
        { """{"a":1"b"}""", "currently parsing unenquoted value" },
        { """{"a" 1}""", "neither key, nor value" },
        { new string('[', 100_000), "nested more than" },
        { string.Concat(Enumerable.Repeat("""{"a":""", 100_000)), "nested more than" },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void ReadingAndWritingAgainGivesTheDocumentInItsOwnOrder(string json, string written) => Fresh.Run(() =>
    {
        using var log = new LogWatch();
        Assert.Equal(written, Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(json)));
    });

    [Theory]
    [MemberData(nameof(Refusals))]
    public void MalformedTextIsRefusedWithoutOverflowingTheStack(string json, string problem) => Fresh.Run(() =>
    {
        var error = Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(json));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    });

    [Fact]
    public void KindsAreKeptAndABareWordIsReadAsTextWithAnError() => Fresh.Run(() =>
    {
        using var log = new LogWatch();
        PropertyTree tree = Json.GetPropertyTreeFromJson("""[1,"a",true,null,abc,1\u0030]""");
        Assert.True(tree.HasSequentialLayout);
        Assert.Equal(
            [JsonObjectType.Number, JsonObjectType.String, JsonObjectType.Boolean, JsonObjectType.Null, JsonObjectType.String, JsonObjectType.Number],
            Enumerable.Range(0, 6).Select(i => ((JsonProperty)tree.GetProperty(i.ToString(System.Globalization.CultureInfo.InvariantCulture))!).ObjectType));
        Assert.Equal("10", tree.GetProperty("5")?.Value);
        Assert.Contains("The value abc is not a proper unescaped value in JSON", Assert.Single(log.Take(LogLevel.Error)), StringComparison.Ordinal);
    });

    public static TheoryData<string, string> Repetitions => new()
    {
        { """{"a":1,"a":2}""", """{"a":1}""" },
        { """{"a":{"x":1},"a":3}""", """{"a":{"x":1}}""" },
        { """{"a":1,"\u0061":{}}""", """{"a":1}""" },
        { """[5,{}"0":1]""", """[5,{}]""" },
        { "{" + string.Concat(Enumerable.Range(0, 30).Select(i => $"\"k{i}\":{i},")) + "\"k7\":0}", "{" + string.Join(",", Enumerable.Range(0, 30).Select(i => $"\"k{i}\":{i}")) + "}" },
    };

    /// <summary>A name given twice in one tree is refused when it is read, as when it is added by hand: thrown, or reported and the second dropped.</summary>
    [Theory]
    [MemberData(nameof(Repetitions))]
    public void ANameGivenTwiceIsRefusedAsItIsRead(string json, string kept) => Fresh.Run(() =>
    {
        using (var log = new LogWatch())
        {
            Assert.Equal(kept, Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(json)));
            Assert.Contains("already exists", Assert.Single(log.Take(LogLevel.Error)), StringComparison.Ordinal);
        }

        Exceptions.Initialize(null);
        Assert.Throws<ArgumentException>(() => Json.GetPropertyTreeFromJson(json));
    });

    /// <summary>A read tree makes its entries on the first look: once, whichever thread looks, and without telling its observers.</summary>
    [Fact]
    public void ATreeIsFilledOnceWhoeverLooksFirst() => Fresh.Run(() =>
    {
        string json = "[" + string.Join(",", Enumerable.Range(0, 200).Select(i => $$"""{"id":{{i}},"tags":["t{{i}}"]}""")) + "]";
        PropertyTree tree = Json.GetPropertyTreeFromJson(json);
        int changes = 0;
        tree.ObjectChanged += () => changes++;
        PropertyTree?[][] seen = new PropertyTree?[8][];
        Parallel.For(0, seen.Length, thread => seen[thread] = [.. Enumerable.Range(0, 200).Select(i => tree.GetPropertyTree($"{i}/tags"))]);

        Assert.All(seen, looked => Assert.Equal(seen[0], looked));
        Assert.Equal(Enumerable.Range(0, 200).Select(i => $"t{i}"), seen[0].Select(tags => tags?.GetProperty("0")?.Value));
        Assert.Equal(0, changes);
        tree.AddProperty("more", "1");
        Assert.Equal(1, changes);
    });

    public static TheoryData<string, Func<int, string>> Shapes => new()
    {
        { "a flat array", n => "[" + string.Join(",", Enumerable.Range(0, n)) + "]" },
        { "one long string", n => "{\"a\":\"" + new string('x', n * 8) + "\"}" },
        { "escapes", n => "{\"a\":\"" + string.Concat(Enumerable.Repeat("\\u00e9\\n", n)) + "\"}" },
        { "unterminated nesting", n => string.Concat(Enumerable.Repeat("{\"k\":[1,2,", 60)) + new string('y', n * 8) },
        { "many small objects", n => "[" + string.Join(",", Enumerable.Range(0, n / 4).Select(i => $$"""{"id":{{i}},"on":true}""")) + "]" },
    };

    /// <summary>
    /// Allocation counts the work done, and unlike the clock it does not depend on what else runs on the machine. A read
    /// tree makes its values when they are first used, so the work counted is a read and a walk over every value. A value
    /// that the text never completes is not kept, and so costs nothing to grow.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void WorkGrowsInProportionToTheText(string shape, Func<int, string> make) => Fresh.Run(() =>
    {
        const int Small = 20_000;
        long small = Allocated(make(Small));
        long large = Allocated(make(Small * 8));
        Assert.InRange(large / (double)small, shape == "unterminated nesting" ? 0.5 : 4, 12);
    });

    [Theory]
    [InlineData("0", true), InlineData("-0", true), InlineData("12", true), InlineData("1.50", true), InlineData("1E3", true)]
    [InlineData("2e-7", true), InlineData("-3.5E+12", true), InlineData("", false), InlineData("-", false), InlineData("+1", false)]
    [InlineData("01", false), InlineData(".5", false), InlineData("1.", false), InlineData("1e", false), InlineData("1e+", false)]
    [InlineData("1.e3", false), InlineData("0x1F", false), InlineData("1 ", false), InlineData("NaN", false)]
    public void NumbersFollowTheStandardGrammar(string text, bool isNumber) => Assert.Equal(isNumber, JsonUtility.IsValidJsonNumber(text));

    [Fact]
    public void AStringOfTenMegabytesIsReadWhole() => Fresh.Run(() =>
    {
        string huge = new('q', 10_000_000);
        Assert.Equal(huge, Json.GetPropertyTreeFromJson(new StringBuilder("[\"").Append(huge).Append("\"]").ToString()).GetProperty("0")?.Value);
    });

    /// <summary>A key longer than a read entry can note the length of is kept whole, and still found and refused when repeated.</summary>
    [Fact]
    public void AKeyOfThirtyTwoMillionCharactersIsReadWhole() => Fresh.Run(() =>
    {
        string key = new('k', (1 << 25) + 1);
        PropertyTree tree = Json.GetPropertyTreeFromJson("{\"" + key + "\":\"v\",\"b\":{\"" + key + "\":[1]}}");
        Assert.Equal("v", tree.GetProperty(key)?.Value);
        Assert.Equal("1", tree.GetPropertyTree("b")?.GetPropertyTree(key)?.GetProperty("0")?.Value);
        Exceptions.Initialize(null);
        Assert.Throws<ArgumentException>(() => Json.GetPropertyTreeFromJson("{\"" + key + "\":1,\"" + key + "\":2}"));
    });

    private static long Allocated(string json)
    {
        Walk(Json.GetPropertyTreeFromJson(json));
        long before = GC.GetAllocatedBytesForCurrentThread();
        Walk(Json.GetPropertyTreeFromJson(json));
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static int Walk(PropertyTree tree) =>
        tree.Entries.Sum(entry => entry.Key.Length + (entry.Leaf is { } leaf ? leaf.Value.Length : Walk(entry.Tree!)));
}

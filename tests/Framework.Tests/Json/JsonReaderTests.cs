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
        PropertyTree tree = Json.GetPropertyTreeFromJson("""[1,"a",true,null,abc]""");
        Assert.True(tree.HasSequentialLayout);
        Assert.Equal(
            [JsonObjectType.Number, JsonObjectType.String, JsonObjectType.Boolean, JsonObjectType.Null, JsonObjectType.String],
            Enumerable.Range(0, 5).Select(i => ((JsonProperty)tree.GetProperty(i.ToString(System.Globalization.CultureInfo.InvariantCulture))!).ObjectType));
        Assert.Contains("The value abc is not a proper unescaped value in JSON", Assert.Single(log.Take(LogLevel.Error)), StringComparison.Ordinal);
    });

    public static TheoryData<string, Func<int, string>> Shapes => new()
    {
        { "a flat array", n => "[" + string.Join(",", Enumerable.Range(0, n)) + "]" },
        { "one long string", n => "{\"a\":\"" + new string('x', n * 8) + "\"}" },
        { "escapes", n => "{\"a\":\"" + string.Concat(Enumerable.Repeat("\\u00e9\\n", n)) + "\"}" },
        { "unterminated nesting", n => string.Concat(Enumerable.Repeat("{\"k\":[1,2,", 60)) + new string('y', n * 8) },
        { "many small objects", n => "[" + string.Join(",", Enumerable.Range(0, n / 4).Select(i => $$"""{"id":{{i}},"on":true}""")) + "]" },
    };

    /// <summary>Allocation counts the work done, and unlike the clock it does not depend on what else runs on the machine.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void WorkGrowsInProportionToTheText(string shape, Func<int, string> make) => Fresh.Run(() =>
    {
        const int Small = 20_000;
        long small = Allocated(make(Small));
        long large = Allocated(make(Small * 8));
        Assert.InRange(large / (double)small, 4, 12);
        Assert.NotNull(shape);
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

    private static long Allocated(string json)
    {
        Json.GetPropertyTreeFromJson(json);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Json.GetPropertyTreeFromJson(json);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

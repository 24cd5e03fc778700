/*
 * Sends MappedCar and MappedWheel objects through the JSON mapping and checks both the text
 * written and the objects rebuilt. Field values differ from the class defaults wherever a test
 * must show that a value was read and not just left alone. The refusal tests cover documents that
 * name an unsuitable class and objects that contain themselves.
 */
namespace Ostrel.Serialization.Json.Tests;

public class JsonMappingTests
{
    [Fact]
    public void AnInterfaceFieldCarriesItsClassAndIsReadBackAsIt() => Fresh.Run(() =>
    {
        // The default radius is 0.3, so getting 0.4 back proves the number came from the text.
        string json = Json.SerializeToString(new MappedCar { part = new MappedWheel { radius = 0.4f } });
        Assert.Contains("""
            "part":{"core_InstanceType":"Ostrel.Serialization.Json.Tests.MappedWheel, Hangtime.Framework.Tests","radius":0.4}
            """, json, StringComparison.Ordinal);
        Assert.Equal(0.4f, Assert.IsType<MappedWheel>(Json.DeserializeFromString<MappedCar>(json).part).radius);
    });

    /// <summary>The document may come from anywhere, so the class it names must be ours and must fit where it stands.</summary>
    [Theory]
    [InlineData("System.IO.FileInfo, System.IO.FileSystem")]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process")]
    [InlineData("Ostrel.Serialization.Json.Tests.MappedCar, Hangtime.Framework.Tests")]
    [InlineData("Ostrel.Serialization.Json.Tests.IMappedPart, Hangtime.Framework.Tests")]
    [InlineData("System.Collections.Generic.List`1[[System.IO.FileInfo, System.IO.FileSystem]], System.Private.CoreLib")]
    public void ANamedClassThatIsNotOursOrDoesNotFitIsNeverCreated(string named) => Fresh.Run(() =>
    {
        using var log = new LogWatch();
        // The name is escaped and quoted into a fragment of JSON, which is then read on its own
        // and inside a car.
        string part = $$"""{"core_InstanceType": {{Json.Enquote(Json.Escape(named))}}, "radius": 1}""";

        // Our own classes do fit a target of object, so only the foreign names must fall back to a
        // plain dictionary here.
        if (!named.StartsWith("Ostrel", StringComparison.Ordinal))
            Assert.IsType<Dictionary<string, object>>(Json.DeserializeFromString<object>(part));
        // Where the declared type is a class, that class is made in place of the named one.
        Assert.IsType<MappedWheel>(Json.DeserializeFromString<MappedWheel>(part));
        Assert.IsType<MappedCar>(Json.DeserializeFromString<MappedCar>($$"""{"towing": {{part}}}""").towing);
        // An interface cannot be created in the named class's place, so the field stays null.
        Assert.Null(Json.DeserializeFromString<MappedCar>($$"""{"part": {{part}}}""").part);
        // Takes the logged errors without pinning their number or wording.
        log.Take(LogLevel.Error);
    });

    [Fact]
    public void NullTextsAndNullObjectsTravelAsNull() => Fresh.Run(() =>
    {
        string json = Json.SerializeToString(new MappedCar { name = null, cargo = [null, "box", null] });
        // Only the start is compared: fields come in declaration order, and the log, towing and
        // speed follow.
        Assert.StartsWith("""{"name":null,"part":null,"cargo":[null,"box",null]""", json, StringComparison.Ordinal);
        MappedCar back = Json.DeserializeFromString<MappedCar>(json);
        // A new car is named "rover", so a null name shows that an explicit null overwrites the
        // default.
        Assert.Equal((null, null, null), (back.name, back.part, back.towing));
        Assert.Equal([null, "box", null], back.cargo);
    });

    [Fact]
    public void AnObjectThatHoldsItselfIsRefusedRatherThanOverflowingTheStack() => Fresh.Run(() =>
    {
        var car = new MappedCar();
        // A stack overflow cannot be caught in .NET and would end the whole test run, so the cycle
        // must surface as an ordinary exception. The list below repeats this for a collection.
        car.towing = car;
        Assert.Throws<InvalidOperationException>(() => Json.SerializeToString(car));

        var list = new List<object?>();
        list.Add(list);
        Assert.Throws<InvalidOperationException>(() => Json.SerializeToString(list));
    });

    [Fact]
    public void MixedArraysKeepTheirOrderThroughTheMapping() => Fresh.Run(() =>
    {
        // The same mixture goes into an array field and a list field. With object as the element
        // type, a number arrives as its text, so 1 becomes "1".
        const string Json1 = """{"cargo":[1,{"a":2},"b",[3],null],"log":["x",{"y":1},2]}""";
        MappedCar car = Json.DeserializeFromString<MappedCar>(Json1);
        Assert.Equal("1", car.cargo[0]);
        Assert.IsType<Dictionary<string, object>>(car.cargo[1]);
        Assert.Equal("b", car.cargo[2]);
        Assert.IsType<object[]>(car.cargo[3]);
        Assert.Null(car.cargo[4]);
        Assert.Equal("x", car.log[0]);
        Assert.IsType<Dictionary<string, object>>(car.log[1]);
        Assert.Equal("2", car.log[2]);
    });

    [Fact]
    public void AnAliasIsWrittenAndEitherNameIsRead() => Fresh.Run(() =>
    {
        Assert.Contains("\"top_speed\":40", Json.SerializeToString(new MappedCar()), StringComparison.Ordinal);
        // 55 and 66 differ from the default of 40, so neither name can pass by being ignored.
        Assert.Equal(55, Json.DeserializeFromString<MappedCar>("""{"top_speed": 55}""").topSpeed);
        Assert.Equal(66, Json.DeserializeFromString<MappedCar>("""{"topSpeed": 66}""").topSpeed);
    });
}

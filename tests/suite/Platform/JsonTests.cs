/*
 * Checks two ways into JSON: Json turns text into plain values and back, and JsonRecords fills the
 * public fields of typed objects. Json answers malformed text with null, where JsonRecords throws.
 * Holder's defaults differ from null and zero, so a null that overwrote one would show in the
 * written text.
 */
using System.Text.Json;

namespace Zimo.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Values_keep_their_kinds_and_order_through_a_round_trip()
    {
        // The number is 2^53 + 1, which a double would round, so it must stay a long. With z ahead
        // of a, sorted keys would fail the round trip.
        const string Text = """{"z":9007199254740993,"a":[1.5,true,null,"é\"+"],"m":{}}""";
        var values = Assert.IsType<Dictionary<string, object?>>(Json.Parse(Text));
        Assert.Equal(9007199254740993L, values["z"]);
        Assert.Equal(new List<object?> { 1.5, true, null, "é\"+" }, values["a"]);
        Assert.Equal(Text, Json.Write(values));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("[1] 2")]
    [InlineData("\"\\ud800\"")]
    public void Text_that_is_not_json_reads_as_null(string text) => Assert.Null(Json.Parse(text));

    /// <summary>
    /// A double ends near 1.8e308, so 1e400 reads as infinity.
    /// </summary>
    [Fact]
    public void A_number_beyond_all_range_does_not_throw() => Assert.Equal(double.PositiveInfinity, Json.Parse("1e400"));

    [Fact]
    public void Records_go_by_field_name_and_keep_defaults_for_what_is_missing()
    {
        Sample sample = JsonRecords.Read<Sample>("""{"env":"Staging","Property":5,"unknown":[]}""")!;
        // Staging is read by name and written as 3, count keeps its 7, and Property is no field,
        // so it is neither filled nor written.
        Assert.Equal("""{"env":3,"count":7}""", JsonRecords.Write(sample));
        Assert.Equal(0, sample.Property);
        Assert.Throws<JsonException>(() => JsonRecords.Read<Sample>("""{"count":"many"}"""));
        Assert.Throws<JsonException>(() => JsonRecords.Read<Sample>("""{"\ud800":1,"env":null}"""));
    }

    [Theory]
    [InlineData("""{"name":null}""")]
    [InlineData("""{"samples":null}""")]
    [InlineData("""{"inner":null}""")]
    [InlineData("""{"count":null,"shown":null,"env":null}""")]
    public void A_null_reads_as_if_its_key_were_absent(string text) =>
        Assert.Equal(JsonRecords.Write(new Holder()), JsonRecords.Write(JsonRecords.Read<Holder>(text)));

    /// <summary>
    /// A null list entry stays null, whereas a null field keeps its default: {"env":null} comes out
    /// with env 0 and count 7.
    /// </summary>
    [Fact]
    public void Around_a_null_the_record_reads_as_it_is_written() => Assert.Equal(
        """{"name":"a","samples":[{"env":0,"count":1},null,{"env":0,"count":7}],"inner":{"env":0,"count":2},"count":6,"shown":false,"env":1}""",
        JsonRecords.Write(JsonRecords.Read<Holder>("""
            {"name":"a","samples":[{"count":1},null,{"env":null}],"inner":{"count":2,"env":null},"count":6,"shown":false,"env":"Dev"}
            """)));

    public sealed class Holder
    {
        public string name = "none";
        public List<Sample> samples = [];
        public Sample inner = new() { count = 9 };
        public int count = 3;
        public bool shown = true;
        public EnvType env = EnvType.Staging;
    }

    public sealed class Sample
    {
        public EnvType env;
        public int count = 7;

        public int Property { get; set; }
    }
}

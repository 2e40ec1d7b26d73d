using System.Text.Json;

namespace Zimo.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Values_keep_their_kinds_and_order_through_a_round_trip()
    {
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

    [Fact]
    public void A_number_beyond_all_range_does_not_throw() => Assert.Equal(double.PositiveInfinity, Json.Parse("1e400"));

    [Fact]
    public void Records_go_by_field_name_and_keep_defaults_for_what_is_missing()
    {
        Sample sample = JsonRecords.Read<Sample>("""{"env":"Staging","Property":5,"unknown":[]}""")!;
        Assert.Equal("""{"env":3,"count":7}""", JsonRecords.Write(sample));
        Assert.Equal(0, sample.Property);
        Assert.Throws<JsonException>(() => JsonRecords.Read<Sample>("""{"count":"many"}"""));
    }

    public sealed class Sample
    {
        public EnvType env;
        public int count = 7;

        public int Property { get; set; }
    }
}

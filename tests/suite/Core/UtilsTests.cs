/*
 * Pins what the Utils helpers return for good and bad input: JSON conversion, loading of records,
 * hashing and encoding, stored longs, and the fitting of rectangles and scroll positions. Failures
 * go through AssertFails, which gets the result already computed and checks that it is the type's
 * default and that the error was reported. The layout tests measure objects without drawing a
 * frame.
 */
using System.Globalization;
using ZimoCore.Analytics;

namespace Zimo.Tests;

public sealed class UtilsTests : EmptyCanvas
{
    [Fact]
    public void Numbers_are_read_and_written_alike_on_a_German_device()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // In German the point separates thousands, so this 15 proves that the culture is in
            // force; without that the checks below would show nothing.
            Assert.Equal(15, float.Parse("1.5"));
            Assert.Equal((1.5f, 1.5, 1.5f), (Utils.CastValueFromJson<float>("1.5"), Utils.CastValueFromJson<double>("1.5"), Utils.CastValueFromJson<float>(1.5)));
            Assert.Equal("1.5", Utils.CastValueFromJson<string>(1.5));
        }
        finally
        {
            // The culture would otherwise carry over to whatever runs next on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Json_values_are_converted_or_give_an_error_and_a_neutral_value()
    {
        var json = (Dictionary<string, object?>?)Json.Parse("""{"a":{"b":5},"text":"12","half":1.5,"word":"true","none":null}""");
        // Text that holds a number is converted and a null gives 0, with no error expected for
        // either.
        Assert.Equal((5, 12L, 0), (Read<int>("a", "b"), Read<long>("text"), Read<int>("none")));
        AssertFails(Read<int>("a", "c"), "No value found for key[c]");
        AssertFails(Read<int>("x", "b"), "No key found! key[x]");
        AssertFails(Read<int>("text", "b"), "object is not Dictionary<string, object>! key[text]");
        AssertFails(Read<int>("half"), "Cant parse to int stringValue[1.5]");
        AssertFails(Read<float>("word"), "Cant parse to float stringValue[true]");
        AssertFails(Read<bool>("word"), "Wrong type! T[System.Boolean] and got type System.String");
        AssertFails(Utils.GetValueFromJsonDictionary<int>(null, "a"), "dictionary is null!");

        Assert.Equal([1, 2], Utils.GetListFromString<int>("""[1,"2"]"""));
        // A Count of 0 needs a list that exists, so a failure gives an empty list and not null.
        AssertFails(Utils.GetListFromString<int>("{}").Count, "result not an of List<object> type!");
        AssertFails(Utils.GetListFromString<int>("").Count, "stringToParse is null or empty!");

        T? Read<T>(params string[] path) => Utils.GetValueFromJsonDictionary<T>(json, path);
    }

    [Theory]
    [InlineData("staging", EnvType.Staging)]
    [InlineData("1", EnvType.Dev)]
    [InlineData("17", EnvType.Prod)]
    [InlineData(null, EnvType.Prod)]
    public void An_enum_is_found_by_name_or_number(string? text, EnvType expected) => Assert.Equal(expected, Utils.GetEnumFromString(text, EnvType.Prod));

    [Fact]
    public void Records_load_from_their_sources_and_only_absent_stored_ones_fail_quietly()
    {
        Preferences.SetString("record", """{"pitch":2}""");
        Assert.True(Utils.TryLoadSerializableClassFromPrefs("record", out AudioConfig? step));
        // Only pitch is stored, so the volume of 1 comes from AudioConfig itself.
        Assert.Equal((1, 2), (step.volume, step.pitch));
        Assert.True(Utils.TryLoadSerializableClassFromResources<GameSettings>("settings/game", out _));
        // The second load runs only if the first returned false, so this passes only when both
        // fail.
        Assert.False(Utils.TryLoadSerializableClassFromPrefs("absent", out step) || Utils.TryLoadSerializableClassFromTextFile("absent", out step));

        AssertFails(Utils.TryLoadSerializableClassFromResources("absent", out step), "is null for path[absent]");
        AssertFails(Utils.TryLoadSerializableClassFromTextFile("", out step), "TryLoadSerializableClassFromTextFile<ZimoCore.AudioConfig>: fileName is null or empty!");
        // Broken text is reported twice, once for the exception and once for the null object.
        AssertFails(Utils.TryLoadSerializableClassFromString("{", out step), "TryLoadSerializableClassFromString<ZimoCore.AudioConfig> dataString[{] Exception[");
        App.ExpectError("TryLoadSerializableClassFromString<ZimoCore.AudioConfig>: object is null! dataString[{]");
    }

    [Fact]
    public void Texts_are_encoded_and_hashed_as_the_service_expects()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Utils.CalculateMD5Hash("abc"));
        // A letter outside ASCII is hashed as a question mark, whereas the Base64 helpers below
        // use UTF-8, in which é is the bytes C3 A9.
        Assert.Equal(Utils.CalculateMD5Hash("?"), Utils.CalculateMD5Hash("é"));
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", Utils.CalculateSHA1("abc"));
        Assert.Equal(("w6k=", "é"), (Utils.ConvertStringToBase64String("é"), Utils.ConvertBase64StringToString("w6k=")));
        AssertFails(Utils.ConvertBase64StringToString("*").Length, "Failed to convert Base64String to string! base64String[*]");
        Assert.Equal("u_r_l_text", Utils.ConvertCamelCaseToUnderscoreCase("URLText"));
    }

    [Fact]
    public void Stored_longs_keep_their_form()
    {
        Utils.SetLongPrefs("long", long.MinValue);
        Preferences.SetString("word", "abc");
        // The smallest long does not fit an int, and text that is no number yields the given
        // default of 7.
        Assert.Equal((long.MinValue, 7), (Utils.GetLongPrefs("long", 7), Utils.GetLongPrefs("word", 7)));
    }

    [Fact]
    public void Only_one_store_has_a_number_in_the_cloud()
    {
        Assert.Equal(PlatformType.GooglePlay, Utils.GetPlatformTypeForCloud());
        SettingsManager.instance.MainSettings.androidStore = GameSettings.AndroidStoreType.AmazonAppStore;
        AssertFails(Utils.GetPlatformTypeForCloud(), "No case found for appstore[AmazonAppStore]");
    }

    [Fact]
    public void A_rectangle_widens_to_its_text_and_at_its_limit_the_text_shrinks()
    {
        var text = new Text { Value = "i", FontSize = 50 };
        SceneObject box = Put(text);
        // The box starts 200 wide, which is enough for one letter, so it grows by 0.
        Assert.Equal(0, Utils.FitRectTransfromWidthToText(box, text));

        text.Value = "A rather long label";
        // The width wanted is the text's own plus 100, and the helper returns the growth.
        float needed = text.PreferredWidth + 100;
        Assert.Equal(needed - 200, Utils.FitRectTransfromWidthToText(box, text));
        // The limit is half the width needed, so the font drops from 50 to 25.
        Utils.FitRectTransfromWidthToText(box, text, maxWidth: needed / 2, shrinkTextIfNeeded: true);
        Assert.Equal((needed / 2, 25), (box.Width, text.FontSize));
    }

    /// <summary>
    /// The screen is 1000 by 1000 and the larger ratio wins: 4000 by 500 gives 0.25 and 2, hence 2;
    /// 250 by 500 gives 4 and 2, hence 4, or 2 when the width is left out.
    /// </summary>
    [Theory]
    [InlineData(4000, 500, true, 2)]
    [InlineData(250, 500, true, 4)]
    [InlineData(250, 500, false, 2)]
    public void Content_is_scaled_to_cover_the_screen(float width, float height, bool considerWidth, float scale) =>
        Assert.Equal(scale, Utils.FitUIContentToScreen(Put(Root, new Rect(0, 0, width, height)), Root, considerWidth: considerWidth));

    [Theory]
    [InlineData(700, 0.75f)]
    [InlineData(990, 1)]
    public void The_centring_scroll_position_stays_within_the_list(float itemAt, float expected)
    {
        var list = new ScrollView { Horizontal = true };
        list.Content = Put(Put(list), new Rect(0, 0, 1000, 200));
        list.Owner.Scale = new Vector2(2);
        // Centring 700 in a view 200 wide starts it at 600 of the 800 that can scroll, hence 0.75.
        // For 990 it would be 890 / 800, which is held at 1. The doubled scale must alter neither.
        Near.Equal(new(expected, 0), Utils.GetScrollRectCenteredNormalizedPosition(list, Put(list.Content, new Rect(itemAt, 100, 0, 0))));
    }

    private void AssertFails<T>(T result, string error)
    {
        Assert.Equal(default, result);
        App.ExpectError(error);
    }
}

/*
 * Types, pastes, drags and taps on text inputs and a drop-down list through the test app, then
 * reads their values. Focused puts an input on the canvas and taps it, so the one made last has
 * the keys. Screen y grows upwards, which decides the direction of the drags and offsets.
 */
namespace Zimo.Tests;

public sealed class FormControlTests : EmptyCanvas
{
    private static readonly Rect Line = new(100, 800, 400, 80), Area = new(100, 400, 400, 200);

    [Theory]
    [InlineData("abc Left Backspace X", "aXc")]
    [InlineData("abc Home Delete Backspace End Delete Right d", "bcd")]
    [InlineData("a👩‍👧e\u0301 Backspace Backspace", "a")]
    [InlineData("abcd +Left +Left X", "abX")]
    [InlineData("abcd SelectAll Left X SelectAll Right Y", "XabcdY")]
    [InlineData("a\r\nb\tc\0\n", "a b c")]
    [InlineData("123456789😀 Home ab", "a123456789")]
    public void Editing_keeps_characters_whole_and_to_the_limit(string moves, string expected)
    {
        // The limit counts UTF-16 units: after nine digits the two-unit emoji is left out whole,
        // and of ab only a still fits.
        TextInput input = Focused(Line, new TextInput { CharacterLimit = 10 });
        foreach (string move in moves.Split(' '))
        {
            // A word that names a key is pressed, with shift if it starts with +, and any other is
            // pasted. In the first case Left puts the caret after b, Backspace takes b, and X
            // lands there.
            if (Enum.TryParse(move.TrimStart('+'), out Key key))
            {
                App.PressKey(key, shift: move[0] == '+');
            }
            else
            {
                App.Paste(move);
            }
        }

        Assert.Equal(expected, input.Value);
    }

    [Fact]
    public void Keys_go_to_the_tapped_input_only_and_a_composition_counts_once_it_is_finished()
    {
        TextInput message = Focused(Area, new TextInput { MultiLine = true }), name = Focused(Line, new TextInput());
        Keyboard.ReportComposition("ni");
        App.PressKey(Key.Backspace);
        Keyboard.ReportComposition("ni");
        // The tab moves the focus from name to message, where the line break is kept. The
        // unfinished ni reaches neither value.
        App.Type("你!\tone\ntwo");
        Assert.Equal("你!", name.Value);

        SceneObject window = Put(Root, Area, Solid());
        // With a solid object over the focused input, typing must not reach it.
        App.Type("covered");
        window.Active = false;
        App.Tap(new Vector2(900));
        App.Type("unfocused");
        Assert.Equal("one\ntwo", message.Value);
        Assert.Null(Keyboard.TypingArea);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_scrolls_with_the_caret_or_a_drag_and_a_tap_places_the_caret(bool multiLine)
    {
        Rect box = multiLine ? Area : Line;
        TextInput input = Focused(box, new TextInput { MultiLine = multiLine });
        App.Paste(string.Join(' ', Enumerable.Range(100, 30)));
        Text shown = App.Find("Value").Get<Text>();
        Assert.EndsWith("129", shown.Value);
        Assert.DoesNotContain("100", shown.Value);
        Assert.True(box.Contains(Keyboard.TypingArea!.Value.Center));

        // Dragging right brings back the start of a single line, dragging down the first lines of
        // a wrapped text.
        for (int stroke = 0; stroke < 6; stroke++)
        {
            App.Drag(box.Center, box.Center + new Vector2(600, -300));
        }

        // Aims from the page's upper left corner, the width of 100 to the right and 10 down, so
        // the caret lands just after the first number.
        App.Tap(App.Find("Page").WorldBounds.At(Vector2.UnitY) + new Vector2(new Text { Value = "100", FontSize = input.FontSize }.PreferredWidth, -10));
        App.Type("!");
        Assert.StartsWith("100! 101", input.Value);
    }

    [Fact]
    public void A_list_opens_on_the_screen_reports_every_pick_and_goes_with_a_tap_elsewhere_or_with_its_owner()
    {
        var list = new DropDown(new Text(), ["One", "Two", "Three"]);
        list.Picked += index => Notes.Add(list.Options[index]);
        SceneObject box = Put(Root, new Rect(100, 50, 400, 80), Solid(), list);
        App.Choose("Box", 0);
        App.Choose("Box", 2);
        App.Tap("Box");
        // Closes the list without a pick, hence no third note.
        App.Tap(new Vector2(900));
        AssertNotes("One Three");
        Assert.Equal((2, "Three"), (list.Value, list.Caption.Value));
        Assert.Empty(App.FindAll("DropDownList"));

        App.Tap("Box");
        // Destroying the owner while its list is open must take the cover along.
        box.Destroy();
        App.Frames(1);
        Assert.Empty(App.FindAll("DropDownCover"));
    }

    private TextInput Focused(Rect area, TextInput input)
    {
        Put(Root, area, Solid(), input);
        App.Tap(area.Center);
        return input;
    }
}

namespace Zimo.TestHost;

// Keys go through the same queue as the window's, to whatever was tapped last.
public sealed partial class TestApp
{
    /// <summary>A character at a time; a line break is the Enter key and a tab the Tab key.</summary>
    public void Type(string text)
    {
        foreach (System.Text.Rune character in text.EnumerateRunes())
        {
            if (character.Value is '\n' or '\t')
            {
                Keyboard.ReportKey(character.Value == '\n' ? Key.Enter : Key.Tab);
            }
            else
            {
                Keyboard.ReportText(character.ToString());
            }
        }

        Frames(1);
    }

    public void Paste(string text)
    {
        Keyboard.ReportText(text);
        Frames(1);
    }

    public void PressKey(Key key, bool shift = false)
    {
        Keyboard.ReportKey(key, shift);
        Frames(1);
    }

    /// <summary>Opens the drop-down list with this name and taps an option.</summary>
    public void Choose(string name, int option)
    {
        Tap(name);
        Tap($"Options/Option{option}");
    }
}

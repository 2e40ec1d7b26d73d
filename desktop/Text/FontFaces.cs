/*
 * Picks a typeface that can draw a given character and keeps a text shaper for it. For looks in
 * its cache, then among the faces already loaded, then asks the system. Faces found that way join
 * the list, so later characters try them before another system search.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zimo.Desktop;

/// <summary>The installed faces behind one font, found once for each character.</summary>
internal sealed class FontFaces
{
    private readonly SKFontStyle _style;
    private readonly SystemLanguage _reader;
    private readonly List<SKShaper> _faces;
    private readonly Dictionary<int, SKShaper> _byCharacter = [];

    public FontFaces(Font font, bool bold, SystemLanguage reader)
    {
        _reader = reader;
        _style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        // The default typeface stands in when no family is installed, so the list is never empty
        // and Main has a face. Later faces are only appended, which keeps the line height stable.
        _faces = [.. Installed(font.Families).DefaultIfEmpty(SKTypeface.Default).Select(face => new SKShaper(face))];
    }

    /// <summary>Sets the height of a line.</summary>
    public SKTypeface Main => _faces[0].Typeface;

    public SKShaper For(int character)
    {
        if (!_byCharacter.TryGetValue(character, out SKShaper? face))
        {
            _byCharacter[character] = face = _faces.Find(known => Has(known.Typeface, character)) ?? AskSystem(character);
        }

        return face;
    }

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private IEnumerable<SKTypeface> Installed(IEnumerable<string> families) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, _style)).OfType<SKTypeface>();

    private SKShaper AskSystem(int character)
    {
        SKTypeface? found = Installed(Scripts.FamiliesFor(character, _reader)).FirstOrDefault(face => Has(face, character))
            ?? SKFontManager.Default.MatchCharacter("", _style, [], character);
        if (found is null)
        {
            // No face has the character, so the main one serves; For caches that too and does not
            // search again.
            return _faces[0];
        }

        _faces.Add(new SKShaper(found));
        return _faces[^1];
    }
}

/*
 * Shows one skill as a picture with a label beneath it. The page instantiates the template under a
 * SkillRows parent, which places and scales the chip, and then calls SetSkillType.
 */
namespace ZimoCore.Library;

/// <summary>A chip that names a skill which a game trains.</summary>
public sealed class LibrarySkillItem(Image image, Text text) : Component
{
    private const string Sprites = "ZimoCore/Library/Skills/";

    private readonly Image _image = image;
    private readonly Text _text = text;

    public static Template Template => new(nameof(LibrarySkillItem), () =>
    {
        var chip = new LibrarySkillItem(new Image(LibraryLook.Art + "skill"), new Text { FontSize = 31, MinFontSize = 16, Bold = true, Color = PopupLook.Ink, Alignment = Alignment.UpperCenter });
        return new SceneObject(nameof(LibrarySkillItem), chip)
        {
            Size = SkillRows.ChipSize,
            Children = { chip._image.At("Picture", 0, 44), new SceneObject("Label", chip._text) { AnchoredPosition = new(0, -90), Size = new(236, 78) } },
        };
    });

    /// <summary>A skill that has no picture leaves the chip as it is.</summary>
    public void SetSkillType(GameSkillType gameSkillType)
    {
        // The enum member's name is part of both the picture's path and the text key, so renaming
        // a member means renaming both resources.
        if (Utils.LoadFromResources<Sprite>(Sprites + gameSkillType) is { } sprite)
        {
            _image.Sprite = sprite;
            // Comes after the sprite is set, since the size is taken from it.
            _image.SetNativeSize();
            _text.ShowCatalogueText("skill_" + Utils.ConvertCamelCaseToUnderscoreCase(gameSkillType.ToString()));
        }
    }
}

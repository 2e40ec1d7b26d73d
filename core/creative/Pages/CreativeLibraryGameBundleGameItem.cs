/*
 * Builds a plated icon for one game and fills it when the bundle's page hands over the game's id.
 */
using ZimoCore.Library;
using ZimoCore.MediaGeneric;

namespace ZimoCore.Creative;

/// <summary>The icon of one of a promoted bundle's games.</summary>
public sealed class CreativeLibraryGameBundleGameItem : Component
{
    private readonly TextureComponent _textureComponent = TextureComponent.Create("Picture");

    internal static Template Template => new(nameof(CreativeLibraryGameBundleGameItem), () =>
    {
        var item = new CreativeLibraryGameBundleGameItem();
        return LibraryLook.Plated("Member", LibraryGameBundleWindow.IconsLayout.IconSide, item._textureComponent.Owner).With(item);
    });

    public void SetGame(int gameId)
    {
        // A game without an icon address keeps its plate, with no picture loaded.
        if (LibraryGameBundleGameItem.IconUrlOf(gameId) is { } url)
        {
            _textureComponent.LoadTexture(url);
        }
    }
}

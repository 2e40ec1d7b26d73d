namespace ZimoCore.Library;

/// <summary>The icon of one of a bundle's games.</summary>
public sealed class LibraryGameBundleGameItem(LibraryTextureComponent textureComponent) : Component
{
    private readonly LibraryTextureComponent _textureComponent = textureComponent;

    internal static Template Template => new(nameof(LibraryGameBundleGameItem), () =>
    {
        var icon = LibraryTextureComponent.Create("Picture");
        return LibraryLook.Plated("Member", LibraryGameBundleWindow.IconsLayout.IconSide, icon.Owner).With(new LibraryGameBundleGameItem(icon));
    });

    /// <summary>The address of a game's icon; null, with an error, when there is no such game or it has no icon.</summary>
    public static string? IconUrlOf(int gameId) => LibraryTexts.Catalogue.GetGame(gameId)?.iconUrl switch
    {
        "" => Utils.Fail<string?>($"iconUrl is null or empty for gameId[{gameId}]", null),
        var url => url,
    };

    public void SetGame(int gameId)
    {
        if (IconUrlOf(gameId) is { } url)
        {
            _textureComponent.SetTexture(url);
            _textureComponent.LoadTextureIfNeeded();
        }
    }
}

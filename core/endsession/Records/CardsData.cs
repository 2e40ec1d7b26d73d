/*
 * Layers the card records by inheritance: an id, then picture and sound addresses, then what one
 * kind adds.
 */
namespace ZimoCore.EndSession.Serializable;

public class CardsDataBase
{
    public int id;
}

public class CardsDataSimpleBase : CardsDataBase
{
    public string? imageUrl;
    public string? audioUrl;
}

public sealed class RateUsData : CardsDataSimpleBase;

public sealed class LibrarySceneData : CardsDataSimpleBase;

public sealed class CustomUrlData : CardsDataSimpleBase
{
    public string? url;
}

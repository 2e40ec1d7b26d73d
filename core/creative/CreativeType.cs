namespace ZimoCore.Creative;

public enum CreativeType
{
    None = 0,
    CrossPromotion = 1,

    /// <summary>Has no record, and is refused.</summary>
    PlayNext = 2,
    RateUs = 3,
    LibraryScene = 6,
    BundleCrossPromotion = 8,
    CustomUrl = 9,
}

using ZimoCore.Creative;
using ZimoCore.EndSession.Serializable;

namespace ZimoCore.EndSession;

/// <summary>Keeps the cards' texts and settings, and fetches what a list of cards needs.</summary>
public sealed class EndSessionDataManager() : PromotionManager<EndSessionDataManager, EndSessionBaseData>(Keys.LAST_BUILD_NUMBER, Keys.BASE_DATA, Keys.LAST_LANGUAGE_REQUEST)
{
    private const string PicturesOwnerKey = "EndSession";

    /// <summary>Null until cards have come from anywhere.</summary>
    public EndSessionResponseData? LastResponseData { get; set; }

    /// <summary>Starts the downloads, and hands the cards to the carousel if there is one.</summary>
    public void ShowCardsModels(List<CardsModel> cardsModels)
    {
        ClearAudioClips();
        cardsModels.ForEach(DownloadMedia);
        EndSessionLayout.Instance?.MyEndSessionCanvas?.MyCardsController?.Init(cardsModels);
        UpdateRemoteTexturesGC(PicturesOwnerKey);
    }

    protected override string DescribeVersion(EndSessionBaseData baseData) => $"Snapshot BaseData json! snapshotVersion[{baseData.snapshotVersion}]";

    private void DownloadMedia(CardsModel model)
    {
        switch (model.data)
        {
            case CrossPromotionData promotion:
                DownloadGamesMedia(promotion);
                break;
            case CardsDataSimpleBase simple:
                DownloadTextureIfNeeded(simple.imageUrl, isRequired: true);
                DownloadAudioClipFromUrlIfNeeded(simple.audioUrl);
                break;
            default:
                Utils.SystemLogError($"Nothing can be done for cardsModelType[{model.cardsModelType}] dataType[{model.data.GetType().Name}]");
                break;
        }
    }

    private void DownloadGamesMedia(CrossPromotionData promotion)
    {
        if (promotion.games is null or [])
        {
            return;
        }

        // The covers of the games that wait for their turn stay on the device.
        Array.ForEach(promotion.games, game => KeepTexture(game?.assets?.snapshotCardCoverPhoto));
        if (promotion.GetGamesToShow() is { } shown)
        {
            Array.ForEach(shown, game => DownloadTextureIfNeeded(game?.assets?.snapshotCardCoverPhoto, isRequired: true));
            DownloadAudioClipFromUrlIfNeeded(promotion.audioUrl);
        }
    }

    public static class Keys
    {
        public const string LAST_BUILD_NUMBER = "ZimoCore_EndSession_LastBuildNumber";
        public const string BASE_DATA = "ZimoCore_EndSession_BaseData";
        public const string LAST_LANGUAGE_REQUEST = "ZimoCore_EndSession_LastLanguageCodeRequest";
    }
}

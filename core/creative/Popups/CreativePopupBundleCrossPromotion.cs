using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>The picture of the bundle whose turn it is.</summary>
public sealed class CreativePopupBundleCrossPromotion : CreativePopupBase
{
    protected override bool OnInit(CreativeModel creativeModel)
    {
        if (!RecordCheck.Is(creativeModel, out BundleCrossPromotionData? data) || RecordCheck.PopupUrl(data) is not { } url)
        {
            return false;
        }

        Show(data, url);
        return true;
    }
}

/*
 * Puts a promotion record's remote picture on a widget, with the company logo at the bottom.
 * OnInit returns false, before it requests anything, when the record is of another type or gives
 * no URL. The two sealed classes only fix the record type.
 */
using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>The picture of the game or bundle whose turn it is. It stays after it has been used.</summary>
public abstract class CreativeWidgetPromotion<TData> : CreativeWidgetBase
    where TData : RotatingPromotionData
{
    private readonly SceneObject _logo = new("Logo") { Anchors = Anchors.Bottom, AnchoredPosition = new(0, 44), Scale = new(0.26f), Children = { CompanyLogo.Letters() } };

    private protected override IEnumerable<SceneObject> Trimmings => [_logo];

    public override void OnCTAExecuted() { }

    protected override bool OnInit(CreativeModel creativeModel)
    {
        if (!RecordCheck.Is(creativeModel, out TData? data) || RecordCheck.WidgetUrl(data) is not { } url)
        {
            return false;
        }

        _creativeView.RequestTexture(_frame, url, shouldSetNativeSizeOnSuccess: true);
        // Must follow the request above, since this moves only a texture that is already queued.
        RemoteTexturesManager.Instance.PutOnTopOfTheDownloadRequestsQueueIfInQueue(RemoteTexturesManager.Instance.GetTextureNameForUrl(url));
        // The logo is always among the trimmings, so each record has to switch it on or off.
        _logo.Active = data.showLogo;
        return true;
    }
}

public sealed class CreativeWidgetCrossPromotion : CreativeWidgetPromotion<CrossPromotionData>;

public sealed class CreativeWidgetBundleCrossPromotion : CreativeWidgetPromotion<BundleCrossPromotionData>;

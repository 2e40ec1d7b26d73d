using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>The picture of the game whose turn it is, with a badge on its corner if the record has one.</summary>
public sealed class CreativePopupCrossPromotion : CreativePopupBase
{
    private readonly CreativeTextureComponent _badge = CreativeTextureComponent.Create("Badge");

    private protected override IEnumerable<SceneObject> Trimmings =>
        [new SceneObject("Corner") { Anchors = Anchors.TopLeft, AnchoredPosition = new(90, -90), Children = { _badge.Owner } }];

    protected override bool OnInit(CreativeModel creativeModel)
    {
        if (!RecordCheck.Is(creativeModel, out CrossPromotionData? data) || RecordCheck.PopupUrl(data) is not { } url)
        {
            return false;
        }

        Show(data, url);
        _badge.Owner.Active = !string.IsNullOrEmpty(data.badgeUrl);
        if (_badge.Owner.Active)
        {
            _creativeView.RequestTexture(_badge, data.badgeUrl, shouldSetNativeSizeOnSuccess: true);
        }

        return true;
    }
}

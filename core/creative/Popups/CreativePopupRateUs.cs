using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>The record's pictures, with a question above the button.</summary>
public sealed class CreativePopupRateUs : CreativePopupBase
{
    private readonly Text _popupText = new() { FontSize = 76, MinFontSize = 30, Bold = true, Color = PopupLook.Ink };

    private protected override IEnumerable<SceneObject> Trimmings =>
        [new SceneObject("Text", _popupText) { Anchors = new Anchors(new(0.1f, 0.14f), new(0.9f, 0.33f)) }];

    protected override bool OnInit(CreativeModel creativeModel)
    {
        if (!RecordCheck.Is(creativeModel, out RateUsData? data))
        {
            return false;
        }

        Show(data, data.popupFrameUrl);
        _creativeView.SetText(_popupText, data.popupTextKey, data.popupTextFallback);
        return true;
    }
}

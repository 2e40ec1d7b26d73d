/*
 * Fills a widget with a rate-us record's picture and text; OnInit returns false, and touches
 * neither, when the model holds no such record.
 */
using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>The record's picture, with a text across its foot.</summary>
public sealed class CreativeWidgetRateUs : CreativeWidgetBase
{
    private readonly Text _text = PopupLook.Label(50);

    /// <summary>
    /// The anchors span 14% to 86% of the parent's width and 8% to 26% of its height.
    /// </summary>
    private protected override IEnumerable<SceneObject> Trimmings =>
        [new SceneObject("Text", _text) { Anchors = new Anchors(new(0.14f, 0.08f), new(0.86f, 0.26f)) }];

    protected override bool OnInit(CreativeModel creativeModel)
    {
        if (!RecordCheck.Is(creativeModel, out RateUsData? data))
        {
            return false;
        }

        _creativeView.RequestTexture(_frame, data.widgetFrameUrl, shouldSetNativeSizeOnSuccess: true);
        _creativeView.SetText(_text, data.widgetTextKey, data.widgetTextFallback);
        return true;
    }
}

using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>Just the record's picture.</summary>
public sealed class CreativeWidgetGeneric : CreativeWidgetBase
{
    protected override bool OnInit(CreativeModel creativeModel)
    {
        if (!RecordCheck.Is(creativeModel, out CreativeDataSimpleBase? data))
        {
            return false;
        }

        _creativeView.RequestTexture(_frame, data.widgetFrameUrl, shouldSetNativeSizeOnSuccess: true);
        return true;
    }
}

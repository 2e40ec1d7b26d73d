using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>Just the record's pictures.</summary>
public sealed class CreativePopupGeneric : CreativePopupBase
{
    protected override bool OnInit(CreativeModel creativeModel)
    {
        if (!RecordCheck.Is(creativeModel, out CreativeDataSimpleBase? data))
        {
            return false;
        }

        Show(data, data.popupFrameUrl);
        return true;
    }
}

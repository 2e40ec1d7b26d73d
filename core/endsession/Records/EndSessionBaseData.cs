using ZimoCore.Creative;

namespace ZimoCore.EndSession.Serializable;

/// <summary>The texts that go with the cards.</summary>
public sealed class EndSessionBaseData : PromotionBaseData
{
    public int snapshotVersion;
}

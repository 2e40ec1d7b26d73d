namespace ZimoCore.Creative.Serializable;

/// <summary>The creatives' texts and conversion periods.</summary>
public sealed class CreativeBaseData : PromotionBaseData
{
    private const long DefaultConversionPeriod = 300;

    public int creativeVersion;
    public List<ConversionPeriod?>? conversionPeriods;

    private Dictionary<CreativeType, long>? _periods;

    /// <summary>In seconds. Of a repeated type the last counts.</summary>
    public long GetConversionPeriod(CreativeType creativeType)
    {
        if (_periods is null)
        {
            _periods = [];
            foreach (ConversionPeriod entry in conversionPeriods?.OfType<ConversionPeriod>() ?? [])
            {
                if (Utils.TryGetEnumFromString(entry.creativeType, out CreativeType type))
                {
                    _periods[type] = entry.period;
                }
            }
        }

        return _periods.GetValueOrDefault(creativeType, DefaultConversionPeriod);
    }

    public sealed class ConversionPeriod
    {
        public string? creativeType = "";
        public long period;
    }
}

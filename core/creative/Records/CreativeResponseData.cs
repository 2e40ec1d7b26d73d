namespace ZimoCore.Creative.Serializable;

/// <summary>The creatives that the service sends for one scene.</summary>
public sealed class CreativeResponseData
{
    public string? sceneName = "";
    public List<CreativeDataItem?>? list;
    public CreativeBaseData? baseData;

    /// <summary>The most popups that may open by themselves.</summary>
    public int maxAutoPopsAmount;
}

public sealed class CreativeDataItem
{
    /// <summary>The name of a <see cref="CreativeType"/>, in any case.</summary>
    public string? type = "";

    /// <summary>The creative's own record, as JSON text.</summary>
    public string? data = "";
}

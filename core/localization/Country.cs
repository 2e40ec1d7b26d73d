namespace ZimoCore;

public sealed class Country
{
    /// <summary>Its identity, which is what the preferences store.</summary>
    public string title = "";

    public string flagAssetName = "";

    /// <summary>The device countries that start out with this one.</summary>
    public string[] CountryCode = [];

    public override bool Equals(object? obj) => title == (obj is Country other ? other.title : obj as string);

    public override int GetHashCode() => title.GetHashCode(StringComparison.Ordinal);
}

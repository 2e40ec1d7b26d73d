/// <summary>Shorter texts first, so that "x9" comes before "x10".</summary>
public sealed class StringCompare : IComparer<string>
{
    public int Compare(string? x, string? y) => x?.Length != y?.Length ? Nullable.Compare(x?.Length, y?.Length) : string.CompareOrdinal(x, y);
}

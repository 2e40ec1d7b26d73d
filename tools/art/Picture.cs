namespace Zimo.Art;

/// <summary>One sprite as SVG text. Its resource path is <paramref name="Atlas"/>/<paramref name="Name"/>.</summary>
public sealed record Picture(string Atlas, string Name, string Svg);

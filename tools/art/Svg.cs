using System.Numerics;

namespace Zimo.Art;

/// <summary>Writes the outer element of a generated picture. The baker runs in the invariant culture.</summary>
public static class Svg
{
    /// <param name="view">The part of the drawing plane that the sprite shows; its size is the sprite's own size.</param>
    /// <param name="pivot">The point of the drawing plane that the sprite is held by; its centre when omitted.</param>
    /// <param name="density">Texture pixels per unit.</param>
    /// <param name="page">Keeps it on a page with the pictures that are used together with it.</param>
    public static string Document((float X, float Y, float Width, float Height) view, string body, Vector2? pivot = null, float density = 1, string page = "")
    {
        string pivotAttribute = pivot is { } point ? $""" data-pivot="{point.X} {point.Y}" """ : "";
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{view.X} {view.Y} {view.Width} {view.Height}" data-density="{density}" data-page="{page}"{pivotAttribute}>
            {body}
            </svg>
            """;
    }
}

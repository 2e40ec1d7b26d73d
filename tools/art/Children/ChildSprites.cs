/*
 * Turns the cast into pictures for the sprite atlases. For each child, Draw first yields the
 * layers, which go into an atlas of the child's own, and then the face and eyebrow frames, which
 * go into one atlas shared by the children. Both paths end in Sprite, which wraps a fragment from
 * the art classes in an SVG document. The views are windows on one coordinate system with its
 * origin at the centre of the head, which is what lets the layers line up.
 */
using System.Numerics;
using View = (float X, float Y, float Width, float Height);

namespace Zimo.Art.Children;

/// <summary>The layers of each child and the frames of its face. Every one is held by the centre of the head.</summary>
public sealed class ChildSprites : IPictureFamily
{
    private const string FaceAtlas = "Gameplay/Characters/FaceAtlas";
    private const float Density = 2;
    private const int BrowFrames = 3;

    private static readonly View BodyView = (-200, 110, 400, 580);
    private static readonly View HeadView = (-180, -155, 360, 310);
    private static readonly View EyesView = (-110, -15, 220, 95);
    private static readonly View FaceView = (-128, -26, 256, 172);
    private static readonly View BrowsView = (-105, -65, 210, 55);

    public IEnumerable<Picture> Draw(string assets) => Cast.All.SelectMany(child => Layers(child).Concat(Frames(child)));

    private static IEnumerable<Picture> Layers(Child child)
    {
        string atlas = $"Gameplay/Characters/{child.Name}Atlas";
        return
        [
            Layer("body", BodyView, BodyArt.Draw(child, atlas)),
            Layer("headBack_skin", EyesView, EyeArt.Backing(child, child.Skin.Base)),
            Layer("headBack_white", EyesView, EyeArt.Backing(child, Palette.White)),
            Layer("pupils", EyesView, EyeArt.Pupils(child)),
            Layer("head", HeadView, HeadArt.Head(child)),
            Layer(Expression.Photo.Name, FaceView, HeadArt.Face(child, Expression.Photo)),
        ];

        Picture Layer(string name, View view, string drawing) => Sprite(atlas, $"{child.Name}_{name}", view, drawing);
    }

    private static IEnumerable<Picture> Frames(Child child)
    {
        foreach (Expression frame in Expression.Frames)
        {
            yield return Sprite(FaceAtlas, $"{child.Name}_{frame.Name}.png", FaceView, HeadArt.Face(child, frame), page: child.Name);
        }

        // A child with a null Brow yields nothing here. The three frames are raised by 0, 0.5 and
        // 1; the 1f keeps the division from being done in whole numbers.
        for (int frame = 0; child.Brow is { } brow && frame < BrowFrames; frame++)
        {
            yield return Sprite(FaceAtlas, $"{child.Name}_eyebrows_{frame:00}.png", BrowsView, EyeArt.Brows(brow, frame / (BrowFrames - 1f)), page: "eyebrows");
        }
    }

    private static Picture Sprite(string atlas, string name, View view, string drawing, string page = "") =>
        new(atlas, name, Svg.Document(view, drawing, Vector2.Zero, Density, page));
}

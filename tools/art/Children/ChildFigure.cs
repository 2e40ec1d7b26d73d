namespace Zimo.Art.Children;

/// <summary>A whole bald child as SVG fragments in character units, for pictures that show one. Back hair goes under both, front hair over both.</summary>
public sealed record ChildFigure(string Body, string Head)
{
    /// <param name="number">The child, from 1 to 6.</param>
    /// <param name="atlas">The atlas of the picture that the fragments go into.</param>
    /// <param name="face">"happyFace", or a frame such as "blink_00" or "happy_02".</param>
    /// <param name="browsRaised">0 at rest, 1 at their highest.</param>
    public static ChildFigure Draw(int number, string atlas, string face = "happyFace", float browsRaised = 0)
    {
        Child child = Cast.All[number - 1];
        Expression expression = Expression.Frames.Append(Expression.Photo).Single(frame => frame.Name == face);
        return new ChildFigure(
            BodyArt.Draw(child, atlas),
            EyeArt.Backing(child, Palette.White) + EyeArt.Pupils(child) + HeadArt.Head(child)
                + HeadArt.Face(child, expression) + EyeArt.Brows(Cast.BrowOf(child), browsRaised));
    }
}

/// <summary>Names the two places on the character that a hat and glasses go into.</summary>
public sealed class Character : Component
{
    public const string HeadTag = "Head";

    /// <summary>The character's art and strands are drawn at half the size of the screen area's units.</summary>
    public static readonly Vector2 Scale = new(2);

    public SceneObject hat = null!;
    public SceneObject sunglasses = null!;
}

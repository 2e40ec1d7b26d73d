namespace ZimoCore.Library;

/// <summary>A framed cover over the trailer that takes its place, with the trailer's mute button.</summary>
internal sealed class Showcase
{
    private const float MuteInset = 78, MuteScale = 1.15f;

    public Showcase(float width)
    {
        Frame = LibraryLook.Framed(nameof(Showcase), width, Trailer.Owner, Cover.Owner);
        SceneObject mute = ToggleVideoMuteButton.Build(Trailer.Owner.Get<VideoPlayer>(), Anchors.TopRight, new Vector2(-MuteInset));
        mute.Scale = new Vector2(MuteScale);
        Frame.Children.Add(mute);
    }

    public LibraryVideoComponent Trailer { get; } = LibraryVideoComponent.Create("Trailer");
    public LibraryTextureComponent Cover { get; } = LibraryTextureComponent.Create("Cover");
    public SceneObject Frame { get; }
}

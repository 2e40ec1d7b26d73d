/*
 * Builds the template of one card: a face with cover, loading sign and rim, inside an object that
 * is both a button and a box of the carousel. EndSessionCard looks up the TextureComponent on its
 * own object, so the two must stay together.
 */
using ZimoCore.MediaGeneric;

namespace ZimoCore.EndSession;

public sealed partial class EndSessionCard
{
    private const string Art = EndSessionCardsController.Atlas + "/";

    /// <summary>How far the frame and its shadow reach beyond the picture.</summary>
    private const float FrameReach = 40;

    internal static Template Template => new(nameof(EndSessionCard), () =>
    {
        // Both are made first because the face and the TextureComponent must share the same
        // instances.
        var picture = new Image();
        var loading = TextureLoading.Create();
        var face = new SceneObject("Face", new Image(Art + "blank") { TakesPointer = true })
        {
            Anchors = Anchors.Fill,
            Children =
            {
                new SceneObject("Cover", picture) { Anchors = Anchors.Fill },
                loading.Owner,
                new SceneObject("Rim", new Image(Art + "frame")) { Anchors = Anchors.Fill, Size = new(2 * FrameReach) },
            },
        };
        return new SceneObject(nameof(EndSessionCard), new Button { Face = face }, new CarouselBox(), new TextureComponent(picture, loading), new EndSessionCard())
        {
            Children = { face },
        };
    });
}

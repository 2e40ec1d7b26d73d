/*
 * Renders single frames of a trailer, each from its second alone, so they can be taken in any
 * order. Take poses the drawing, draws the part of it that View picks and, while the icon is
 * showing, has ShowIcon lay it on top. Both the zoom and the icon are timed by one Motion.Ease
 * minus a later one, which climbs to 1, holds and returns to 0.
 */
using System.Numerics;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Zimo.Baker;

namespace Zimo.Trailers;

/// <summary>Takes a trailer's frames. It starts and ends on the whole cover, which the film replaces on screen and loops back to.</summary>
internal sealed class Camera(Trailer trailer, SampleScene scene)
{
    private const float CloseZoom = 1.52f, PanSeconds = 0.7f;
    /// <summary>
    /// In seconds. Each move ends before the next begins, and the icon is gone at 7.6 + 0.35 =
    /// 7.95, just inside the film's 8 seconds.
    /// </summary>
    private const float FirstLookAt = 0.6f, SecondLookAt = 2.3f, PullBackAt = 4, IconInAt = 6, IconOutAt = 7.6f, IconPopSeconds = 0.35f;
    private const float IconSide = 260, IconRim = 8, IconTiltDegrees = 40, VeilOpacity = 0.88f;

    private static readonly Cutout Frame = new(".png", 640, 360);
    private static readonly SKColor Veil = SKColor.Parse(Art.Palette.Violet);

    /// <summary>
    /// Shared by all frames and left unchanged, since Motion.Pose works on a copy.
    /// </summary>
    private readonly XElement _drawing = scene.Compose();

    public SKBitmap Take(float second)
    {
        using SKSvg posed = SampleScene.Load(Motion.Pose(_drawing, second));
        SKBitmap frame = Frame.Draw(posed.Picture!, View(second));
        float presence = Motion.Ease(second, IconInAt, IconInAt + IconPopSeconds) - Motion.Ease(second, IconOutAt, IconOutAt + IconPopSeconds);
        if (presence > 0)
        {
            using SKBitmap icon = Cutout.Icon.Draw(posed.Picture!, scene.IconArea!.Value);
            ShowIcon(frame, icon, presence);
        }

        return frame;
    }

    private static void ShowIcon(SKBitmap frame, SKBitmap icon, float presence)
    {
        using var canvas = new SKCanvas(frame);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var image = SKImage.FromBitmap(icon);
        var square = SKRect.Create(-IconSide / 2, -IconSide / 2, IconSide, IconSide);
        float corner = Cutout.Icon.Rounding * IconSide + IconRim;

        canvas.DrawColor(Veil.WithAlpha((byte)(255 * VeilOpacity * presence)), SKBlendMode.SrcOver);
        canvas.Translate(Frame.Width / 2f, Frame.Height / 2f);
        // Goes from -40 degrees to upright as presence goes from 0 to 1, around the middle of the
        // frame, where the origin now is.
        canvas.RotateDegrees(IconTiltDegrees * (presence - 1));
        canvas.Scale(presence);
        canvas.DrawRoundRect(SKRect.Inflate(square, IconRim, IconRim), corner, corner, white);
        canvas.DrawImage(image, square, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private SKRect View(float second)
    {
        var cover = new Vector2(scene.Source.Size.Width, scene.Source.Size.Height);
        Vector2 close = cover / CloseZoom;
        Vector2 look = Vector2.Lerp(trailer.FirstLook, trailer.SecondLook, Pan(SecondLookAt));
        float closeness = Pan(FirstLookAt) - Pan(PullBackAt);
        // Clamping keeps the close view inside the cover. Corner and size follow the same
        // closeness, so the views in between stay inside too.
        Vector2 corner = Vector2.Clamp(look - close / 2, Vector2.Zero, cover - close) * closeness;
        Vector2 size = Vector2.Lerp(cover, close, closeness);
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);

        float Pan(float start) => Motion.Ease(second, start, start + PanSeconds);
    }
}

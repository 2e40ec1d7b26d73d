/*
 * Checks that MediaDecoder reads real pictures and sounds and answers null for files that are
 * empty, cut short, of the wrong kind or with absurd sizes. The bad files are made from good ones:
 * Picture, encoded here, and a packaged sound. The last test runs a whole TestApp, from
 * SoundManager to the mixer.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class MediaDecoderTests
{
    private static readonly Pixels Picture = new(2, 1, [255, 0, 0, 255, 0, 128, 0, 128]);

    private readonly MediaDecoder _decoder = new();

    private static byte[] Sound => FolderPackage.BesideProgram().Read("SOUND/effects/Meow.ogg")!;

    [Fact]
    public void A_picture_survives_encoding_and_broken_files_are_refused()
    {
        byte[] png = MediaDecoder.EncodePng(Picture);
        Assert.Equal(Picture.Bytes, _decoder.DecodeImage(png)!.Bytes);
        // A PNG's signature and header take 33 bytes, so the cut at 45 keeps them and breaks off
        // in what follows.
        Assert.All([[], png[..45], Sound], (byte[] file) => Assert.Null(_decoder.DecodeImage(file)));
        Assert.All([[], Sound[..40], png], (byte[] file) => Assert.Null(_decoder.OpenAudio("broken", file)));
    }

    [Fact]
    public void Headers_that_claim_absurd_sizes_are_refused()
    {
        const int HeightInFrameHeader = 5, WidthInFrameHeader = 7, FramesInPage = 6;
        using SKImage image = SKImage.FromEncodedData(MediaDecoder.EncodePng(Picture));
        using SKData encoded = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        byte[] jpeg = encoded.ToArray(), sound = Sound;
        // The untouched file decodes, so the refusal below is due to the sizes alone.
        Assert.NotNull(_decoder.DecodeImage(jpeg));

        int header = jpeg.AsSpan().IndexOf((ReadOnlySpan<byte>)[0xff, 0xc0]);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(header + HeightInFrameHeader), 30000);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(header + WidthInFrameHeader), 30000);
        // The position in the last Ogg page gives the length of the sound, hence the search from
        // the end.
        BinaryPrimitives.WriteInt32LittleEndian(sound.AsSpan(sound.AsSpan().LastIndexOf("OggS"u8) + FramesInPage), int.MaxValue);
        Assert.Null(_decoder.DecodeImage(jpeg));
        Assert.Null(_decoder.OpenAudio("huge", sound));
    }

    [Fact]
    public void A_packaged_sound_has_its_true_length_and_reaches_the_mixer()
    {
        using var app = new TestApp();
        using var reference = new NVorbis.VorbisReader(new MemoryStream(Sound));
        Assert.Equal(reference.TotalTime.TotalSeconds, SoundManager.instance.GetSoundLength("02_Meow"), 0.001);

        SoundManager.instance.Play("02_Meow");
        var output = new Vector2[512];
        // Each try mixes another block, and a minute without sound fails the test instead of
        // hanging it.
        Assert.True(SpinWait.SpinUntil(IsHeard, TimeSpan.FromMinutes(1)));

        bool IsHeard()
        {
            Runtime.Device.Mixer.Mix(output);
            return output.Any(sample => sample.X > 0.05f);
        }
    }
}

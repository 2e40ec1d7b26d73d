namespace Zimo.Art.Children;

/// <summary>One frame of the face, the same for every child.</summary>
internal sealed record Expression(string Name)
{
    /// <summary>The smile for the photo.</summary>
    public static readonly Expression Photo = new("happyFace") { Open = 30, Stretch = 8, Blush = 0.9f };

    public static readonly Expression[] Frames =
    [
        new("blink_00"),
        new("blink_01") { Droop = 0.42f },
        new("blink_02") { Shut = ShutEyes.Calm },
        new("surprised_00") { Ooh = 0.55f },
        new("surprised_01") { Ooh = 0.8f, Blush = 0.8f },
        new("surprised_02") { Ooh = 1, Blush = 0.9f, Sparkle = true },
        new("happy_00") { Open = 23, Stretch = 3 },
        new("happy_01") { Squint = 0.6f, Droop = 0.03f, Open = 28, Stretch = 6, Blush = 0.85f },
        new("happy_02") { Shut = ShutEyes.Laughing, Open = 34, Stretch = 9, Blush = 1 },
        new("hairDry_00") { Droop = 0.08f, Open = 17, Stretch = 5, Grin = true },
        new("hairDry_01") { Squint = 0.7f, Droop = 0.16f, Open = 21, Stretch = 9, Grin = true, Blush = 0.85f },
        new("hairDry_02") { Shut = ShutEyes.Squeezed, Open = 27, Stretch = 13, Grin = true, Blush = 1 },
        new("relaxing_00") { Droop = 0.12f, Stretch = 1 },
        new("relaxing_01") { Droop = 0.27f, Open = 0, Stretch = 2, Blush = 0.85f },
        new("relaxing_02") { Shut = ShutEyes.Calm, Open = 0, Stretch = 5, Blush = 1 },
    ];

    /// <summary>How far the upper lids have come down, from 0 to 1.</summary>
    public float Droop { get; init; }

    /// <summary>How far the cheeks push the lower lids up, from 0 to 1.</summary>
    public float Squint { get; init; }

    public ShutEyes? Shut { get; init; }
    public bool Sparkle { get; init; }

    /// <summary>The height of the open mouth; null leaves it as the child holds it at rest.</summary>
    public float? Open { get; init; }

    /// <summary>How far each corner of the mouth is drawn out.</summary>
    public float Stretch { get; init; }

    /// <summary>Both rows of teeth show.</summary>
    public bool Grin { get; init; }

    /// <summary>The size of a rounded mouth that replaces the smile, from 0 to 1.</summary>
    public float Ooh { get; init; }

    public float Blush { get; init; } = 0.7f;
}

internal enum ShutEyes
{
    Calm,
    Laughing,
    Squeezed,
}

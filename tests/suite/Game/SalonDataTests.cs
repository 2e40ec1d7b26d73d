using System.Globalization;
using static Zimo.Tests.SalonView;

namespace Zimo.Tests;

/// <summary>The hairstyles, sprites and cans that ship with the game.</summary>
public sealed class SalonDataTests : IDisposable
{
    private readonly TestApp _app = new();

    public static TheoryData<int> Characters => [.. Enumerable.Range(1, GameSessionData.CharacterCount)];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Hairstyles_read_the_same_where_the_comma_is_the_decimal_point()
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        (Vector2, float)[] expected = [.. Hairstyle(1).Select(strand => (strand.Position, strand.Rotation))];
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("1,5", $"{1.5}");
            HairCharacter strand = JsonRecords.Read<HairCharacter>("""{"position": "{ 1.5 ,-20.25 }", "rotation": 30.5}""")!;
            Assert.Equal((new Vector2(3, -40.5f), 329.5f), (strand.Position, strand.Rotation));
            Assert.Equal(expected, Hairstyle(1).Select(strand => (strand.Position, strand.Rotation)));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Every_character_has_a_full_head_of_hair_and_every_picture(int number)
    {
        Assert.InRange(Hairstyle(number).Length, 120, 180);

        string name = $"character{number:00}";
        string[] parts = ["head", "body", "pupils", "happyFace", "headBack_white", "headBack_skin"];
        Assert.All(parts, part => Resources.Require<Sprite>($"Gameplay/Characters/{name}Atlas/{name}_{part}"));

        AnimationCollection all = JsonRecords.Read<AnimationData>(Resources.Require<TextAsset>("model/FaceAnimations").Text)!.animations;
        foreach (AnimationObject animation in (AnimationObject[])[all.blink, all.surprised, all.happy, all.hairDry, all.relaxing, all.eyebrows])
        {
            string owner = animation == all.eyebrows && number == 5 ? "character03" : name;
            Assert.Equal(3, animation.frames.Length);
            Assert.All(animation.frames, frame => Resources.Require<Sprite>($"{Face.Atlas}/{frame.Replace("character01", owner)}"));
        }
    }

    [Theory]
    [InlineData("hairSpriteStraight")]
    [InlineData("hairSpriteSmallCurl")]
    [InlineData("hairSpriteBigCurl")]
    public void Each_strand_set_sorts_into_its_21_numbers_and_then_its_highlights(string set)
    {
        IEnumerable<string> names = Resources.Require<SpriteAtlas>(Hair.SpriteFolder).Sprites.Select(sprite => sprite.Name);

        Assert.Equal(
            Enumerable.Range(0, 21).Select(number => set + number).Append(set + "Highlights"),
            names.Where(name => name.StartsWith(set, StringComparison.Ordinal)).Order(new StringCompare()));
    }

    [Fact]
    public void The_cans_offer_every_kind_of_paint_and_none_is_pure_white()
    {
        PanelsData panels = GameData.Load().panels;
        PanelData[][] pages = [panels.panel_3, panels.panel_4, panels.panel_5];
        Assert.All(pages, page => Assert.InRange(page.DistinctBy(can => can.filename).Count(), 6, 9));

        // 0 stands for a pre-coloured can, 4 for any with more than three colours.
        PanelData[] cans = [.. pages.SelectMany(page => page)];
        Assert.Equal([0, 1, 2, 3, 4], cans.Select(can => can.colorIndex != 0 ? 0 : Math.Min(4, can.colors.Length)).Distinct().Order());
        Assert.All(cans, can => Assert.True(can.colorIndex <= 20 && can.Colors is [_, ..] colors && !colors.Contains(Color.White), can.filename));
    }
}

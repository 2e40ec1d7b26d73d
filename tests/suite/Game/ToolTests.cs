/*
 * Tries the salon's tools on character 1 and checks their effect on the strands, their sounds, the
 * face and the effect at the finger. xUnit makes a new instance for every test case, so the
 * constructor's walk from Home to the salon and Dispose surround each one, and no hair state
 * passes between them. Tests pick strands with HairsAt or Hairs, act through _app, and compare the
 * strands before and after. Strand angles count from straight up, so 180 hangs down and -90 points
 * right.
 */
using System.Runtime.CompilerServices;
using static ToggleItemKind;
using static Zimo.Tests.SalonView;

namespace Zimo.Tests;

/// <summary>Each tool on the long, straight hair of character 1, reached from Home as a child would.</summary>
public sealed class ToolTests : IDisposable
{
    private readonly TestApp _app = TestApp.In("Home");

    public ToolTests()
    {
        _app.Tap("Play");
        _app.PickCharacter(1);
    }

    /// <summary>On the head, where both layers have strands.</summary>
    private static Vector2 Temple => SalonPlay.OnCharacter(-120, 60);

    /// <summary>Off the head, on the hair that hangs behind the shoulder.</summary>
    private static Vector2 Lengths => SalonPlay.OnCharacter(170, -170);

    /// <summary>
    /// Beside the character and clear of the hair, for showing what a tool does when it touches
    /// nothing.
    /// </summary>
    private static Vector2 Wall => SalonPlay.OnCharacter(-340, 0);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Soap_lathers_the_touched_strands_but_not_those_behind_the_head()
    {
        _app.Choose(Soap);
        _app.Dab(Wall);
        Assert.Equal(0, _app.TimesPlayed("Shampooing Loop"));

        // Gathered before the stroke, so the list holds the strands that were under the finger
        // when it went down.
        List<Hair> touched = HairsAt(Temple);
        _app.Hold(Temple, 1.5);
        _app.Release();
        // Makes sure a strand behind the head was really under the finger; otherwise the zero
        // below would prove nothing.
        Assert.Contains(touched, hair => !hair.IsFront);
        Assert.All(touched, hair => Assert.Equal(hair.IsFront ? 11 : 0, hair.BubbleCount));
        Assert.Equal(2, _app.TimesPlayed("Shampooing Loop"));
        Assert.False(SoundManager.instance.IsPlaying());

        _app.Wait(1.1);
        // Each strand's own tally must agree with the bubble objects in the scene once these have
        // had time to settle.
        Assert.Equal(Hairs.Sum(hair => hair.BubbleCount), Bubbles());
    }

    [Fact]
    public void The_shower_rinses_the_strands_below_it_and_makes_them_hang()
    {
        _app.Scrub(Soap);
        _app.Choose(HairDrayer);
        // Blowing from below turns the strands upwards, so that none hangs already when the shower
        // starts. The hair is then soaped again to give the water something to rinse.
        _app.Dab(SalonPlay.OnCharacter(0, -400));
        _app.Scrub(Soap);
        Assert.NotEqual(0, Bubbles());

        _app.Choose(ShowerFaucet);
        // The shower works downwards, and this point lies below the hair, so no strand may turn to
        // hang.
        _app.Dab(SalonPlay.OnCharacter(0, -450));
        Assert.DoesNotContain(Hairs, hair => hair.OffBy(180) < 1);

        _app.Wait(2);
        _app.Stroke((-260, 240), (-130, 240));
        Assert.Equal("surprised", Expression);
        AssertEffectAtFinger();
        // The sweep runs above the hair to the right and all the way back to the left, so that
        // every strand comes under the water.
        Array.ForEach([0, 130, 260, 130, 0, -130, -260], x => _app.MoveTo(SalonPlay.OnCharacter(x, 240), frames: 30));
        _app.Release();
        _app.Wait(1.1);
        Assert.All(Hairs, hair => Assert.InRange(hair.OffBy(180), 0, 0.1));
        Assert.Equal(0, Bubbles());
        Assert.NotEqual(0, _app.TimesPlayed("Washing Hair Loop"));
        Assert.Empty(_app.All<ParticleEmitter>());
    }

    [Theory]
    [InlineData(Towel, "Towelling Loop")]
    [InlineData(Comb, "Combing")]
    public void Dragging_turns_the_touched_strands_along_the_stroke_and_takes_their_bubbles(ToggleItemKind tool, string clip)
    {
        const float Rightward = -90;
        _app.Scrub(Soap);
        _app.Choose(tool);
        // Holding still must neither turn the strands nor take their bubbles, so the angles are
        // noted after it and only the drag is measured.
        _app.Hold(Lengths, 0.7);
        Dictionary<Hair, float> before = Hairs.ToDictionary(hair => hair, hair => hair.OffBy(Rightward));
        Assert.Contains(HairsAt(Lengths), hair => hair.BubbleCount > 0);

        _app.MoveTo(Lengths + new Vector2(120, 0));
        _app.Release();
        _app.Wait(0.6);
        // An exact comparison works here because an untouched strand keeps its angle to the last
        // digit.
        List<Hair> turned = [.. Hairs.Where(hair => hair.OffBy(Rightward) != before[hair])];
        // At least 3 strands turn, but no more than a third of the hair, so the tool stays local
        // to the finger.
        Assert.InRange(turned.Count, 3, Hairs.Count / 3);
        Assert.All(turned, hair => Assert.True(hair.OffBy(Rightward) < before[hair] && hair.BubbleCount == 0));
        Assert.Equal(1, _app.TimesPlayed(clip));
    }

    [Fact]
    public void The_dryer_blows_every_strand_away_from_the_finger_and_winds_down()
    {
        _app.Choose(HairDrayer);
        // Taking up the dryer is silent; the winding-down sound belongs to the end of a stroke.
        Assert.Equal(0, _app.TimesPlayed("Dryer End 2"));

        _app.Hold(Wall, 3);
        // The direction from the finger to the strand, less 90 to count from straight up: a strand
        // directly to the right gives 0 - 90 = -90 and points right, away from the finger.
        Assert.All(Hairs, hair => Assert.InRange(hair.OffBy(Angles.Of(hair.Owner.Position - Wall) - 90), 0, 0.1));
        Assert.Equal(("hairDry", false), (Expression, EyesAreOpen));
        AssertEffectAtFinger();
        // Caps the drawing batches while all the hair is moving, so that a change which breaks up
        // the batching is noticed.
        Assert.InRange(Runtime.LastFrame.Batches.Length, 1, 16);

        _app.Release();
        _app.Wait(1.1);
        Assert.Equal((3, 1), (_app.TimesPlayed("Dryer Loop 2"), _app.TimesPlayed("Dryer End 2")));
        Assert.Equal(("blink", true), (Expression, EyesAreOpen));
    }

    [Fact]
    public void The_scissors_cut_at_the_finger_and_the_ends_fall()
    {
        _app.Choose(Scisors);
        Vector2 finger = Lengths;
        float[] before = Heights();
        _app.Hold(finger, 0.15);
        // Heights are matched by index, which relies on Hairs keeping its order during the cut.
        List<Hair> cut = [.. Hairs.Where((hair, i) => hair.Height != before[i])];
        Assert.NotEmpty(cut);

        // A few units of slack, since the character breathes meanwhile.
        Assert.All(cut, hair => Assert.Equal(Math.Max(60, hair.Owner.ToLocal(finger).Y), hair.Height, 3f));
        // One falling piece for each strand cut, even though the finger stayed down for several
        // frames.
        Assert.Equal(cut.Count, _app.FindAll("CutPiece").Count);
        Assert.Equal("surprised", Expression);
        Assert.Contains(_app.Sounds, path => path.Contains("snip"));
        AssertEffectAtFinger();

        _app.Release();
        _app.Wait(1.1);
        Assert.Empty(_app.FindAll("CutPiece"));
    }

    /// <summary>A piece is drawn alone over a plain ground, while it falls and fades.</summary>
    [Fact]
    public void A_cut_end_falls_as_a_lock_that_thins_out_towards_the_cut_and_its_sides_with_nothing_around_it()
    {
        var ground = new Color(0.2f, 0.6f, 0.3f);
        _app.Choose(Scisors);
        // A sideways stroke through the hanging hair gives pieces of many lengths.
        _app.Stroke((250, -170), (120, -170));
        SceneObject screen = GamePlayManager.Instance.screen;
        // Added last, the ground covers the whole salon, so a piece raised above it is seen alone.
        screen.Children.Add(new SceneObject("Ground", new Image { Sprite = Sprite.White, Color = ground }) { Anchors = Anchors.Fill });

        // Every third, of all lengths: a picture each takes its time.
        List<SceneObject> pieces = [.. _app.FindAll("CutPiece").Where((piece, i) => i % 3 == 0)];
        int cutEndsSeen = 0;
        for (int step = 0; step < 4; step++, _app.Wait(0.15))
        {
            foreach (SceneObject piece in pieces)
            {
                piece.SiblingIndex = screen.Children.Count - 1;
                // A frame of zero time redraws the screen without letting the piece fall or fade
                // any further.
                Runtime.RunFrame(0);
                cutEndsSeen += AssertAlone(piece, _app.Screenshot(), ground) ? 1 : 0;
                // Sent back behind the ground, so it does not appear in the next piece's picture.
                piece.SiblingIndex = 0;
            }
        }

        // AssertAlone passes over the ends of short or faded pieces, so this guards against a run
        // in which hardly any were judged.
        Assert.True(cutEndsSeen > 4);
    }

    [Fact]
    public void The_shaver_leaves_stubble_on_the_head_and_the_razor_takes_it_off()
    {
        _app.Choose(Shaver);
        _app.Dab(Wall);
        // Off the hair the shaver only hums. The counts are running totals, so the stroke on the
        // hair below adds one cutting sound and no further hum.
        Assert.Equal((1, 0), (_app.TimesPlayed("Electric Shaver Loop"), _app.TimesPlayed("Electric Shaver Cutting")));

        _app.Stroke((-120, 60), (0, 120));
        _app.Release();
        Assert.Equal((1, 1), (_app.TimesPlayed("Electric Shaver Loop"), _app.TimesPlayed("Electric Shaver Cutting")));
        Assert.Equal(Hairs.Count(hair => hair.Height == 0), _app.FindAll("CutPiece").Count);

        _app.ScrubAllOver();
        _app.Wait(1.1);
        // Stubble depends on where the strand is rooted: shaved hair on the head keeps it, and
        // hair rooted off the head leaves none.
        Assert.All(Hairs, hair => Assert.Equal((0, GamePlayManager.IsTouchingHead(hair.Owner.Position)), (hair.Height, hair.HasStubble)));

        _app.Choose(Razor);
        Hair stubbly = Hairs.Last(hair => hair.HasStubble);
        _app.Dab(stubbly.Owner.Position);
        Assert.False(stubbly.HasStubble);
        // A strand of height 0 has nothing left to fall, and the shaver's own pieces have gone
        // during the wait above.
        Assert.Empty(_app.FindAll("CutPiece"));
    }

    [Fact]
    public void The_razor_works_only_on_the_head_and_leaves_nothing()
    {
        _app.Choose(Razor);
        _app.Dab(Lengths);
        // These strands are off the head, where the shaver would have cut them.
        Assert.DoesNotContain(0, Heights());

        List<Hair> touched = HairsAt(Temple);
        _app.Dab(Temple);
        Assert.All(touched, hair => Assert.Equal((0, false), (hair.Height, hair.HasStubble)));
        Assert.NotEmpty(_app.FindAll("CutPiece"));
        Assert.Equal(1, _app.TimesPlayed("Razor Shave"));
    }

    [Fact]
    public void The_lengthener_brings_a_shaved_strand_back_as_it_lay_and_grows_it_to_the_limit()
    {
        Hair strand = HairsAt(Temple).Last();
        // Noted before shaving, because the strand must come back at the angle it had and not at a
        // default one.
        float angle = strand.Owner.Angle;
        _app.Choose(Shaver);
        _app.Dab(Temple);
        _app.Choose(HairGrow);
        _app.Wait(2);

        _app.Press(strand.Owner.Position);
        _app.Frames(1);
        // The first frame brings the strand back at 60 and clears its stubble. Two more give 70,
        // so it grows by 5 a frame; at that pace the limit of 295 is 47 frames from 60.
        Assert.Equal((60, angle, false), (strand.Height, strand.Owner.Angle, strand.HasStubble));
        _app.Frames(2);
        Assert.Equal((70, "happy"), (strand.Height, Expression));
        _app.Wait(1);
        Assert.Equal(295, strand.Height);
        Assert.NotEqual(0, _app.TimesPlayed("Lengther"));
    }

    /// <summary>
    /// The tool and the state cross over: CurlerSmall gives BigCurl, and CurlerBig gives SmallCurl.
    /// The strand's picture and the sound go with the state, while the highlights picture goes with
    /// the tool, so none of these names can be worked out from another.
    /// </summary>
    [Theory]
    [InlineData(CurlerBig, CurlerSmall, Hair.CurlState.BigCurl, "Big Curl", "SmallCurl")]
    [InlineData(CurlerSmall, CurlerBig, Hair.CurlState.SmallCurl, "Small Curl", "BigCurl")]
    [InlineData(CurlerBig, Straitener, Hair.CurlState.Straight, "Straighten", "Straight")]
    public void Shaping_changes_the_curl_and_keeps_colour_length_and_angle(ToggleItemKind first, ToggleItemKind tool, Hair.CurlState shape, string clip, string highlights)
    {
        Hair strand = HairsAt(Lengths).Last();
        (Color, float, float) before = (strand.hairImage.Color, strand.Height, strand.Owner.Angle);
        // Puts the hair into a different shape first, so the tool under test has something to
        // change.
        _app.Scrub(first);
        _app.Choose(tool);
        _app.Wait(2);

        _app.Hold(Lengths, 0.3);
        Assert.Equal("relaxing", Expression);
        AssertEffectAtFinger();
        _app.Release();
        _app.Wait(0.1);
        Assert.Equal((shape, $"hairSprite{shape}0", $"hairSprite{highlights}Highlights"), (strand.Curl, strand.hairImage.Sprite!.Name, strand.highlightsImage.Sprite!.Name));
        Assert.Equal(before, (strand.hairImage.Color, strand.Height, strand.Owner.Angle));
        // Some strands must keep the earlier shape, since only those near the finger are treated.
        Assert.Contains(Hairs, hair => hair.Curl != shape);
        Assert.Equal(1, _app.TimesPlayed(clip));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(4, 4)]
    [InlineData(4, 6)]
    public void A_can_paints_its_colours_by_each_strands_place(int page, int place)
    {
        // Places count from 1 in the can's name and from 0 in the panel, hence the subtraction.
        Color[] colors = GameData.Load().panels.OnPage(page)[place - 1].Colors;
        _app.Scrub($"spray_{page}_{place}");

        List<Hair> painted = [.. Hairs.Where(hair => colors.Contains(hair.hairImage.Color))];
        // A scrub may miss a few strands, so nine in ten is enough.
        Assert.InRange(painted.Count, Hairs.Count * 0.9, Hairs.Count);
        Assert.Equal(colors.Length, painted.DistinctBy(hair => hair.hairImage.Color).Count());
        Assert.NotEqual(0, _app.TimesPlayed("Spray Long"));
        // Only cans of two or three colours are checked strand by strand; for other counts the
        // number of different colours above has to do.
        foreach (Hair hair in painted.Where(_ => colors.Length is 2 or 3))
        {
            (int x, int y) = ((int)hair.Owner.LocalPosition.X & 1, (int)hair.Owner.LocalPosition.Y & 1);
            // The lowest bits of the whole-number position choose the colour. Two colours go by x
            // alone. With three, an even x gives 0 whatever y is, an odd x with an even y gives 1,
            // and both odd give 1 + 1 * 1 = 2.
            Assert.Equal(colors[colors.Length == 2 ? x : x + x * y], hair.hairImage.Color);
        }
    }

    [Fact]
    public void A_pattern_survives_curling_and_each_page_keeps_its_own_can()
    {
        Hair strand = HairsAt(Lengths).Last();
        _app.Choose("spray_3_2");
        // Chosen last, so this is the can in hand, while page 3 still remembers its own.
        _app.Choose("spray_5_3");
        _app.Hold(Lengths, 0.2);
        AssertEffectAtFinger();
        _app.Release();
        _app.Choose(CurlerSmall);
        _app.Dab(Lengths);
        // The pattern lives in the picture, number 3, so the strand is drawn in plain white; a
        // tint would discolour it. Curling must change the shape in the name and keep the number.
        Assert.Equal(("hairSpriteBigCurl3", Color.White), (strand.hairImage.Sprite!.Name, strand.hairImage.Color));
        Assert.Equal(1, strand.bristleImage.Color.A, 0.05f);

        _app.TurnTo("Mixes");
        // Nothing was chosen on this page, so the touch must leave the pattern alone.
        _app.Dab(Lengths);
        Assert.Equal(3, strand.SpriteNumber);

        // Back on its page, the first can is in hand without being chosen again, and its plain
        // colour replaces the pattern with picture 0.
        _app.TurnTo("Colours");
        _app.Dab(Lengths);
        Assert.Equal(("hairSpriteBigCurl0", GameData.Load().panels.panel_3[1].Colors[0]), (strand.hairImage.Sprite!.Name, strand.hairImage.Color));
    }

    [Fact]
    public void A_pre_coloured_can_keeps_the_strand_pictures_it_reads_but_not_their_page()
    {
        _app.Scrub("spray_5_3");
        Assert.Contains(Hairs, hair => hair.SpriteNumber == 3 && hair.bristleImage.Color.A > 0.9f);
        // Checked after painting, when the strand pictures have been read, so that the large
        // shared page they came from is not kept in memory as well.
        Assert.False(KeepsItsPixels(Resources.Require<SpriteAtlas>(Hair.SpriteFolder).Pages.Single()));
    }

    /// <summary>Whether a texture holds on to its pixels, which a collection would otherwise take.</summary>
    private static bool KeepsItsPixels(Texture texture)
    {
        // The pixels are read in another method, so no variable here refers to them and the
        // collection is free to take them.
        WeakReference pixels = ReadWeakly(texture);
        GC.Collect();
        return pixels.IsAlive;
    }

    /// <summary>
    /// Inlining would let a temporary reference live on in the caller's frame and make the pixels
    /// look retained.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ReadWeakly(Texture texture) => new(texture.ReadPixels());

    /// <summary>Only the lock's own pixels differ from the ground, and they do so little at the cut and the sides and more inside.</summary>
    /// <returns>Whether the piece was long and clear enough to judge its cut end.</returns>
    private static bool AssertAlone(SceneObject piece, Pixels shot, Color ground)
    {
        // All in screen pixels: the slack around the lock, how far inside an edge is sampled, and
        // the step of the grid.
        const float Margin = 3, Inward = 6, Spacing = 3;
        SceneObject strand = piece.Children[1];
        Image hair = strand.Get<Image>();
        // The strand is filled from the top, so a fill of 0.3 puts the cut at 0.7 of its height
        // and shows only what lies above that.
        float cut = 1 - hair.FillAmount;
        Rect bounds = piece.WorldBounds;
        for (float x = bounds.Min.X - Margin; x < bounds.Max.X + Margin; x += Spacing)
        {
            for (float y = bounds.Min.Y - Margin; y < bounds.Max.Y + Margin; y += Spacing)
            {
                // Points well away from the painted picture must show bare ground; those on it or
                // within the margin are left to the checks below.
                if (!Paints(new Vector2(x, y)))
                {
                    Assert.True(Difference(new Vector2(x, y)) < 0.02f, $"Drawn at {x}, {y}, away from the lock");
                }
            }
        }

        // Along the middle of a long piece: just inside the cut, against where the lock is whole.
        Vector2 Along(float inward) => strand.ToWorld(strand.Rect.At(new Vector2(0.5f, cut)) + new Vector2(0, inward / strand.WorldScale.Y));
        // A short or faded piece gives too little contrast to compare its edges with its middle,
        // so it counts as not judged rather than failed.
        if (hair.FillAmount < 0.4f || Difference(Along(60)) < 0.2f)
        {
            return false;
        }

        // Halfway is the measure of softness: if the middle differs from the ground by 0.8, the
        // hair 6 pixels inside the cut must differ by less than 0.4.
        Assert.True(Difference(Along(Inward)) < Difference(Along(60)) / 2, $"The cut end is a hard edge: {Difference(Along(Inward))} against {Difference(Along(60))}");
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Vector2 edge = Edge(side);
            // The step inward is in screen pixels and is divided by the strand's scale, whose sign
            // is dropped so that a mirrored strand is still sampled inwards.
            float inside = Difference(strand.ToWorld(edge - new Vector2(side * Inward / Math.Abs(strand.WorldScale.X), 0)));
            Assert.True(inside < Difference(Along(60)) / 2, $"A long side is a hard edge: {inside} against {Difference(Along(60))}");
        }

        return true;

        // Where the picture begins, seen from one side across the middle of the piece.
        Vector2 Edge(int side)
        {
            // Measured level with the whole part of the lock, 60 pixels inside the cut, where the
            // picture is not thinned by the cut.
            Vector2 local = strand.ToLocal(Along(60));
            // Walks from the side of the frame towards the middle in half units until the picture
            // is more than half opaque. Nothing else ends the loop, so it must run only after the
            // contrast check has shown hair at this level.
            for (float x = side < 0 ? strand.Rect.Min.X : strand.Rect.Max.X; ; x -= side * 0.5f)
            {
                Vector2 at = strand.Rect.FractionOf(new Vector2(x, local.Y));
                if (hair.Sprite!.ColorAt(at * hair.Sprite.Size).A > 0.5f)
                {
                    return new Vector2(x, local.Y);
                }
            }
        }

        bool Paints(Vector2 world)
        {
            // Looks at 7 by 7 points around the place, so smoothing at the rim of the lock is not
            // taken for something drawn outside it.
            for (float dx = -Margin; dx <= Margin; dx++)
            {
                for (float dy = -Margin; dy <= Margin; dy++)
                {
                    Vector2 at = strand.Rect.FractionOf(strand.ToLocal(world + new Vector2(dx, dy)));
                    // Below the cut the picture still has pixels, but they are not shown, so they
                    // do not count.
                    if (at.X is >= 0 and <= 1 && at.Y >= cut && at.Y <= 1 && hair.Sprite!.ColorAt(at * hair.Sprite.Size).A > 0)
                    {
                        return true;
                    }
                }
            }

            return false;
        }

        float Difference(Vector2 world)
        {
            Color seen = shot.At((int)world.X, (int)world.Y);
            // The three channel differences added up, so the 0.02 allowed for bare ground leaves
            // room for little more than rounding.
            return Math.Abs(seen.R - ground.R) + Math.Abs(seen.G - ground.G) + Math.Abs(seen.B - ground.B);
        }
    }

    /// <summary>
    /// Counts the objects in the scene by name, independently of what the strands themselves
    /// report.
    /// </summary>
    private int Bubbles() => _app.FindAll("bubble (copy)").Count;

    private void AssertEffectAtFinger()
    {
        // Exactly one emitter may exist, so an effect left over from an earlier tool or stroke
        // fails here too.
        ParticleEmitter effect = Assert.Single(_app.All<ParticleEmitter>());
        Near.Equal(Input.PointerPosition, effect.Owner.Position);
        Assert.NotEqual(0, effect.Count);
    }
}

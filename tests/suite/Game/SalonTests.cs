/*
 * Drives the salon scene through a TestApp and checks how a visit begins, how the tray turns its
 * pages and keeps its tools, and what pauses, the back key, photos and stray touches do to a
 * stroke in progress. A test starts its own app, acts on it with taps, drags and waits, then reads
 * the result through the static members of SalonView. Those follow GamePlayManager.Instance, so
 * they describe whichever salon is current when they are read. AssertUntouched is the shared
 * baseline for a fresh visit and compares the strands with the character's stored hairstyle.
 */
using static ToggleItemKind;
using static Zimo.Tests.SalonView;

namespace Zimo.Tests;

/// <summary>Arriving in the salon, its tray, and leaving it at awkward moments.</summary>
public sealed class SalonTests
{
    /// <summary>
    /// A property rather than a field, so the point is worked out only when a test asks for it,
    /// after its app has started.
    /// </summary>
    private static Vector2 Lengths => SalonPlay.OnCharacter(170, -170);

    /// <summary>
    /// Of these numbers only 3 opens its own character; 0, 7 and -2 name none and fall back to
    /// character 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    [InlineData(7, 1)]
    [InlineData(-2, 1)]
    public void The_stored_character_opens_or_else_the_first(int stored, int shown)
    {
        using TestApp app = SalonPlay.Boot(stored);

        AssertUntouched(app, shown);
    }

    [Fact]
    public void Every_visit_starts_afresh_and_no_earlier_salon_listens()
    {
        using TestApp app = SalonPlay.Boot();
        // Character 2 comes twice running, so that returning to the same character is covered as
        // well as changing to another.
        foreach (int number in (int[])[2, 2, 5])
        {
            // Shaving the hair first makes anything carried over into the next visit show up in
            // AssertUntouched.
            app.Scrub(Shaver);
            // Kept before leaving, because Salon points to the new manager once the next visit
            // opens.
            GamePlayManager earlier = Salon;
            app.Tap("Home");
            app.WaitForScene("Home");
            app.Tap("Play");
            app.PickCharacter(number);

            AssertUntouched(app, number);
            app.Choose(Comb);
            // A salon left behind but still listening to the tray would have switched to the comb
            // too; it must still hold the shaver.
            Assert.Equal((Shaver, Comb), (earlier.CurrentTool, Salon.CurrentTool));
        }
    }

    [Fact]
    public void The_tool_in_hand_is_the_one_chosen_on_the_page_in_view()
    {
        using TestApp app = SalonPlay.Boot();
        app.Choose(Soap);
        app.Choose(Towel);
        // The second tap on the towel must leave it chosen rather than switch it off.
        app.Choose(Towel);
        Assert.Equal(Towel, Assert.Single(app.All<Toggle>(), toggle => toggle.IsOn).Owner.Get<ToggleItem>().ToggleItemKind);

        // A page with nothing chosen yet gives no tool. The razor then belongs to this page only:
        // the tops page shows None, and turning back to the washing page brings the towel back
        // into the hand.
        app.Flick(1);
        Assert.Equal(None, Salon.CurrentTool);
        app.Choose(Razor);
        app.TurnTo("Pages/Tops");
        Assert.Equal(None, Salon.CurrentTool);
        app.TurnTo("Washing");
        Assert.Equal(Towel, Salon.CurrentTool);
    }

    /// <summary>
    /// Pages are fractions of the screen width, positive when the finger moves left. A quick flick
    /// of 0.1 turns the page, and one of 0.9 still turns just one. A slow drag turns it at 0.6 but
    /// not at 0.4, and pulling back from the first page stays there.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 4, 1)]
    [InlineData(0.9f, 2, 1)]
    [InlineData(-0.3f, 4, 0)]
    [InlineData(0.4f, 60, 0)]
    [InlineData(0.6f, 60, 1)]
    public void The_tray_comes_to_rest_on_a_whole_page(float pages, int frames, int expected)
    {
        using TestApp app = SalonPlay.Boot();
        // Drops the sounds of arriving, so the count below covers this gesture alone.
        app.Sounds.Clear();
        app.Press(new(Screen.Width * 0.95f, 100));
        app.MoveTo(Input.PointerPosition - new Vector2(pages * Screen.Width, 0), frames);
        // A slow drag rests for 20 frames before the finger lifts, so that distance decides and
        // not speed. A quick one is released at once to keep its speed.
        app.Frames(frames < 60 ? 0 : 20);
        app.Release();
        app.Wait(1);

        Assert.Equal(Screen.Width / 2f, app.Find("Pages").Children[expected].Position.X, 0.5f);
        Assert.Equal(expected, app.Find("Mark").Parent!.SiblingIndex);
        // With at most one page turned, the page number is also the number of turning sounds: 0 or
        // 1.
        Assert.Equal(expected, app.Sounds.Count(path => path.Contains("page-right")));
    }

    [Theory]
    [InlineData("Pager")]
    [InlineData("Snapshot")]
    public void A_touch_that_begins_on_the_tray_or_a_button_does_nothing_to_the_hair(string start)
    {
        using TestApp app = SalonPlay.Boot();
        app.Choose(Shaver);
        // The finger goes down on the control and is dragged onto the character, so where the
        // touch began has to decide, not where it ends.
        app.Press(app.Find(start).WorldBounds.Center);
        app.MoveTo(SalonPlay.OnCharacter(0, 100));
        app.Release();
        Assert.DoesNotContain(0, Heights());

        // The same shaver cuts on a fresh touch, which proves that the first gesture failed
        // because of its start and not for want of a working tool.
        app.Dab(Lengths);
        Assert.Contains(0, Heights());
    }

    [Fact]
    public void A_pause_ends_the_stroke()
    {
        using TestApp app = SalonPlay.Boot();
        app.Choose(HairDrayer);
        app.Hold(Lengths, 0.5);
        // The finger is never released here, so the pause alone has to stop the sound, the spray
        // and the squint.
        app.PauseAndResume();
        app.Wait(1.1);

        Assert.False(SoundManager.instance.IsPlaying() || Pupils.Active);
        Assert.Empty(app.All<ParticleEmitter>());
        Assert.Equal(("blink", true), (Expression, EyesAreOpen));
    }

    [Fact]
    public void The_back_key_ends_the_stroke_and_the_character_leaves_with_the_room()
    {
        using TestApp app = SalonPlay.Boot();
        app.Choose(ShowerFaucet);
        app.Hold(Lengths, 0.1);
        app.PressBack();
        // Checked frame by frame, since a sound that starts again briefly or a character that
        // drifts within the room would be missed by looking only at the end.
        for (int frame = 0; frame < 20; frame++)
        {
            app.Frames(1);
            Assert.Equal(0, Salon.character.LocalPosition.X, 0.01f);
            Assert.False(SoundManager.instance.IsPlaying());
        }

        app.WaitForScene("Select");
        app.Frames(1);
        Assert.False(Pupils.Active);
    }

    [Fact]
    public void Touches_during_a_slide_do_not_reach_the_salon()
    {
        using TestApp app = TestApp.In("Select");
        app.Wait(1.1);
        app.Tap("Character1");
        // Pressed straight after the card is tapped, while the salon is still sliding in.
        app.Hold(Screen.Size / 2, 0.1);
        app.Release();
        app.Tap(Screen.Size / 2);
        app.Wait(0.2);
        // Called directly, without its button. Neither this nor the back key may cut the fanfare
        // short or leave the salon, as the scene name checked two seconds later shows.
        Salon.Snapshot();
        app.PressBack();
        Assert.True(SoundManager.instance.IsPlaying(), "The fanfare was cut short");

        app.Wait(2);
        Assert.Equal("GamePlay", Scenes.Active.Name);
        app.Choose(HairDrayer);
        app.Tap("Home");
        // The room is already leaving when the dryer touches the hair, so neither its loop nor its
        // winding-down sound may play.
        app.Dab(Screen.Size / 2);
        Assert.Equal((0, 0), (app.TimesPlayed("Dryer Loop 2"), app.TimesPlayed("Dryer End 2")));
    }

    [Fact]
    public void The_camera_catches_a_smile_without_the_controls_even_in_mid_squint()
    {
        using TestApp app = SalonPlay.Boot(4, TestSetup.With("--size", "480x640"));
        // The dryer makes the character squint, and the photo is taken soon after it is lifted, so
        // the smile and open eyes must replace that face.
        app.Choose(HairDrayer);
        app.Dab(Lengths);
        app.Tap("Snapshot");

        Assert.Equal(("character04_happyFace", true), (Salon.face.face.Sprite!.Name, EyesAreOpen));
        // Read before the next frame, while the salon is still the scene that was photographed.
        Assert.DoesNotContain(app.All<Control>(), control => control is Button or Toggle && control.IsRunning);
        Assert.Equal(Screen.Size, GameSessionData.SnapshotScreenshot!.Size);
        app.Frames(1);
        Assert.Equal("NewSnapshot", Scenes.Active.Name);
    }

    [Theory]
    [InlineData(1, "768x1024")]
    [InlineData(2, "2000x400")]
    [InlineData(3, "400x2000")]
    [InlineData(4, "701x701")]
    public void Mashing_the_screen_breaks_nothing_and_everything_calms_down(int seed, string size)
    {
        using TestApp app = TestApp.In("Select", TestSetup.With("--size", size) with { Seed = seed });
        // The row's seed also goes to the app, so a failing run can be repeated move by move.
        var random = new Random(seed);

        // The touches stay below the corner buttons, so the child ends up in the salon.
        for (int move = 0; move < 500; move++)
        {
            Vector2 point = Screen.Size * new Vector2(random.NextSingle(), 0.8f * random.NextSingle());
            Action[] moves = [() => app.Tap(point), () => app.Tap(point with { X = Screen.Width / 2f + random.Next(-99, 99) }), () => app.Press(point), () => app.MoveTo(point), app.Release];
            (move is 70 or 140 or 210 && Scenes.Active.Name == "GamePlay" ? app.PressBack : move % 23 == 22 ? app.PauseAndResume : random.GetItems(moves, 1)[0])();
            app.Frames(random.Next(8));
        }

        // The last random move may have left a finger down, which would keep a tool running.
        app.Release();
        app.Wait(5);
        Assert.False(SoundManager.instance.IsPlaying());
        Assert.Empty(app.All<ParticleEmitter>());
        Assert.Equal(("blink", true), (Expression, EyesAreOpen));
    }

    private static void AssertUntouched(TestApp app, int character)
    {
        Assert.StartsWith($"character0{character}_", Salon.face.face.Sprite!.Name);
        Assert.Equal($"character0{character}_body", app.Find("Body/Picture").Get<Image>().Sprite!.Name);
        Assert.Equal(character == 3, app.FindAll("Character/Hat").Count == 1);
        Assert.Equal((None, Screen.Width / 2f), (Salon.CurrentTool, Salon.character.Position.X));

        HairCharacter[] records = Hairstyle(character);
        // Stored lengths are percentages of the straight picture's height, whatever the strand's
        // curl: a length of 50 means half that height.
        float fullHeight = Resources.Require<Sprite>("HairSprites/hairSpriteStraight0").Size.Y;
        // Zip stops at the shorter list without complaint, so the counts have to be compared
        // first.
        Assert.Equal(records.Length, Hairs.Count);
        foreach ((Hair hair, HairCharacter record) in Hairs.Zip(records))
        {
            Assert.Equal((record.Position, record.Style, record.colorIndex, record.isFront), (hair.Owner.LocalPosition, hair.Curl, hair.SpriteNumber, hair.IsFront));
            Assert.Equal(record.length * fullHeight / 100, hair.Height, 0.01f);
            // The angle may be off by up to one degree, unlike the position and style, which must
            // match exactly.
            Assert.InRange(hair.OffBy(record.Rotation), 0, 1);
        }
    }
}

using static Zimo.Tests.SalonView;

namespace Zimo.Tests;

public sealed class FaceTests : IDisposable
{
    private readonly TestApp _app = SalonPlay.Boot(1, TestSetup.With("--size", "1152x2048"));

    public FaceTests() => _app.Sounds.Clear();

    private static Face Face => Salon.face;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_idle_face_reacts_aloud_once_and_a_busy_one_a_second_later_in_silence()
    {
        Face.SetTrigger("Relaxing");
        Face.SetTrigger("Relaxing");
        Face.SetTrigger("Surprised");
        _app.Wait(0.9);
        Assert.Equal(("relaxing", false), (Expression, EyesAreOpen));

        _app.Wait(0.2);
        Assert.Equal(("surprised", true), (Expression, EyesAreOpen));
        Assert.Contains("aah", Assert.Single(_app.Sounds));
    }

    [Fact]
    public void A_long_stroke_gets_one_reaction_and_the_next_stroke_another()
    {
        _app.Choose("spray_3_1");
        _app.Hold(Screen.Size / 2, 5);
        Assert.Equal(("blink", 1), (Expression, _app.Sounds.Count(path => path.Contains("ooh"))));

        _app.Release();
        _app.Hold(Screen.Size / 2, 0.2);
        Assert.Equal(("surprised", 2), (Expression, _app.Sounds.Count(path => path.Contains("ooh"))));
    }

    [Fact]
    public void The_squint_ends_whenever_the_dryer_stops()
    {
        _app.Choose(ToggleItemKind.HairDrayer);

        // The finger lifts on each frame around the one in which an earlier expression gives way to the idle face.
        for (int frames = 55; frames < 65; frames++)
        {
            Face.SetTrigger("Happy");
            _app.WaitUntil(() => Expression == "happy");
            _app.WaitUntil(() => Expression == "blink");
            _app.Press(Screen.Size / 2);
            _app.Frames(frames);
            _app.Release();
            _app.Wait(4);
            Assert.Equal(("blink", true), (Expression, EyesAreOpen));
        }
    }

    [Fact]
    public void The_idle_face_blinks()
    {
        _app.WaitUntil(() => Face.face.Sprite!.Name == "character01_blink_02.png");
        _app.WaitUntil(() => Face.face.Sprite!.Name == "character01_blink_00.png", atMostSeconds: 0.3);
    }

    [Theory]
    [InlineData(500, 150, 16.5f, 3)]
    [InlineData(-300, -200, -9.9f, -12)]
    [InlineData(0, -900, 0, -25.8f)]
    [InlineData(9000, 0, 74, 0)]
    public void The_pupils_follow_the_finger_within_the_eyes_and_return(float x, float y, float glanceX, float glanceY)
    {
        SceneObject pupils = Face.pupils.Owner;
        Vector2 rest = pupils.LocalPosition;
        _app.Hold(pupils.Position + new Vector2(x, y), 1);
        Near.Equal(new(glanceX, glanceY), (pupils.LocalPosition - rest) * pupils.WorldScale, 0.5f);

        _app.Release();
        _app.Wait(0.25);
        Near.Equal(rest, pupils.LocalPosition);
    }
}

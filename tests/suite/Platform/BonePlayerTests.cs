/*
 * Draws a rig from an in-memory package and checks its bones through the vertices of the last
 * frame.
 */
using System.Text;

namespace Zimo.Tests;

public sealed class BonePlayerTests
{
    private const string Rig = """
        {
          "atlas": "ZimoCore/Art/Interface",
          "bones": [{ "name": "arm" }, { "name": "hand", "parent": "arm", "x": 100 }],
          "slots": [{ "name": "held", "bone": "hand", "sprite": "close" }],
          "animations": {
            "Raise": { "duration": 1, "bones": { "arm": { "rotation": { "0.25": 0, "0.75": 90 } } } },
            "Drop": { "duration": 1, "slots": { "held": { "0.5": "" } } }
          }
        }
        """;

    [Fact]
    public void Bones_carry_their_children_between_keys_and_a_finished_animation_holds_its_pose()
    {
        using var app = TestApp.In("Empty", new TestSetup { Scenes = [EmptyCanvas.Scene("Empty")], Device = device => device with { Package = new WithRig(device.Package) } });
        BonePlayer player = app.Find("Empty").Add(new BonePlayer(BoneRig.Load("Rig")));
        int completions = 0;
        player.SetAnimation("Raise", loop: false, () => completions++);
        // The waits add up to 0.2, 0.5 and 2.5 seconds: before the first key the angle is 0,
        // midway between the keys it is 45 degrees, and past the end it stays at 90.
        foreach ((double wait, Vector2 hand) in ((double, Vector2)[])[(0.2, new(100, 0)), (0.3, new(70.7f)), (2, new(0, 100))])
        {
            app.Wait(wait);
            // Vertices 0 and 2 are opposite corners, so their mean is the sprite's middle. The
            // frame's y runs down and the rig's up, hence the flip below.
            Vector2 drawnAt = (Runtime.LastFrame.Vertices[0].Position + Runtime.LastFrame.Vertices[2].Position) / 2;
            Near.Equal(hand, (drawnAt - Screen.Size / 2) * new Vector2(1, -1), tolerance: 8);
        }

        player.QueueAnimation("Drop", loop: false);
        app.Wait(0.6);
        Assert.Equal((1, 0), (completions, Runtime.LastFrame.Vertices.Length));
    }

    private sealed class WithRig(IPackage package) : IPackage
    {
        /// <summary>
        /// Other paths fall through to the real package, which the rig's atlas needs.
        /// </summary>
        public byte[]? Read(string path) => path == "data/Rig.json" ? Encoding.UTF8.GetBytes(Rig) : package.Read(path);
    }
}

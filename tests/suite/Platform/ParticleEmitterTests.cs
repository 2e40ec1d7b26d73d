namespace Zimo.Tests;

public sealed class ParticleEmitterTests : EmptyCanvas
{
    [Fact]
    public void Particles_fly_within_the_fan_stay_behind_a_moving_emitter_and_outlive_a_stop()
    {
        var emitter = new ParticleEmitter(Sprite.White) { Rate = 90, Lifetime = (1, 1), Speed = (300, 300), ShapeAngle = 90, ShapeArc = 90 };
        SceneObject source = Put(emitter);
        App.Wait(2);
        Assert.InRange(emitter.Count, 88, 92);

        emitter.Stop();
        source.Position += new Vector2(400, -400);
        App.Wait(0.5);
        Assert.InRange(emitter.Count, 43, 47);

        // Vertices are counted from the top left, so the fan lies between the origin and the emitter's old place.
        Assert.Equal(4 * emitter.Count, Runtime.LastFrame.Vertices.Length);
        Assert.All(Runtime.LastFrame.Vertices.ToArray(), corner => Assert.True(new Rect(199, 199, 302, 302).Contains(corner.Position)));

        App.Wait(0.6);
        Assert.Equal(0, emitter.Count);
    }
}

/*
 * Turns its object by 100 degrees a second, scaled by the frame's time so that the frame rate does
 * not matter, and starts from angle zero whenever it is enabled.
 */
namespace ZimoCore;

/// <summary>The spinner on the click blocker.</summary>
public sealed class ClickBlockerLoadingCircle : Component
{
    private const float DegreesPerSecond = -100;

    private SceneObject _transfrom = null!;

    protected override void OnCreate() => _transfrom = Owner;

    protected override void OnEnable() => _transfrom.LocalAngle = 0;

    protected override void OnFrame() => _transfrom.LocalAngle += DegreesPerSecond * Time.Delta;
}

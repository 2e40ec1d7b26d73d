/*
 * Builds the tweens for each kind of change. Every factory hands the constructor a function that
 * Advance calls once, when the delay is over; it reads the starting value and returns the action
 * that shows an eased fraction of the way. The property passed along decides what a tween
 * replaces: world and local moves share Position and so oust each other, while Value passes None
 * and ousts nothing. Between serves the vectors and Turning the angles.
 */
namespace Zimo.Platform;

public sealed partial class Tween
{
    private const float DefaultTime = 1;
    /// <summary>
    /// Covers most of the way early: at half the time the change is about 97% done, 1 - 2^-5.
    /// </summary>
    private const Ease DefaultEase = Ease.OutExpo;
    /// <summary>
    /// A whole number of half swings, here seven, brings the sine back to zero at the end. A punch
    /// of 10 degrees peaks first near t = 1/14, at about 8.6.
    /// </summary>
    private const float PunchSwings = 3.5f;

    /// <summary>Reports a number on its way. Any number of these may run on one object.</summary>
    public static Tween Value(SceneObject host, float from, float to, Action<float> update, float time = DefaultTime, Ease ease = DefaultEase) =>
        new(host, Property.None, time, ease, () => t => update(float.Lerp(from, to, t)));

    /// <summary>To a world position.</summary>
    public static Tween MoveTo(SceneObject target, Vector2 to, float time = DefaultTime, Ease ease = DefaultEase) =>
        Between(target, Property.Position, () => target.Position, _ => to, value => target.Position = value, time, ease);

    /// <summary>By a distance in the world.</summary>
    public static Tween MoveBy(SceneObject target, Vector2 offset, float time = DefaultTime, Ease ease = DefaultEase) =>
        Between(target, Property.Position, () => target.Position, from => from + offset, value => target.Position = value, time, ease);

    public static Tween MoveLocalTo(SceneObject target, Vector2 to, float time = DefaultTime, Ease ease = DefaultEase) =>
        Between(target, Property.Position, () => target.LocalPosition, _ => to, value => target.LocalPosition = value, time, ease);

    /// <summary>
    /// Y is taken from the start as well and written back at every step, so other changes to Y
    /// during the tween are overwritten.
    /// </summary>
    public static Tween MoveLocalXTo(SceneObject target, float x, float time = DefaultTime, Ease ease = DefaultEase) =>
        Between(target, Property.Position, () => target.LocalPosition, start => start with { X = x }, value => target.LocalPosition = value, time, ease);

    public static Tween ScaleTo(SceneObject target, Vector2 to, float time = DefaultTime, Ease ease = DefaultEase) =>
        Between(target, Property.Scale, () => target.Scale, _ => to, value => target.Scale = value, time, ease);

    /// <summary>To a world angle, the shortest way round.</summary>
    public static Tween RotateTo(SceneObject target, float angle, float time = DefaultTime, Ease ease = DefaultEase) =>
        Turning(target, (from, t) => Angles.Turn(from, angle) * t, time, ease);

    /// <summary>
    /// The angle is not reduced to the shortest way, so 720 asks for two full turns.
    /// </summary>
    public static Tween RotateBy(SceneObject target, float degrees, float time = DefaultTime, Ease ease = DefaultEase) =>
        Turning(target, (_, t) => degrees * t, time, ease);

    /// <summary>A knock: swings to either side, less each time, and ends where it began.</summary>
    public static Tween PunchRotation(SceneObject target, float degrees, float time = DefaultTime) =>
        Turning(target, (_, t) => degrees * (1 - t) * (1 - t) * float.SinPi(2 * PunchSwings * t), time, Ease.Linear);

    /// <summary>
    /// Runs on the graphic's owner, so colour tweens of two graphics on one object replace each
    /// other.
    /// </summary>
    public static Tween ColorTo(Graphic graphic, Color to, float time = DefaultTime, Ease ease = DefaultEase) =>
        new(graphic.Owner, Property.Color, time, ease, () =>
        {
            Color from = graphic.Color;
            return t => graphic.Color = Color.Lerp(from, to, t);
        });

    /// <summary>Takes a colour at once and returns from it to the present one.</summary>
    public static Tween ColorFrom(Graphic graphic, Color from, float time = DefaultTime, Ease ease = DefaultEase)
    {
        // Must be read before the next line overwrites it. It is the colour showing at this
        // moment, even if another tween is halfway through changing it.
        Color to = graphic.Color;
        graphic.Color = from;
        return ColorTo(graphic, to, time, ease);
    }

    private static Tween Between(SceneObject target, Property property, Func<Vector2> read, Func<Vector2, Vector2> goal, Action<Vector2> write, float time, Ease ease) =>
        new(target, property, time, ease, () =>
        {
            // Read once, so a ping-pong returns to this same start. MoveBy with an offset of (5,
            // 0) from (10, 0) fixes the goal at (15, 0) and shows (12.5, 0) at fraction 0.5.
            Vector2 from = read(), to = goal(from);
            return t => write(Vector2.Lerp(from, to, t));
        });

    /// <summary>
    /// The turn function gets the starting angle and the eased fraction, and gives the degrees to
    /// add to that start. Back and elastic curves leave the range 0 to 1, so RotateBy 90 at
    /// fraction 1.1 adds 99.
    /// </summary>
    private static Tween Turning(SceneObject target, Func<float, float, float> turn, float time, Ease ease) =>
        new(target, Property.Angle, time, ease, () =>
        {
            float from = target.Angle;
            // Adds to the stored start and not to the present angle, so steps do not pile up and
            // the result does not depend on the frame rate.
            return t => target.Angle = from + turn(from, t);
        });
}

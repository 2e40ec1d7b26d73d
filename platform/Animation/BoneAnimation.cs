namespace Zimo.Platform;

/// <summary>Keys for every bone and slot of a rig, in the rig's order.</summary>
internal sealed record BoneAnimation(string Name, float Duration, BoneKeys[] Bones, Key<Sprite?>[][] Slots);

internal readonly record struct Key<T>(float Time, T Value);

/// <summary>How one bone departs from its rest pose over time.</summary>
internal sealed record BoneKeys(Key<float>[] X, Key<float>[] Y, Key<float>[] Angle, Key<float>[] ScaleX, Key<float>[] ScaleY)
{
    public Matrix3x2 Pose(Bone rest, float time) => Angles.Placement(
        rest.Position + new Vector2(Sample(X, time, 0), Sample(Y, time, 0)),
        rest.Angle + Sample(Angle, time, 0),
        rest.Scale * new Vector2(Sample(ScaleX, time, 1), Sample(ScaleY, time, 1)));

    private static float Sample(Key<float>[] keys, float time, float unkeyed)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            (Key<float> from, Key<float> to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, Ease.InOutSine.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys.Length > 0 ? keys[^1].Value : unkeyed;
    }
}

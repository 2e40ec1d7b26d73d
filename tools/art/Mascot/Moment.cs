namespace Zimo.Art.Mascot;

/// <summary>One frame of a series, which reads its values from keys listed in frame order.</summary>
internal readonly record struct Moment(int Frame)
{
    /// <summary>Eases from key to key, and holds before the first and after the last.</summary>
    public float Ease(params (int Frame, float Value)[] keys)
    {
        var from = keys[0];
        foreach (var to in keys.Skip(1))
        {
            if (Frame < to.Frame)
            {
                float progress = Math.Max(0, Frame - from.Frame) / (float)(to.Frame - from.Frame);
                return float.Lerp(from.Value, to.Value, (1 - MathF.Cos(MathF.PI * progress)) / 2);
            }

            from = to;
        }

        return from.Value;
    }

    /// <summary>The value of the latest key that has been reached.</summary>
    public string Pick(params (int Frame, string Value)[] keys)
    {
        int frame = Frame;
        return keys.Last(key => key.Frame <= frame).Value;
    }
}

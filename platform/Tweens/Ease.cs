namespace Zimo.Platform;

/// <summary>The Penner curves. After <see cref="Linear"/> they come in threes: in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The in-out forms of back and elastic are stretched, to make up for having half the time.</summary>
    private const float InOutOvershoot = Overshoot * 1.525f, InOutElasticPeriod = ElasticPeriod * 1.5f;

    /// <summary>How far along the way a movement is after the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        int form = ((int)ease - 1) % 3;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ when t < 0.5f => In(family, 2 * t, InOutOvershoot, InOutElasticPeriod) / 2,
            _ => 1 - In(family, 2 - 2 * t, InOutOvershoot, InOutElasticPeriod) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot = Overshoot, float period = ElasticPeriod) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi(2 * (t - 1) / period),
        _ => 1 - Bounces(2.75f * (1 - t)),
    };

    /// <summary>A fall and three ever smaller hops.</summary>
    private static float Bounces(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}

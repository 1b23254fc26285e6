namespace Quenmoor.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress in 0..1 to the eased share, which is exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        if (ease <= Ease.Step)
            return ease == Ease.Linear ? t : 0;

        // Each family is declared as in, out, in-out; the last two are mirrors of the first.
        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            _ => 1 - Bounce(1 - t),
        };

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        return x switch
        {
            < 1 => x * x,
            < 2 => Arc(1.5f, 0.75f),
            < 2.5f => Arc(2.25f, 0.9375f),
            _ => Arc(2.625f, 0.984375f),
        };

        float Arc(float centre, float depth) => (x - centre) * (x - centre) + depth;
    }
}

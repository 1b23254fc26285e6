/*
 * Passes the band around a tuned frequency, one sample per Next call; Tune changes coefficients
 * only, so the filter's state survives.
 */
namespace Quenmoor.Content.Sound;

/// <summary>A band-pass filter that stays stable while it is retuned.</summary>
internal sealed class Resonator
{
    private float _warp;
    private float _damping;
    private float _band;
    private float _low;

    /// <summary>
    /// Capping at 0.45 of the rate keeps the tangent finite, as it runs to infinity at 0.5.
    /// </summary>
    public Resonator Tune(float hertz, float sharpness)
    {
        (_warp, _damping) = (MathF.Tan(MathF.PI * MathF.Min(hertz / Signal.Rate, 0.45f)), 1 / sharpness);
        return this;
    }

    public float Next(float input)
    {
        var band = (_band + _warp * (input - _low)) / (1 + _warp * (_warp + _damping));
        _low += 2 * _warp * band;
        _band = 2 * band - _band;
        return band * _damping;
    }
}

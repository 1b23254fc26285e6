namespace Quenmoor.Content.Sound;

/// <summary>A hall: eight delay lines that feed one another, losing their treble as they go.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.62f;
    private static readonly int[] Lengths = [1499, 1889, 2381, 2707, 3163, 3571, 4001, 4523];

    private readonly float[][] _lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[][] _diffusers = [new float[229], new float[373], new float[601]];
    private readonly float[] _gains = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (seconds * Signal.Rate)))];
    private readonly float[] _outputs = new float[Lengths.Length];
    private int _time;

    /// <summary>Adds the hall to a sound. A loop's end is heard first, so that its tail lies over its beginning.</summary>
    public void Apply(float[] left, float[] right, float amount, bool loops)
    {
        for (var i = loops ? Math.Max(0, left.Length - Signal.Frames(seconds * 1.5)) : left.Length; i < left.Length; i++)
            Next(left[i] + right[i]);
        for (var i = 0; i < left.Length; i++)
        {
            var wet = Next(left[i] + right[i]) * amount;
            (left[i], right[i]) = (left[i] + wet.X, right[i] + wet.Y);
        }
    }

    private Vector2 Next(float input)
    {
        // The offset keeps a dying tail out of the processor's slow subnormal range.
        input = Diffuse(input * 0.2f + 1e-12f);
        var shared = 0f;
        for (var i = 0; i < _lines.Length; i++)
            shared += _outputs[i] += (_lines[i][_time % Lengths[i]] * _gains[i] - _outputs[i]) * Brightness;
        shared *= 2f / _lines.Length;
        for (var i = 0; i < _lines.Length; i++)
            _lines[i][_time % Lengths[i]] = _outputs[(i + 3) % _lines.Length] - shared + (i % 3 == 0 ? -input : input);
        _time++;
        return new(_outputs[0] - _outputs[2] + _outputs[5] - _outputs[7], _outputs[1] - _outputs[3] + _outputs[4] - _outputs[6]);
    }

    private float Diffuse(float sample)
    {
        foreach (var line in _diffusers)
        {
            ref var held = ref line[_time % line.Length];
            var stored = sample + held * Diffusion;
            (sample, held) = (held - stored * Diffusion, stored);
        }
        return sample;
    }
}

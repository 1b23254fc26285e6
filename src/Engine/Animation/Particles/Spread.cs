namespace Quenmoor.Engine.Animation;

/// <summary>The range from which each particle draws a value. Written as one number or a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => float.Lerp(Min, Max, share);

    public float Draw(Random random) => At(random.NextSingle());
}

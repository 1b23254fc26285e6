namespace Quenmoor.Client.Assets;

/// <summary>Maps one step's progress, which never goes back, into its slice of the whole.</summary>
public sealed class SeparateProgress
{
    public float localValue { get; private set; }
    public float min { get; private set; }
    public float max { get; private set; }

    public void Setup(float from, float to) => (min, max, localValue) = (from, to, 0);

    public void Update(float addValue) => localValue = Math.Min(localValue + Math.Max(addValue, 0), 1);

    /// <summary>Creeps on, for a step that cannot measure itself.</summary>
    public void FakeUpdate(int split)
    {
        if (split != 0)
            Update((max - min) / split);
    }

    public void Complete() => localValue = 1;

    public float GetValue() => min + (max - min) * localValue;
}

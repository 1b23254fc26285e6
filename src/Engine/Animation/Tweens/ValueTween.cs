namespace Quenmoor.Engine.Animation;

/// <summary>Carries a value from what it is when the tween starts to a goal.</summary>
public sealed class ValueTween<T>(object? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend)
    : Tween(target, duration)
    where T : struct
{
    private T _from;
    private T _to;

    /// <summary>Set when the goal is an amount to add to the start value.</summary>
    internal Func<T, T, T>? Add { get; set; }

    private protected override void Begin()
    {
        _from = get();
        _to = Add?.Invoke(_from, to) ?? to;
    }

    private protected override void Show(float time) => set(blend(_from, _to, EasedShare(time)));
}

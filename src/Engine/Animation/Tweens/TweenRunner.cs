namespace Quenmoor.Engine.Animation;

/// <summary>Moves a world's tweens on, outside any component's update.</summary>
internal sealed class TweenRunner : WorldSystem
{
    private readonly List<Tween> _tweens = [];

    public static TweenRunner Current => World.Current.System<TweenRunner>();

    // Ahead of animators, so that a trigger set by a callback acts in the same pass.
    protected internal override int Order => -20;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(object target)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false } tween && tween.Drives(target))
                tween.Kill();
        }
    }

    protected internal override void Animate()
    {
        _tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
        for (int i = 0, count = _tweens.Count; i < count; i++)
            Advance(_tweens[i]);
    }

    private void Advance(Tween tween)
    {
        try
        {
            if (tween.HasLostTarget)
                tween.Abandon();
            else if (tween.IsRunning)
                tween.Advance(tween.IsUnscaled ? World.FrameSeconds : World.Clock.DeltaTime);
        }
        catch (Exception exception)
        {
            tween.Abandon();
            Log.Error(exception);
        }
    }
}

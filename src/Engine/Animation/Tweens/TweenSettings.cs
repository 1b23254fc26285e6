namespace Quenmoor.Engine.Animation;

/// <summary>The fluent settings of a tween, given before its first frame and before it joins a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. The steps of a sequence keep their own.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Looped(int cycles = Tween.Forever, bool yoyo = false)
        {
            (tween.Cycles, tween.Yoyo) = (cycles, yoyo);
            return tween;
        }

        /// <summary>Runs on real time, whatever the time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Runs once the tween has completed or been killed, but not when its target was destroyed.</summary>
        public T OnEnd(Action action)
        {
            tween.Ended += action;
            return tween;
        }
    }

    /// <summary>Reads the goal as an amount to add to the start value.</summary>
    public static ValueTween<float> Relative(this ValueTween<float> tween)
    {
        tween.Add = static (from, by) => from + by;
        return tween;
    }

    /// <inheritdoc cref="Relative(ValueTween{float})"/>
    public static ValueTween<Vector3> Relative(this ValueTween<Vector3> tween)
    {
        tween.Add = Vector3.Add;
        return tween;
    }
}

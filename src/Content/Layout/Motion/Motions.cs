namespace Quenmoor.Content.Layout;

/// <summary>The layout language's words for clips and animators.</summary>
public static class Motions
{
    /// <summary>The animated object itself, as a clip's target.</summary>
    public const string Self = "";

    public static ClipBuilder Clip(float seconds) => new(seconds, loops: false);

    public static ClipBuilder Loop(float seconds) => new(seconds, loops: true);

    public static StatesBuilder States() => new();

    public static SceneObject Animate(this SceneObject node, StatesBuilder states, bool unscaled = false)
    {
        node.Add(states.Build(node.Name)).Unscaled = unscaled;
        return node;
    }

    /// <summary>Plays one clip whenever the object is shown.</summary>
    public static SceneObject Animate(this SceneObject node, ClipBuilder clip, bool unscaled = false) =>
        node.Animate(States().State("play", clip), unscaled);

    /// <summary>Turns for ever, clockwise for a positive time.</summary>
    public static SceneObject Spinning(this SceneObject node, float secondsPerTurn) =>
        node.Animate(
            Loop(Math.Abs(secondsPerTurn)).Rotate(Self, (0, 0), (Math.Abs(secondsPerTurn), -360 * Math.Sign(secondsPerTurn))),
            unscaled: true
        );

    /// <summary>Floats to an offset and back for ever.</summary>
    public static SceneObject Bobbing(this SceneObject node, float x = 0, float y = 8, float seconds = 1.2f) =>
        node.Animate(
            Loop(seconds).Move(Self, (0, 0, 0), (seconds / 2, x, y, Ease.InOutSine), (seconds, 0, 0, Ease.InOutSine)),
            unscaled: true
        );

    /// <summary>Dims and brightens for ever.</summary>
    public static SceneObject Pulsing(this SceneObject node, float dimmest = 0.4f, float seconds = 1.4f) =>
        node.Animate(
            Loop(seconds).Fade(Self, (0, 1), (seconds / 2, dimmest, Ease.InOutSine), (seconds, 1, Ease.InOutSine)),
            unscaled: true
        );
}

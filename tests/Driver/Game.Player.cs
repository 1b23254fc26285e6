using System.Runtime.CompilerServices;

namespace Quenmoor.Driver;

// What a player does and sees. Objects are named by selectors; see Sight.Select.
public sealed partial class Game
{
    private const float Patience = 30;

    private InputSystem Input => World.System<InputSystem>();

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * World.FramesPerSecond));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        World.MakeCurrent();
        for (var frames = seconds * World.FramesPerSecond; !condition(); frames -= 2)
        {
            if (frames <= 0)
                throw Failure($"waited {seconds} s in vain for {what}");
            Step(2);
        }
    }

    public bool Has(string selector) => World.Select(selector).Any();

    public bool CanTap(string selector) => Tappable(selector) is not null;

    /// <summary>Waits for an active object.</summary>
    public SceneObject Find(string selector, float seconds = Patience)
    {
        WaitUntil(() => Has(selector), seconds, $"'{selector}'");
        return World.Select(selector).First();
    }

    public void WaitUntilGone(string selector, float seconds = Patience) =>
        WaitUntil(() => !Has(selector), seconds, $"'{selector}' to go");

    /// <summary>The texts on the screen, or those of one object and all below it.</summary>
    public List<string> Texts(string? selector = null) =>
        [
            .. Sight.Texts(
                selector is null ? World.Stage.ActiveObjects() : Find(selector).SelfAndDescendants(includeInactive: false)
            ),
        ];

    public string Read(string selector) => string.Join(' ', Texts(selector));

    public bool Shows(string text) => Texts().Exists(shown => shown.Contains(text));

    /// <summary>Waits until the text is on the screen.</summary>
    public void See(string text, float seconds = Patience) => WaitUntil(() => Shows(text), seconds, $"the text '{text}'");

    /// <summary>Waits until the object is at rest, uncovered and enabled, then taps its middle.</summary>
    public void Tap(string selector, float seconds = Patience) => Hold(selector, 0.05f, seconds);

    public void LongPress(string selector) => Hold(selector, 1.2f);

    /// <summary>Holds the object down; <paramref name="meanwhile"/> runs once the press has landed.</summary>
    public void Hold(string selector, float holdSeconds, float seconds = Patience, Action? meanwhile = null)
    {
        var point = Reach(selector, seconds).ScreenRect().Center;
        Shot(selector);
        HoldAt(point, holdSeconds, meanwhile);
    }

    /// <summary>Taps a screen point, origin bottom left, whatever is there.</summary>
    public void TapAt(Vector2 point) => HoldAt(point, 0.05f);

    /// <summary>Drags from the object's middle; a short drag is a flick.</summary>
    public void Drag(string selector, Vector2 by, float seconds = 0.4f) =>
        DragFrom(Find(selector).ScreenRect().Center, by, seconds);

    public void DragFrom(Vector2 start, Vector2 by, float seconds = 0.4f)
    {
        Input.Press(start);
        Step();
        var frames = Math.Max(2, (int)(seconds * World.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(start + by * frame / frames);
            Step();
        }
        Input.Release();
        Step(2);
    }

    /// <summary>Turns the wheel over an object; negative notches scroll down.</summary>
    public void Wheel(string selector, float notches) => WheelAt(Find(selector).ScreenRect().Center, notches);

    public void WheelAt(Vector2 point, float notches)
    {
        Input.MovePointer(point);
        Input.TurnWheel(new Vector2(0, notches));
        Wait(0.5f);
    }

    /// <summary>Taps an input field, replaces its text and presses Enter.</summary>
    public void Type(string selector, string text)
    {
        Tap(selector);
        Enter(text);
    }

    /// <summary>Replaces the text of the field that has the focus and presses Enter.</summary>
    public void Enter(string text)
    {
        ClearField();
        Input.TypeText(text);
        Input.PressKey(InputKey.Enter);
        Step(3);
    }

    /// <summary>Empties the field that has the focus.</summary>
    public void ClearField()
    {
        for (var left = World.System<EventSystem>().Focused?.Text.Length ?? 0; left > 0; left--)
            Input.PressKey(InputKey.Backspace);
        Step();
    }

    /// <summary>Types into the focused field through an input method: the reading as it grows, then what was chosen for it.</summary>
    public void Compose(string reading, string chosen)
    {
        for (var length = 1; length <= reading.Length; length++)
        {
            Input.Compose(reading[..length]);
            Step();
        }
        Input.TypeText(chosen);
        Step();
    }

    public void Escape() => PressKey(InputKey.Escape);

    public void PressKey(InputKey key)
    {
        Input.PressKey(key);
        Step(3);
    }

    public void HoldAt(Vector2 point, float seconds, Action? meanwhile = null)
    {
        Input.Press(point);
        if (meanwhile is not null)
        {
            Step();
            meanwhile();
        }
        Wait(seconds);
        Input.Release();
        Step(3);
    }

    private SceneObject? Tappable(string selector)
    {
        World.MakeCurrent();
        return World.Select(selector).FirstOrDefault(World.CanTap);
    }

    private SceneObject Reach(string selector, float seconds)
    {
        SceneObject? target = null;
        Vector2? last = null;
        WaitUntil(IsAtRest, seconds, $"'{selector}' to take a tap");
        return target!;

        bool IsAtRest()
        {
            var before = last;
            last = (target = Tappable(selector))?.ScreenRect().Center;
            return last is { } now && before is { } then && Vector2.Distance(now, then) < 1.5f;
        }
    }
}

namespace Quenmoor.Engine.UI;

/// <summary>Where a host feeds a world its input. Everything is queued and takes effect at the start of a frame.</summary>
public sealed class InputSystem : WorldSystem
{
    private readonly Queue<Signal> _queue = new();
    private bool _moved;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
        Composition,
    }

    /// <summary>Whether all input fed so far has been delivered.</summary>
    public bool IsIdle => _queue.Count == 0;

    internal Vector2 Position { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool BackKeyWentDown { get; private set; }

    private EventSystem Events => World.System<EventSystem>();

    public void MovePointer(Vector2 screenPoint) => _queue.Enqueue(new Signal(Kind.Move, screenPoint));

    public void Press(Vector2 screenPoint)
    {
        MovePointer(screenPoint);
        _queue.Enqueue(new Signal(Kind.Press));
    }

    public void Release() => _queue.Enqueue(new Signal(Kind.Release));

    public void TurnWheel(Vector2 notches) => _queue.Enqueue(new Signal(Kind.Wheel, notches));

    public void PressKey(InputKey key) => _queue.Enqueue(new Signal(Kind.Key, Key: key));

    /// <summary>Typed or pasted text, or what an input method has settled on.</summary>
    public void TypeText(string text) => _queue.Enqueue(new Signal(Kind.Text, Text: text));

    /// <summary>What an input method is still composing; empty when it gave up.</summary>
    public void Compose(string text) => _queue.Enqueue(new Signal(Kind.Composition, Text: text));

    protected internal override void BeginFrame()
    {
        WentDown = WentUp = BackKeyWentDown = _moved = false;
        while (_queue.TryPeek(out var next) && FitsThisFrame(next))
            Deliver(_queue.Dequeue());
        if (IsHeld)
            Events.Hold(Position);
    }

    // Game code looks once a frame, so a quick click is spread out: the down, the last move and the up get a frame each.
    private bool FitsThisFrame(Signal next) => !WentDown && !WentUp && !BackKeyWentDown && !(next.Kind == Kind.Release && _moved);

    private void Deliver(Signal signal)
    {
        switch (signal.Kind)
        {
            case Kind.Move:
                _moved |= Position != signal.Vector;
                Position = signal.Vector;
                break;
            case Kind.Press when !IsHeld:
                IsHeld = WentDown = true;
                Events.Press(Position);
                break;
            case Kind.Release when IsHeld:
                (IsHeld, WentUp) = (false, true);
                Events.Release();
                break;
            case Kind.Wheel:
                Events.TurnWheel(Position, signal.Vector);
                break;
            case Kind.Key when Events.Focused is { } field:
                field.PressKey(signal.Key);
                break;
            case Kind.Key:
                BackKeyWentDown = signal.Key == InputKey.Escape;
                break;
            case Kind.Text:
                Events.Focused?.Type(signal.Text);
                break;
            case Kind.Composition:
                Events.Focused?.Compose(signal.Text);
                break;
        }
    }

    private readonly record struct Signal(Kind Kind, Vector2 Vector = default, InputKey Key = default, string Text = "");
}

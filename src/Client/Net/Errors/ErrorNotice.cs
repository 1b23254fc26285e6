using static Quenmoor.Client.UI.DialogManager.DialogType;
using DialogType = Quenmoor.Client.UI.DialogManager.DialogType;

namespace Quenmoor.Client.Net;

/// <summary>
/// The one queue of the notices that must not be lost: those whose screen waits on them to go on, or that tell of a refusal.
/// Only one dialog can be open, so a notice that finds another dialog up waits for it to close; the waiting ones are shown first
/// come first served. A notice with the same text and the same follow-up (the same method on the same target, or the key given
/// for it) as one that is open or waiting is the same notice, and is not shown again. Once another screen has taken the place of
/// the one that a notice was raised on, the notice is moot and is dropped, unless it is about the device, whose state outlasts
/// the screen.
/// </summary>
public static class ErrorNotice
{
    private static readonly List<Notice> waiting = [];
    private static HttpManager? owner;
    private static Notice? open;
    private static FrameTask? turns;

    /// <summary>An OK dialog; <paramref name="then"/> runs when the player closes it.</summary>
    public static void Show(string text, Action then) => Show(text, then, then);

    /// <summary>
    /// An OK dialog that is one notice with every other of its text and <paramref name="key"/>, whatever their follow-ups:
    /// for a follow-up made anew for each call that does the same for the same key.
    /// </summary>
    public static void Show(string text, Action then, object key) => Raise(new(text, key, _ => then(), OK, null));

    /// <summary>An OK dialog for a text too long for the plain one; <paramref name="then"/> runs when the player closes it.</summary>
    public static void ShowLong(string text, Action then) => Raise(new(text, then, _ => then(), LONG_TEXT_OK, null));

    /// <summary>An OK dialog that nothing follows.</summary>
    public static void Show(string text) => Raise(new(text, null, null, OK, null));

    /// <summary>
    /// An OK dialog about the device rather than a screen, such as a full disk: it waits across changes of screen until it is
    /// shown, and <paramref name="then"/> runs when the player closes it.
    /// </summary>
    public static void ShowAboutDevice(string text, Action then) =>
        Raise(new(text, then, _ => then(), OK, null) { OutlivesScreen = true });

    /// <summary>
    /// An OK dialog whose answer decides what follows for a request, dropped unseen once a cancel has ended it or its screen has
    /// gone.
    /// </summary>
    public static void Show(string text, Action<DialogResult> answer, FWWWW request) =>
        Raise(new(text, answer, answer, OK, Cancelled(request)));

    /// <summary>A question whose answer something waits for, dropped unseen only once its screen has gone.</summary>
    public static void Ask(string text, Action<DialogResult> answer) => Raise(new(text, answer, answer, YES_NO, null));

    /// <summary>A question about a request, dropped unseen once a cancel has ended it or its screen has gone.</summary>
    public static void Ask(string text, Action<DialogResult> answer, FWWWW request) =>
        Raise(new(text, answer, answer, YES_NO, Cancelled(request)));

    private static Func<bool> Cancelled(FWWWW request)
    {
        var client = request.httpClient!;
        var cancels = client.CancelCount;
        return () => client.CancelCount != cancels;
    }

    private static void Raise(Notice notice)
    {
        // The queue lives as long as the connection whose screens it counts.
        if (!ReferenceEquals(owner, HttpManager.Instance))
        {
            (owner, open, turns) = (HttpManager.Instance, null, null);
            waiting.Clear();
        }
        var free = DialogManager.Instance.IsEnableDialog();
        if (free)
            open = null;
        // A moot notice would otherwise swallow its like raised on the screen that has taken its place.
        waiting.RemoveAll(waiter => waiter.IsMoot());
        if (open?.IsSameAs(notice) == true || waiting.Exists(notice.IsSameAs))
            return;
        if (free && waiting.Count == 0)
        {
            Open(notice);
            return;
        }
        waiting.Add(notice);
        if (turns is not { IsDone: false })
            turns = HttpManager.Instance.StartTask(TakeTurns());
    }

    private static void Open(Notice notice)
    {
        open = notice;
        Action<DialogResult> closed = result =>
        {
            open = null;
            notice.Answer?.Invoke(result);
        };
        var dialogs = DialogManager.Instance;
        switch (notice.Kind)
        {
            case YES_NO:
                dialogs.CreateYesNo(notice.Text, closed);
                break;
            case LONG_TEXT_OK:
                dialogs.CreateLongTextOK(notice.Text, closed);
                break;
            default:
                dialogs.CreateOK(notice.Text, closed);
                break;
        }
    }

    // Tested in each frame anew, since another dialog may take the place in the very frame in which one closes.
    private static IEnumerator TakeTurns()
    {
        while (waiting.Count > 0)
        {
            while (waiting.Count > 0 && DialogManager.Instance.IsEnableDialog())
            {
                var next = waiting[0];
                waiting.RemoveAt(0);
                if (!next.IsMoot())
                    Open(next);
            }
            yield return null;
        }
    }

    private sealed record Notice(string Text, object? Key, Action<DialogResult>? Answer, DialogType Kind, Func<bool>? EndsIt)
    {
        private readonly ShownScreen screen = ShownScreen.Now;

        public bool OutlivesScreen { get; init; }

        public bool IsMoot() => (!OutlivesScreen && !screen.IsShowing) || EndsIt?.Invoke() == true;

        // Delegates are equal when their methods and targets are, so a follow-up over other state is another notice.
        public bool IsSameAs(Notice other) => Text == other.Text && Kind == other.Kind && Equals(Key, other.Key);
    }
}

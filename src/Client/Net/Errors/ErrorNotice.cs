namespace Quenmoor.Client.Net;

/// <summary>
/// The one queue of the notices that must not be lost: a failed request's error and what follows it, the question whether to
/// send again a request that timed out or that a full disk refused, that the disk is full, and a refusal that the player must
/// hear. Only one dialog can be open, and a screen may wait for good on its notice, so a notice that finds another dialog up
/// waits for it to close; the waiting ones are shown first come first served. A notice with the same text and the same
/// follow-up (the same method on the same target) as one that is open or waiting is the same notice, and is not shown again.
/// Once another screen has taken the place of the one that a notice was raised on, the notice is moot and is dropped.
/// </summary>
public static class ErrorNotice
{
    private static readonly List<Notice> waiting = [];
    private static HttpManager? owner;
    private static Notice? open;
    private static FrameTask? turns;

    /// <summary>An OK dialog; <paramref name="then"/> runs when the player closes it.</summary>
    public static void Show(string text, Action then) => Raise(new(text, then, _ => then(), false, null));

    /// <summary>An OK dialog that nothing follows.</summary>
    public static void Show(string text) => Raise(new(text, null, null, false, null));

    /// <summary>An OK dialog whose answer decides what follows, dropped unseen once <paramref name="isMoot"/> says so.</summary>
    public static void Show(string text, Action<DialogResult> answer, Func<bool> isMoot) =>
        Raise(new(text, answer, answer, false, isMoot));

    /// <summary>A question, dropped unseen once <paramref name="isMoot"/> says so.</summary>
    public static void Ask(string text, Action<DialogResult> answer, Func<bool> isMoot) =>
        Raise(new(text, answer, answer, true, isMoot));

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
        if (notice.Asks)
            DialogManager.Instance.CreateYesNo(notice.Text, closed);
        else
            DialogManager.Instance.CreateOK(notice.Text, closed);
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

    private sealed record Notice(string Text, Delegate? Then, Action<DialogResult>? Answer, bool Asks, Func<bool>? EndsIt)
    {
        private readonly int screen = HttpManager.Instance.ScreenChanges;

        public bool IsMoot() => HttpManager.Instance.ScreenChanges != screen || EndsIt?.Invoke() == true;

        // Delegates are equal when their methods and targets are, so a follow-up over other state is another notice.
        public bool IsSameAs(Notice other) => Text == other.Text && Asks == other.Asks && Equals(Then, other.Then);
    }
}

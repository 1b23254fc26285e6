using System.Reflection;

namespace Quenmoor.Client.Net;

/// <summary>
/// The OK dialog of a failed request, with what follows it. Only one dialog can be open, and the screen that made the request may
/// wait for good on it, so a notice that finds another dialog up waits until that one has closed; once another screen has taken
/// the place of the one that it was raised on, the notice is moot and is dropped. A burst of failures says each thing once: a
/// notice with the same text and the same follow-up as one that is open or waiting is not shown again.
/// </summary>
public static class ErrorNotice
{
    private static readonly List<(string Text, MethodInfo Then)> waiting = [];
    private static (string Text, MethodInfo Then)? open;

    public static void Show(string text, Action then)
    {
        var notice = (text, then.Method);
        var free = DialogManager.Instance.IsEnableDialog();
        if (free)
            open = null;
        if (open == notice || waiting.Contains(notice))
            return;
        if (free)
            Open(notice, then);
        else
            HttpManager.Instance.StartTask(ShowWhenFree(notice, then, HttpManager.Instance.ScreenChanges));
    }

    private static void Open((string Text, MethodInfo Then) notice, Action then)
    {
        open = notice;
        DialogManager.Instance.CreateOK(
            notice.Text,
            _ =>
            {
                open = null;
                then();
            }
        );
    }

    // Tested in each frame anew, since another notice may take the dialog in the very frame in which it closes.
    private static IEnumerator ShowWhenFree((string Text, MethodInfo Then) notice, Action then, int screenChanges)
    {
        waiting.Add(notice);
        try
        {
            while (HttpManager.Instance.ScreenChanges == screenChanges)
            {
                if (DialogManager.Instance.IsEnableDialog())
                {
                    waiting.Remove(notice);
                    Open(notice, then);
                    yield break;
                }
                yield return null;
            }
        }
        finally
        {
            waiting.Remove(notice);
        }
    }
}

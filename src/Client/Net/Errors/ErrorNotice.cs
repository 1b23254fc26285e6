namespace Quenmoor.Client.Net;

/// <summary>
/// The OK dialog of a failed request, with what follows it. Only one dialog can be open, and the screen that made the request may
/// wait for good on it, so a notice that finds another dialog up waits until that one has closed; once another screen has taken
/// the place of the one that it was raised on, the notice is moot and is dropped.
/// </summary>
public static class ErrorNotice
{
    public static void Show(string text, Action then)
    {
        if (DialogManager.Instance.IsEnableDialog())
            Open(text, then);
        else
            HttpManager.Instance.StartTask(ShowWhenFree(text, then, HttpManager.Instance.ScreenChanges));
    }

    private static void Open(string text, Action then) => DialogManager.Instance.CreateOK(text, _ => then());

    // Tested in each frame anew, since another notice may take the dialog in the very frame in which it closes.
    private static IEnumerator ShowWhenFree(string text, Action then, int screenChanges)
    {
        while (HttpManager.Instance.ScreenChanges == screenChanges)
        {
            if (DialogManager.Instance.IsEnableDialog())
            {
                Open(text, then);
                yield break;
            }
            yield return null;
        }
    }
}

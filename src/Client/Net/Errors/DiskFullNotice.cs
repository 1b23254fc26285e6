using ErrorText = Quenmoor.Client.Framework.MiscText.ErrorText;

namespace Quenmoor.Client.Net;

/// <summary>
/// Says once in a run of the game that the disk is full and nothing new can be kept, whether the server's replies or the
/// settings store found it so. Each write that the server refuses for it says so on its own.
/// </summary>
public static class DiskFullNotice
{
    private static bool s_Told;

    /// <summary>From a reply that the server kept nothing of for want of room, unless the reply's own handler says so.</summary>
    public static void Hear()
    {
        if (s_Told)
            return;
        s_Told = true;
        HttpManager.Instance.StartTask(Tell());
    }

    /// <summary>The player has been told already, by the refusal of a write or by the settings store's warning.</summary>
    public static void MarkTold() => s_Told = true;

    /// <summary>Something that the device could not keep for want of room was refused, and says so on its own.</summary>
    public static void TellRefused()
    {
        MarkTold();
        HttpManager.Instance.StartTask(Tell());
    }

    /// <summary>
    /// A write that the server refused for want of room kept nothing, so the player may send it again once there is room;
    /// whatever its sender does with the refusal waits until the player gives up.
    /// </summary>
    public static void OfferRetry(FWWWW www, Action giveUp) => HttpManager.Instance.StartTask(Offer(www, giveUp));

    // Only one dialog can be open, and dropping this one would drop the request with it.
    private static IEnumerator Offer(FWWWW www, Action giveUp)
    {
        var client = www.httpClient!;
        var cancelCount = client.CancelCount;
        while (!DialogManager.Instance.IsEnableDialog())
            yield return null;
        if (client.CancelCount != cancelCount)
            yield break;

        DialogManager.Instance.CreateYesNo(
            $"{MiscText.GetErrorText(ErrorText.DiskFull)}\n{MiscText.GetErrorText(ErrorText.DiskFullRetry)}",
            answer =>
            {
                if (answer.resultType == DialogResult.DialogResultType.YES)
                    www.parameter!.Retry();
                else
                    giveUp();
            }
        );
    }

    // Only one dialog can be open, and the notice must not take another's place.
    private static IEnumerator Tell()
    {
        while (!DialogManager.Instance.IsEnableDialog())
            yield return null;
        DialogManager.Instance.CreateOK(MiscText.GetErrorText(ErrorText.DiskFull));
    }
}

using ErrorText = Quenmoor.Client.Framework.MiscText.ErrorText;

namespace Quenmoor.Client.Net;

/// <summary>
/// Says once for each time that the disk fills that it is full and nothing new can be kept, whether the server's replies or the
/// device itself found it so. A fill counts as told once the player has closed its notice, which waits across changes of
/// screen until then. Each write that is refused for it says so on its own.
/// </summary>
public static class DiskFullNotice
{
    // The server names each time that its disk fills, and no two alike, also across its restarts; the device's own findings
    // come before it has said which.
    private static string? s_ToldFill;
    private static string? s_HeardFill;
    private static bool s_ToldAhead;

    /// <summary>From a reply that the server kept nothing of for want of room, unless the reply's own handler says so.</summary>
    public static void Hear(string fill)
    {
        if (s_ToldAhead || fill == s_ToldFill)
        {
            MarkTold(fill);
            return;
        }
        s_HeardFill = fill;
        Tell();
    }

    /// <summary>The refusal of a write has told the player of this fill of the server's disk.</summary>
    public static void MarkTold(string fill) => (s_ToldFill, s_ToldAhead) = (fill, false);

    /// <summary>The device has told the player that its disk is full, as the settings store's warning does.</summary>
    public static void MarkTold() => s_ToldAhead = true;

    /// <summary>Something that the device could not keep for want of room was refused, and says so on its own.</summary>
    public static void TellRefused() => Tell();

    /// <summary>
    /// A write that the server refused for want of room kept nothing, so the player may send it again once there is room;
    /// whatever its sender does with the refusal waits until the player gives up.
    /// </summary>
    public static void OfferRetry(FWWWW www, Action giveUp) =>
        ErrorNotice.Ask(
            $"{MiscText.GetErrorText(ErrorText.DiskFull)}\n{MiscText.GetErrorText(ErrorText.DiskFullRetry)}",
            answer =>
            {
                if (answer.resultType == DialogResult.DialogResultType.YES)
                    www.parameter!.Retry();
                else
                    giveUp();
            },
            www
        );

    private static void Tell() => ErrorNotice.ShowAboutDevice(MiscText.GetErrorText(ErrorText.DiskFull), Seen);

    // One notice tells of the device's own finding and of every fill heard while it waited.
    private static void Seen()
    {
        if (s_HeardFill is { } fill)
            MarkTold(fill);
        else
            MarkTold();
        s_HeardFill = null;
    }
}

namespace Quenmoor.Server.Rewards;

/// <summary>
/// The client never acknowledges a once-only window, and it fetches the data behind one during start-up and again at the title.
/// Only a fetch after the title reaches the home screen, so only such a fetch counts as having shown it.
/// </summary>
public sealed class TitleVisit
{
    [Note]
    private int day;

    public static bool LeadsHome(Call call) =>
        call.Player.State<TitleVisit>().day == call.Today && !call.Player.Profile.InTutorial;

    /// <summary>The limits are the first thing that a starting client loads.</summary>
    [CompletesReply]
    internal static void Forget(Call call, SyncConstDefines.SyncDefineData reply) => call.Player.State<TitleVisit>().day = 0;

    [CompletesReply]
    internal static void Note(Call call, TitleConnect.ResponseData reply) => call.Player.State<TitleVisit>().day = call.Today;
}

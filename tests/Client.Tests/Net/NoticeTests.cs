/*
 * Checks the order in which error notices appear when dialogs are already open, and when two
 * notices are merged into one. The tests queue notices through ErrorNotice and DiskFullNotice,
 * then CloseAll plays the user, closing each dialog as it appears and collecting its text. Follow
 * supplies follow-up actions that record their names in _followed, which shows whose action ran
 * and in what order.
 */
using Quenmoor.Client.Tests.UI;
using ErrorText = Quenmoor.Client.Framework.MiscText.ErrorText;

namespace Quenmoor.Client.Tests.Net;

public sealed class NoticeTests : WorldTest
{
    private readonly DialogManager _dialogs;
    private readonly List<string> _followed = [];

    public NoticeTests()
    {
        _dialogs = Dialogs.Create();
        HttpManager.Create();
    }

    private static string DiskFull => MiscText.GetErrorText(ErrorText.DiskFull);

    [Fact]
    public void Notices_behind_a_dialog_are_shown_in_turn_and_merged_only_when_text_and_follow_up_are_the_same()
    {
        _dialogs.CreateYesNo("question");
        // Kept in a variable because delegates are equal only with the same method and target; a
        // second call to Follow would capture a new closure and not merge.
        var toHome = Follow("home");
        ErrorNotice.Show("failed", toHome);
        DiskFullNotice.TellRefused();
        // The same lambda over other state is another follow-up.
        ErrorNotice.Show("failed", Follow("title"));
        ErrorNotice.Show("failed", toHome);
        DiskFullNotice.TellRefused();

        Assert.Equal(["question", "failed", DiskFull, "failed"], CloseAll());
        Assert.Equal(["home", "title"], _followed);
    }

    [Fact]
    public void A_notice_raised_as_a_dialog_closes_waits_behind_those_that_waited_for_it()
    {
        _dialogs.CreateOK("dialog");
        ErrorNotice.Show("waited", Follow("waited"));
        DiskFullNotice.TellRefused();

        _dialogs.Shown()!.OnCloseWindow();
        // Raised after the close but before the next frame, when no dialog is up yet although two
        // notices are still waiting.
        ErrorNotice.Show("came later", Follow("came later"));

        Assert.Equal(["waited", DiskFull, "came later"], CloseAll());
        Assert.Equal(["waited", "came later"], _followed);
    }

    private Action Follow(string name) => () => _followed.Add(name);

    // Each dialog as the player closes it; the next waits for the end of a frame.
    private List<string> CloseAll()
    {
        List<string> shown = [];
        // Ends after frames that show no dialog: three at the start, but two after a dialog,
        // because the loop's increment turns the reset 0 into 1 at once.
        for (var quiet = 0; quiet < 3; quiet++)
        {
            World.Step();
            if (_dialogs.Shown() is not { } dialog)
                continue;
            shown.Add(dialog.dispText.Text);
            dialog.OnCloseWindow();
            quiet = 0;
        }
        return shown;
    }
}

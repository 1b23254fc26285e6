/*
 * Checks that the dialog manager shows one dialog at a time and reports its answer once, whether
 * it is closed by the user or by code.
 */
namespace Quenmoor.Client.Tests.UI;

public sealed class DialogTests : WorldTest
{
    [Fact]
    public void SecondRequestIsDroppedButACallbackMayOpenTheNextDialog()
    {
        var manager = Dialogs.Create();
        List<DialogResult.DialogResultType> answers = [];
        manager.CreateYesNo(
            "first",
            result =>
            {
                answers.Add(result.resultType);
                // The answered dialog must give up its place before the callback runs, or this
                // request would be dropped too.
                manager.CreateOK("next");
            }
        );
        // Even force doesn't replace an open dialog, and the dropped callback never adds an
        // answer.
        manager.CreateOK("dropped", result => answers.Add(result.resultType), force: true);
        Assert.Equal("first", manager.Shown()?.dispText.Text);

        manager.m_DialogList.dialogYesNo.OnClick_Yes();
        Assert.Equal("next", manager.Shown()?.dispText.Text);
        manager.Shown()!.OnCloseWindow();
        Assert.Equal([DialogResult.DialogResultType.YES], answers);
        Assert.True(manager.IsEnableDialog());

        // Taken down by code, the question still reads as last answered.
        manager.CreateYesNo("again");
        manager.CloseDialog();
        Assert.Same(manager.m_DialogList.dialogYesNo.GetDialogResult(), manager.GetDialogResult());
        Assert.Equal(DialogResult.DialogResultType.YES, manager.GetDialogResult().resultType);
    }

    [Fact]
    public void LaterOkDialogAppearsAtTheFramesEndUnlessItWasClosedMeanwhile()
    {
        var manager = Dialogs.Create();
        manager.CreateOK("first");
        manager.CloseDialog();

        manager.CreateOK("withdrawn", _ => Assert.Fail("Closing by code runs no callback."));
        // Closed before the frame ends, so the waiting dialog must not appear afterwards.
        manager.CloseDialog();
        World.Step();
        Assert.Null(manager.Shown());

        manager.CreateOK("later");
        // An OK dialog was used before, so this one appears only with the next step.
        Assert.Null(manager.Shown());
        World.Step();
        Assert.Equal("later", manager.Shown()?.dispText.Text);
    }
}

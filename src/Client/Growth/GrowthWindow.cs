namespace Quenmoor.Client.Growth;

/// <summary>A window that covers a growth screen's list until the header's back button closes it.</summary>
public abstract class GrowthWindow : Component
{
    public const string SkipOpenTrigger = "skip_open_anim";
    public const string CloseTrigger = "close";

    protected abstract Animator WindowAnimator { get; }

    public void SkipOpenAnimation() => WindowAnimator.SetTrigger(SkipOpenTrigger);

    protected void BorrowBackButton() => BackBtn.Find()?.SetAction(() => WindowAnimator.SetTrigger(CloseTrigger), "");
}

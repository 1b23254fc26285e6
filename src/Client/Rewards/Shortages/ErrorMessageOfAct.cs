/*
 * Runs the stamina refill from offer to result. SetupDisp picks the pane to show, or only a notice
 * when stamina is full. From there a potion goes through OnItemHeal to ItemConsume, and a video
 * through OnVideo, OnVideoByConfirm and OnVideoReward to VideoReward; each reply closes the
 * loading state and shows the outcome. The video steps use the controller that SetupDisp stored,
 * so it must have shown a pane first. The virtual members let a subclass reuse the flow for
 * another value.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>Offers to refill stamina with a potion or a video.</summary>
public class ErrorMessageOfAct : ErrorMessageOfItem
{
    [Wired]
    public ErrorMessageItemConfirmPane m_VideoPane = null!;

    [Wired]
    public ErrorMessageItemConfirmPane m_VideoCompletePane = null!;

    /// <summary>The video button of the pane shown last.</summary>
    private VideoController m_VideoController = null!;

    public override void SetupDisp()
    {
        HidePanes();
        if (IsMax())
        {
            ErrorNotice.Show(GetMaxText());
            // The notice stands in for the popup, whose panes are already hidden by now.
            SetHiddenNextFrame();
            return;
        }

        // With 0 potions the not-enough pane shows; from 1 up, the pane that offers to use one.
        var (pane, confirm) = Owned.Num < 1 ? (m_NotEnoughPane, GetConfirmNotEnoughText()) : (m_ConfirmPane, GetConfirmText());
        // The caution appears only when the player ran into the popup with no stamina left, not
        // when they opened it themselves.
        pane.Setup(Item, Owned, confirm, !execUser && IsZero() ? GetCautionNotEnoughText() : "");
        pane.SetupVideo(OnVideo, OnVideoReward);
        pane.Show();
        // Kept because the confirm and completion steps run after this pane has been hidden.
        m_VideoController = pane.GetVideoController()!;
    }

    public override int GetItemId() => ItemData.HEAL_ACT_ID;

    public void OnItemHeal()
    {
        new ItemConsume
        {
            Request = new ItemConsume.RequestData { m_item_id = GetItemId(), use_num = 1 },
        }
            .OnSuccess<ItemConsume.ResponseData>(CallbackItemConsume)
            .Send();
        // Stays on until CallbackItemConsume stops it.
        LoadingManager.LoadingStart();
    }

    public void OnVideo()
    {
        HidePanes();
        m_VideoPane.SetupTexts(MiscText.ConfirmVideoConfirm(m_VideoController.m_ViewType));
        m_VideoPane.Show();
    }

    public void OnVideoByConfirm() => m_VideoController.VideoPlay();

    /// <summary>
    /// Starts again from the first pane, with stamina and potion count checked anew.
    /// </summary>
    public void OnVideoCancelByConfirm() => SetupDisp();

    public void OnVideoReward()
    {
        // The server refuses a view that would add nothing, as it refuses a potion then; say so as for a potion.
        if (IsFullForVideo())
        {
            // Goes back through SetupDisp, which shows the full notice if IsMax holds too.
            SetupDisp();
            return;
        }
        var body = new VideoReward.RequestData
        {
            video_type = m_VideoController.GetViewTypeToInt(),
            sdk = m_VideoController.GetSdk(),
        };
        new VideoReward { Request = body }
            .OnSuccess<VideoReward.ResponseData>(CallbackVideoReward)
            .Send();
        LoadingManager.LoadingStart();
    }

    protected virtual bool IsZero() => UserManager.Instance.IsActZero();

    protected virtual bool IsMax() => UserManager.Instance.IsActMax();

    /// <summary>Stamina can rise past its top, so a video always adds to it.</summary>
    protected virtual bool IsFullForVideo() => false;

    protected virtual string GetMaxText() => MiscText.ActMax();

    protected virtual string GetCautionNotEnoughText() => MiscText.CautionNotEnoughAct();

    protected virtual string GetConfirmText() => MiscText.ConfirmUseActItem();

    protected virtual string GetConfirmNotEnoughText() => MiscText.ConfirmNotEnoughAct();

    protected virtual void SetValue(int value) => UserManager.Instance.SetAct(value);

    /// <summary>
    /// Covers the base class's panes and the two video panes, so callers can hide everything and
    /// then show a single one.
    /// </summary>
    protected override void HidePanes()
    {
        base.HidePanes();
        m_VideoPane.Hide();
        m_VideoCompletePane.Hide();
    }

    private void CallbackItemConsume(ItemConsume.ResponseData reply)
    {
        LoadingManager.LoadingStop();
        ShowUsed(reply.updateItems, reply.use_num);
        UserManager.Instance.UseItem(reply.consumeItems);
    }

    private void CallbackVideoReward(VideoReward.ResponseData reply)
    {
        LoadingManager.LoadingStop();
        // Takes the server's resulting value as it stands rather than adding a gain: a reply of 3
        // before and 13 after sets 13, and the pane shows both numbers.
        SetValue(reply.afterData);
        VideoRewardDatas.SetupData(reply.videoRewardDatas);
        SetupVideoComplete(reply.beforeData, reply.afterData);
    }

    private void SetupVideoComplete(int before, int after)
    {
        HidePanes();
        m_VideoCompletePane.SetupTexts(MiscText.ConfirmVideoCompleteConfirm(m_VideoController.m_ViewType));
        m_VideoCompletePane.SetupBeforeAfter(before, after);
        m_VideoCompletePane.Show();
        // Told last, once the completion pane is up, on the same controller that played the video.
        m_VideoController.OnConnected();
    }
}

/*
 * Sells entry to a closed daily stage for a key. SetupStage has to come before Disp, because the
 * item, the texts and the request are all read from that stage. SetupDisp picks the pane,
 * OnItemUse sends the request, and the reply opens the stage and shows the result.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>Offers to open a closed daily stage with a key.</summary>
public sealed class ErrorMessageOfKey : ErrorMessageOfItem
{
    public const int LimitStageId = (int)QuestManager.DailyArea.Limit;

    private StageData m_Stage = null!;

    public static int KeyOf(int stageId) => stageId == LimitStageId ? ItemData.Key_Of_Awake : ItemData.Key_Of_Trial;

    public void SetupStage(StageData stage) => m_Stage = stage;

    public override int GetItemId() => KeyOf(m_Stage.id);

    public override void SetupDisp()
    {
        HidePanes();
        var (pane, confirm) =
            Owned.Num < 1
                ? (m_NotEnoughPane, "")
                : (m_ConfirmPane, $"{m_Stage.name}{MiscText.NewLine}{Item.Name}を使用しますか?");
        pane.Setup(Item, Owned, confirm, "");
        pane.Show();
    }

    public void OnItemUse()
    {
        LoadingManager.LoadingStart();
        new KeyConsume
        {
            Request = new KeyConsume.RequestData { m_item_id = GetItemId(), stage_id = m_Stage.id },
        }
            .OnSuccess<KeyConsume.ResponseData>(CallbackKeyConsume)
            .Send();
    }

    private void CallbackKeyConsume(KeyConsume.ResponseData reply)
    {
        LoadingManager.LoadingStop();
        // The release is stored before the waiting action runs, so that action already finds the
        // stage updated. The key count is still the old one then, since ShowUsed takes over the
        // new counts last.
        QuestManager.Instance.UpdateDailyRelease(m_Stage.id, reply.end_time);
        CallbackAction();
        ShowUsed(reply.updateItems, reply.use_num);
    }
}

/*
 * Spends one key to open a daily stage for KeySeconds from now. The key must be the one that
 * belongs to the stage, and the stage must be closed, except that the limit stage may be opened
 * again once its wins reach its number of quests.
 */
namespace Quenmoor.Server.Quest;

/// <summary>Opening a daily stage with a key.</summary>
internal static class KeyEndpoints
{
    [Endpoint("app/item/consume_key")]
    public static KeyConsume.ResponseData UseKey(Call call, KeyConsume.RequestData request)
    {
        var (master, progress, stageId) = (call.Master.Get<QuestMaster>(), call.Player.State<QuestProgress>(), request.stage_id);
        Refusal.Unless(
            master.DailyStages.Any(stage => stage.id == stageId) && request.m_item_id == ErrorMessageOfKey.KeyOf(stageId)
        );

        // Refusing an open stage also keeps a repeated request from using a second key.
        var isFinished =
            stageId == ErrorMessageOfKey.LimitStageId
            && progress.OpeningOf(stageId)?.clearNum >= master.Daily.Count(quest => quest.stageId == stageId);
        // Without an opening the clear count is null and isFinished is false. OpenDaily later
        // replaces the old record, and its count with it.
        Refusal.Unless(isFinished || !progress.IsDailyOpen(stageId, call.Now));
        return new()
        {
            m_item_id = request.m_item_id,
            use_num = 1,
            updateItems = [call.Player.Items.Spend(request.m_item_id, 1)],
            end_time = progress.OpenDaily(stageId, call.Now, call.Now + master.KeySeconds).endTime!,
        };
    }
}

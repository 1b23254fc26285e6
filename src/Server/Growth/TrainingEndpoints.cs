namespace Quenmoor.Server.Growth;

/// <summary>The training plans and the player's training.</summary>
internal static class TrainingEndpoints
{
    [Endpoint("app/traning/data")]
    public static TraningDatas GetPlans(Call call) => call.Master.Get<TrainingMaster>().Plans;

    [CompletesReply]
    public static void AddTraining(Call call, UserData record) => record.TraningData = call.Player.State<Training>().Current;
}

namespace Quenmoor.Client.Battle;

/// <summary>Applies a result to the quest progress and stage missions, and leaves the map its news.</summary>
public sealed partial class BattleResult_QuestUpdate : Component
{
    public const int RebirthStageId = 1005;

    private UpdateData _UpdateData = null!;

    public void Setup()
    {
        _UpdateData = new UpdateData();
        _UpdateData.UpdateLocalData(BattleResultEngine.Instance.GetResultData());
    }

    public UpdateData GetUpdateData() => _UpdateData;
}

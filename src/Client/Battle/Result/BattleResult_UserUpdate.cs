namespace Quenmoor.Client.Battle;

/// <summary>Applies a result to the player's record, and remembers what was there before.</summary>
public sealed partial class BattleResult_UserUpdate : Component
{
    private UpdateData _UpdateData = null!;

    public void Setup()
    {
        _UpdateData = new UpdateData();
        _UpdateData.UpdateLocalData(BattleResultEngine.Instance.GetResultData());
    }

    public UpdateData GetUpdateData() => _UpdateData;
}

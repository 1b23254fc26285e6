namespace Quenmoor.Client.Modes;

/// <summary>What every side mode does to start a battle.</summary>
internal static class Departure
{
    public static bool Refuse(ErrorMessageEngine.Type shortage)
    {
        ErrorMessageEngine.Instance.Disp(shortage);
        return false;
    }

    public static void Start(BattleMode.BattleType type, int targetId)
    {
        BattleMode.SetBattleType(type);
        BattleMode.SetTargetId(targetId);
        SceneChange.GetInstance().CallBattleScene();
    }
}

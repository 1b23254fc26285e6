namespace Quenmoor.Client.Modes;

public sealed partial class PvpRivalSelect
{
    public sealed class RivalSlot : Component
    {
        [Wired]
        public SceneObject SelectObj = null!;

        [Wired]
        public UnitPortrait Leader = new();

        [Wired]
        public Label enemyLv = null!;

        [Wired]
        public Label enemyPower = null!;

        [Wired]
        public Label enemyName = null!;

        [Wired]
        public Label enemyPoint = null!;

        public void Setup(ArenaDataManager.ArenaEnemyData rival, PartyStatus status)
        {
            Leader.Setup(rival.enemyData[0].mId);
            (enemyLv.Text, enemyPower.Text, enemyName.Text, enemyPoint.Text) = (
                $"{rival.lv}",
                $"{status.totalPower}",
                rival.userName,
                $"{rival.point}"
            );
        }
    }
}

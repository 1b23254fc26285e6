namespace Quenmoor.Client.Modes;

public partial class ArenaDataManager
{
    /// <summary>A rival on offer, with the saved party, leader first, and its stones.</summary>
    public class ArenaEnemyData
    {
        public int tMemberId;
        public string userName = "";
        public int lv;
        public int point;
        public UnitManager.EnemyData[] enemyData = [];
        public StoneManager.TStone[] tStones = [];
    }

    /// <summary>One row of a ranking.</summary>
    public class ArenaRankingData
    {
        public int tMemberId;
        public string userName = "";
        public int lv;
        public int point;
        public int rank;
        public int unitMId;
        public UnitManager.UnitData unitData = null!;

        public bool IsMine(int memberId) => memberId == tMemberId;
    }

    /// <summary>The outcome of one battle, on its way from the battle to the result screen.</summary>
    public class ArenaResult
    {
        public BattleResultType ResultType;
        public int nowPoint;
        public int chPoint;
        public int getMedal;
        public int getStrPoint;
        public int nowStrPoint;
        public int[] enemyUnitIds = [];
        public int nowBattleNum;
        public int nowWinNum;
        public int nowRank;
        public ItemUserData[] updateItems = [];
    }
}

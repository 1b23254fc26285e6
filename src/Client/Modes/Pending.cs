namespace Quenmoor.Client.Modes;

// TODO(Modes): names that the request records need. Remove each as its real type arrives.
public partial class ArenaDataManager
{
    public class ArenaEnemyData;

    public class ArenaRankingData;
}

public partial class ArenaDatas;

public partial class ExchangeItem;

public partial class TowerData;

public partial class TowerFloorData;

public partial class UserTowerData;

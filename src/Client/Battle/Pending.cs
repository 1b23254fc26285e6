namespace Quenmoor.Client.Battle;

// TODO(Battle): names that the request records need. Remove each as its real type arrives.
public partial class BattleController
{
    public class BattleTalkData;
}

public partial class BattleDropData;

public partial class BattleResultData;

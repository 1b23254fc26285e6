namespace Quenmoor.Client.Party;

// TODO(Party): names that the request records need. Remove each as its real type arrives.
public partial class StoneManager
{
    public class StoneCost;

    public class StoneMData;

    public class StoneMainValue;

    public class StonePowerUp;

    public class StoneReward;

    public class StoneSubRate;

    public class StoneSubValue;

    public class TStone;
}

namespace Quenmoor.Client.Rewards;

// TODO(Rewards): names that the request records need. Remove each as its real type arrives.
public partial class GiftData;

public partial class LoginBonusData;

public partial class MissionManager
{
    public class DMissionUserData;

    public class DailyMissionData;

    public class NMissionUserData;

    public class NormalMissionData;

    public class SMissionUserData;

    public class StageMissionData;
}

namespace Quenmoor.Client.Gacha;

/// <summary>The data set of the gachas on offer.</summary>
// TODO(Gacha)
public class GachaMasterDatas
{
    public const int DAILY_PAY_GACHA_ID = 5;
}

/*
 * Pairs a price with the one gacha it is for and a flag that tells whether the discount is still
 * open. The flag alone can be set after creation, because CampaignDatas clears it once that gacha
 * is rolled.
 */
namespace Quenmoor.Client.Gacha;

public partial class CampaignData
{
    /// <summary>A price that holds for the player's first roll of one gacha.</summary>
    public class FirstGachaDiscount
    {
        private bool _isFirstDiscountGacha;
        private int _targetGachaId;
        private int _price;

        public bool IsFirstDiscountGacha
        {
            get => _isFirstDiscountGacha;
            set => _isFirstDiscountGacha = value;
        }
        public int TargetGachaId
        {
            get => _targetGachaId;
            init => _targetGachaId = value;
        }
        public int price
        {
            get => _price;
            init => _price = value;
        }

        public bool AppliesTo(int gachaId) => _isFirstDiscountGacha && gachaId == _targetGachaId;
    }
}

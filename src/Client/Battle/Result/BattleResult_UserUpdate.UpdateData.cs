/*
 * Takes the player's level, exp and points as they stand at construction, then writes the battle's
 * result into UserManager and keeps new values beside the old. The object must therefore be
 * created before the result is applied, and UpdateLocalData called once, since exp and rewards are
 * added at each call.
 */
namespace Quenmoor.Client.Battle;

public sealed partial class BattleResult_UserUpdate
{
    /// <summary>The player's values before and after.</summary>
    public sealed class UpdateData
    {
        public int nowLv { get; } = User.GetCountryLevel();
        public int nowExp { get; } = User.GetCountryExp();
        public int afterLv { get; private set; } = User.GetCountryLevel();
        public int nowStrPt { get; } = User.GetKyokaPoint();
        public int afterStrPt { get; private set; }
        public int nowGachaPt { get; } = User.GetGachaPoint();
        public int afterGachaPt { get; private set; }

        private static UserManager User => UserManager.Instance;

        public bool IsLevelUp() => nowLv != afterLv;

        public void UpdateLocalData(BattleResultData _data)
        {
            // Comes first, because the level read on the next line must include the new exp.
            User.AddCountryExp(_data._Exp);
            (afterLv, afterStrPt, afterGachaPt) = (User.GetCountryLevel(), _data._AfterStrPoint, _data._AfterGachaPoint);
            User.SetKyokaPoint(afterStrPt);
            User.SetGachaPoint(afterGachaPt);
            User.SetAct(_data._AfterAct);
            User.SetActUseTime(_data._AfterActDate);
            User.SetBp(_data._AfterBp);
            User.SetBpUseTime(_data._AfterBpDate);
            AddReward(_data);
        }

        private static void AddReward(BattleResultData _data)
        {
            // _BoxedDrops holds positions in _DropDataToReward: with three drops and position 1
            // boxed, Got runs for 0 and 2.
            foreach (var (i, prize) in _data._DropDataToReward.Index())
                if (!_data._BoxedDrops.Contains(i))
                    prize.Got();
            // A missing gift list counts as empty, and a gift without data or with a number of
            // zero or less is passed over.
            foreach (var gift in _data._GiftData ?? [])
                if (gift is { Data.Num: > 0 })
                    GiftDatas.AddRewardData(gift.Id, gift.Data, gift.Description);
        }
    }
}

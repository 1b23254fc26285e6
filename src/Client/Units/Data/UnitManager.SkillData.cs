/*
 * Describes an active skill and answers what it costs and does at a given rebirth count. Base
 * fields serve count 0 for cost and value, and the tables in riseValue serve the higher counts.
 * GetDataForRebirth writes the figures for one count into a separate skill.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>An active skill, whose cost and strength rise with its owner's rebirths.</summary>
    public class SkillData
    {
        public int id;
        public string name = "";
        public SkillTypeData[] typeData = [];
        public int sp;
        public int lv = 1;
        public int category;
        public int effectId;
        public SkillRiseValue riseValue = new();
        public string description = "";

        /// <summary>
        /// The count itself is the index, so a unit with 3 rebirths reads riseSp[3].
        /// </summary>
        public int GetSp(int rebirthNum) => rebirthNum == 0 ? sp : riseValue.riseSp[rebirthNum];

        public int GetValue(int rebirthNum, int effect) =>
            rebirthNum == 0 ? typeData[effect].value : riseValue.riseValues[effect].values[rebirthNum];

        /// <summary>
        /// Unlike the value, the time for count 0 also comes from the table, so times[0] must
        /// exist.
        /// </summary>
        public int GetTime(int rebirthNum, int effect) => riseValue.riseValues[effect].times[rebirthNum];

        public string GetReplacedDescription(int rebirthNum)
        {
            var text = description ?? "";
            for (var effect = 0; effect < typeData.Length; effect++)
            {
                // Placeholders count from 1 and effects from 0, so ${value1} takes the value of
                // effect 0.
                text = text.Replace("${value" + (effect + 1) + "}", GetValue(rebirthNum, effect).ToString())
                    .Replace("${time" + (effect + 1) + "}", GetTime(rebirthNum, effect).ToString());
            }
            return text;
        }

        public SkillData GetDataForRebirth(int rebirthNum)
        {
            var skill = (SkillData)MemberwiseClone();
            // The clone still shares the effect array, so without these copies the loop would
            // overwrite the values of this skill.
            skill.typeData = [.. typeData.Select(effect => effect.Copy())];
            for (var effect = 0; effect < typeData.Length; effect++)
            {
                skill.typeData[effect].value = GetValue(rebirthNum, effect);
                skill.typeData[effect].time = GetTime(rebirthNum, effect);
            }
            // The blank skill that stands in for an unknown id has no rise table.
            skill.sp = typeData.Length > 0 ? GetSp(rebirthNum) : sp;
            skill.lv = rebirthNum + 1;
            skill.description = GetReplacedDescription(rebirthNum);
            return skill;
        }
    }
}

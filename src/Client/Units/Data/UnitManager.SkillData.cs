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

        public int GetSp(int rebirthNum) => rebirthNum == 0 ? sp : riseValue.riseSp[rebirthNum];

        public int GetValue(int rebirthNum, int effect) =>
            rebirthNum == 0 ? typeData[effect].value : riseValue.riseValues[effect].values[rebirthNum];

        public int GetTime(int rebirthNum, int effect) => riseValue.riseValues[effect].times[rebirthNum];

        public string GetReplacedDescription(int rebirthNum)
        {
            var text = description ?? "";
            for (var effect = 0; effect < typeData.Length; effect++)
            {
                text = text.Replace("${value" + (effect + 1) + "}", GetValue(rebirthNum, effect).ToString())
                    .Replace("${time" + (effect + 1) + "}", GetTime(rebirthNum, effect).ToString());
            }
            return text;
        }

        public SkillData GetDataForRebirth(int rebirthNum)
        {
            var skill = (SkillData)MemberwiseClone();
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

    /// <summary>One effect of an active skill.</summary>
    public class SkillTypeData
    {
        public int type;
        public int value;
        public int time;
        public int forceType;
        public int targetType;
        public int spCon;
        public int spValue;

        public SkillTypeData Copy() => (SkillTypeData)MemberwiseClone();
    }

    /// <summary>An active skill's cost, amounts and durations by rebirth count.</summary>
    public class SkillRiseValue
    {
        public int[] riseSp = [];
        public RiseValue[] riseValues = [];

        /// <summary>One effect's amounts and durations by rebirth count.</summary>
        public class RiseValue
        {
            public int[] values = [];
            public int[] times = [];
        }
    }

    /// <summary>A passive skill, which fires by chance at a moment of the battle.</summary>
    public class PSkillData
    {
        public int id;
        public string name = "";
        public PSkillTypeData[] typeData = [];
        public int timing;
        public int rate;
        public int effectId;
        public int effectTarget;
        public int effectUsual;
        public string description = "";

        public PSkillData Copy() => (PSkillData)MemberwiseClone();
    }

    /// <summary>One effect of a passive skill.</summary>
    public class PSkillTypeData
    {
        public int type;
        public int rate;
        public int value;
        public int mag;
        public int rangeMin;
        public int rangeMax;
        public int target;
    }

    /// <summary>The standing bonus that a party's leader gives its side.</summary>
    public class LSkillData
    {
        public int id;
        public string name = "";
        public int scene;
        public int target;
        public int type;
        public int value;
        public string description = "";
    }
}

/*
 * Holds one active-skill effect as plain numbers; SkillData.GetDataForRebirth sets value and time
 * on a Copy, leaving the source unchanged.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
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
}

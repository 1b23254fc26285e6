namespace Quenmoor.Client.Units;

public partial class UnitManager
{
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
}

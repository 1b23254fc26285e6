/*
 * Holds plain numbers; PSkillData lists these objects in typeData, and its shallow Copy shares
 * them.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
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
}

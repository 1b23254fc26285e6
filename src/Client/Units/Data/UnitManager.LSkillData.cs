namespace Quenmoor.Client.Units;

public partial class UnitManager
{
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

namespace Quenmoor.Client.Units;

public partial class UnitManager
{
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
}

namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>The experience of one rebirth step at a rarity, which is also what one material unit of it gives.</summary>
    public class UnitRebirthExpData
    {
        public int id;
        public int rare;
        public int exp;
    }
}

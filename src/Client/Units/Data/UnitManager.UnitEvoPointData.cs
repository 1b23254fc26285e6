namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>The enhancement points that evolving a unit of a rarity costs.</summary>
    public class UnitEvoPointData
    {
        public int id;
        public int rare;
        public int point;
        public int pointSale;

        public int GetPoint(bool isSale) => isSale ? pointSale : point;
    }
}

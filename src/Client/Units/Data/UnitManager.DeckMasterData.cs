namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>One deck as the server sends it; slot 0 is the leader.</summary>
    public class DeckMasterData
    {
        public int no;
        public int[] ids = [];
        public int[] stoneIds = [];
    }
}

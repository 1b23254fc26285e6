/*
 * Carries one weighted group of a gacha's prize table as a struct whose properties can be set only
 * while it is being created.
 */
namespace Quenmoor.Client.Gacha;

public partial class GachaMasterData
{
    /// <summary>The prizes of one rarity, weighted against the gacha's other groups.</summary>
    public struct GroupData
    {
        private int _id;
        private int _rare;
        private int _per;
        private List<OneData> _datas;

        public int Id
        {
            get => _id;
            init => _id = value;
        }
        public int Rare
        {
            get => _rare;
            init => _rare = value;
        }
        public int Per
        {
            get => _per;
            init => _per = value;
        }
        /// <summary>
        /// Null in a default struct, and copies of the struct share the one list.
        /// </summary>
        public List<OneData> Datas
        {
            get => _datas;
            init => _datas = value;
        }
    }
}

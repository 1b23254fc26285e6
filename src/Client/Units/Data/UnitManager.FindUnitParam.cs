/*
 * Carries the rules by which UnitManager's FindUnitdataList drops units; an id of -1 or a switch
 * left false means no rule.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>Rules that leave units out of a list; a fresh one leaves all in.</summary>
    public class FindUnitParam
    {
        /// <summary>
        /// mId and baseId keep only the units that match, while ndId drops the one unit with that
        /// id. An mId of 0 already counts as a rule.
        /// </summary>
        public int mId;
        public int baseId;
        public int ndId;
        public bool filterParty;
        public bool filterDeck;
        public bool filterRebirthMax;
        public bool filterCannotEvo;
        public bool filterLvMax;
        public bool filterLvNotMin;
        public bool filterRebirthExpNotMin;
        public bool filterPornNumNotMin;

        public FindUnitParam() => Init();

        public void Init()
        {
            mId = baseId = ndId = -1;
            filterParty = filterDeck = filterRebirthMax = filterCannotEvo = filterLvMax = false;
            filterLvNotMin = filterRebirthExpNotMin = filterPornNumNotMin = false;
        }
    }
}

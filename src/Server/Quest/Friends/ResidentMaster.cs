/*
 * Loads the residents from their data file, checks them, and builds the units and stones of each
 * one once, at load. Raise and Equip derive these from the resident's level and the shared paces
 * in Growth, and PartyOf then just looks them up. Nothing here is stored per player, and the
 * random parts are seeded by the resident's id, so a resident's party does not vary between calls.
 */
namespace Quenmoor.Server.Quest;

/// <summary>The lords that the server plays, so that a lone player has supporters, friends and rivals.</summary>
public sealed class ResidentMaster : IMaster
{
    /// <summary>One such lord; the party is given as unit forms, leader first.</summary>
    public sealed record Resident(int Id, int Level, int Minutes, bool Applies, string Name, string Comment, int[] Party)
    {
        /// <summary>
        /// Minutes of 5 and a request made at 1000 give 1300; with 0 minutes the answer is due at
        /// once.
        /// </summary>
        public long AnswersAt(long askedAt) => askedAt + Minutes * 60;

        /// <summary>A number from 0 up to 1 that is always the same for this resident and that occasion.</summary>
        public double Chance(int occasion) => Math.Abs(Math.Sin(Id * 12.9898 + occasion * 78.233) * 43758.5453) % 1;
    }

    /// <summary>
    /// UnitLevels multiplies the resident's level, while the other paces divide it as whole
    /// numbers, so a zero there would throw.
    /// </summary>
    private sealed record Growth(float UnitLevels, int RebirthEvery, int PawnEvery, int PawnRankEvery, int StoneStarEvery);

    private sealed record Rules(Growth Growth, Resident[] Residents);

    // Above the ids that a player's own units and stones can reach, for both meet in one battle.
    private const int FirstHoldingId = 900_000_000;
    /// <summary>
    /// A slot must stay below this, or its id runs into the next resident's range. Resident 12
    /// holds 900000120 to 900000129.
    /// </summary>
    private const int IdsPerResident = 10;

    /// <summary>
    /// PartyOf hands out these same arrays on every call, so a caller that changed a unit or stone
    /// would change it for everyone.
    /// </summary>
    private readonly Dictionary<int, (UnitManager.UnitData[], StoneManager.TStone[])> parties;

    public ResidentMaster(MasterSource source)
    {
        var (growth, residents) = source.Read<Rules>("Quest/Data/residents.yaml");
        var (forms, limits) = (source.Get<UnitMaster>().Forms, source.Get<PlayerMaster>().Limits);
        source.Require(
            growth,
            growth is { UnitLevels: > 0, RebirthEvery: > 0, PawnEvery: > 0, PawnRankEvery: > 0, StoneStarEvery: > 0 },
            "every pace of growth is above 0"
        );
        source.Require(residents, residents.Length > 0, "the supporter list must never be empty");
        // The bound on the id is what tells residents from real players elsewhere: Friendships.Of
        // picks out requests to residents by it, and Members.OthersAmong picks out players.
        source.RequireAll(
            residents,
            resident => resident is { Id: > 0 and < Players.FirstId, Level: > 0, Minutes: >= 0, Comment: not null },
            $"a resident needs a level, a comment and an id below {Players.FirstId}"
        );
        source.RequireAll(
            residents,
            resident => resident.Name is { Length: > 0 } && resident.Name.Length <= limits.USERNAMENUM_MAX,
            $"a name has 1 to {limits.USERNAMENUM_MAX} letters"
        );
        // This must come before the parties are built, as Raise and Equip look up each form and
        // Equip divides by the party's length.
        source.RequireAll(
            residents,
            resident => resident.Party?.Length == limits.DECKUNIT_MAX && resident.Party.All(forms.ContainsKey),
            $"a party is {limits.DECKUNIT_MAX} unit forms"
        );
        Residents = source.Index(residents, resident => resident.Id);
        parties = residents.ToDictionary(
            resident => resident.Id,
            resident => (Raise(source, resident, growth), Equip(source, resident, growth))
        );
    }

    public IReadOnlyDictionary<int, Resident> Residents { get; }

    public (UnitManager.UnitData[] Units, StoneManager.TStone[] Stones) PartyOf(Resident resident) => parties[resident.Id];

    private static int HoldingId(Resident resident, int slot) => FirstHoldingId + resident.Id * IdsPerResident + slot;

    /// <summary>
    /// Divisions round down, so growth comes in steps. With UnitLevels 1.5 and RebirthEvery 20, a
    /// resident of level 50 gets units created with 75 and 2.
    /// </summary>
    private static UnitManager.UnitData[] Raise(MasterSource source, Resident resident, Growth growth) =>
        [
            .. resident.Party.Select(
                (form, slot) =>
                {
                    int level = resident.Level;
                    var unit = source
                        .Get<UnitMaster>()
                        .Create(
                            form,
                            (int)(level * growth.UnitLevels),
                            level / growth.RebirthEvery,
                            1 + level / growth.PawnRankEvery,
                            UnitManager.DEFAULT_PORN_NUM + level / growth.PawnEvery
                        );
                    unit.id = HoldingId(resident, slot);
                    return unit;
                }
            ),
        ];

    /// <summary>One kind of stone in every slot of the resident's level, once the palaces have opened for it.</summary>
    private static StoneManager.TStone[] Equip(MasterSource source, Resident resident, Growth growth)
    {
        // The seed is the resident's id and the slots draw from it in order, so changing the
        // number or order of rolls changes the stones that follow.
        var (stones, caps, random) = (source.Get<StoneMaster>(), source.Get<LevelCapMaster>().Caps, new Random(resident.Id));
        int slots = caps.IsOpenPalace(resident.Level) ? caps.GetStoneSetNum(resident.Level) : 0;
        int kind = stones.Kinds[resident.Id % stones.Kinds.Length].id;
        // Starts at 1 and gains one per StoneStarEvery levels up to the limit: with a pace of 20,
        // level 50 gives 3.
        int rare = Math.Min(1 + resident.Level / growth.StoneStarEvery, source.Get<PlayerMaster>().Limits.STONERARE_MAX);
        return
        [
            .. Enumerable
                .Range(0, slots)
                .Select(slot =>
                {
                    // Each stone suits the weapon of the unit at its slot, starting over when
                    // there are more slots than units: in a party of 5, slot 6 follows unit 1.
                    int weapon = source.Get<UnitMaster>().Forms[resident.Party[slot % resident.Party.Length]].weapon;
                    var stone = stones.Roll(StoneMaster.RewardId(kind, weapon, rare), random);
                    stone.id = HoldingId(resident, slot);
                    return stone;
                }),
        ];
    }
}

/*
 * Expands each hero in the YAML file into a line of forms, one for each title, and makes unit
 * records, opponents and power figures from them. The constructor takes the growth rules and pawn
 * tables first, fills the shared forms dictionary through AddLine, and then checks that the forms
 * needed by the tutorial and by new players are there. Later calls only read the dictionary. They
 * find a unit's form by its mId, so a record must name a known form, and SetLevel and
 * ChangePawnClass change the record they are given.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Server.Units;

/// <summary>Every form of every hero, and the making of unit records from them.</summary>
public sealed class UnitMaster : IMaster
{
    /// <summary>
    /// AddLine holds a hero's first id to this limit; the later forms count up from it.
    /// </summary>
    public const int MaxVoicedId = 399999;
    private const int TutorialLeaderId = 100102;
    private const int TutorialSupporterId = 200454;
    private static readonly int[] TutorialIds = [TutorialLeaderId, 100011, 200301, 300601, 300621, TutorialSupporterId];

    /// <summary>
    /// Filled in the order of the file. FormOf numbers the unit book by the count so far, so moving
    /// a hero in the file changes the book numbers of others.
    /// </summary>
    private readonly Dictionary<int, UnitMasterData> forms = [];
    private readonly GrowthRules growth;
    private readonly PawnMaster pawns;

    private enum Sex
    {
        Male = 1,
        Female,
    }

    private sealed record HeroFile(string[] Countries, Hero[] Heroes);

    /// <summary>
    /// Country counts from 1 into the file's Countries. Skill must name an active skill, while
    /// Passive and Leader may be 0 for none.
    /// </summary>
    private sealed record Hero(
        int Id,
        string Name,
        string[] Titles,
        int Rare,
        WeaponType Weapon,
        int? Speed,
        Sex Sex,
        int Country,
        string Voice,
        int Skill,
        int Passive,
        int Leader,
        string? Likes,
        string? Dislikes,
        string Profile
    );

    public UnitMaster(MasterSource source)
    {
        (growth, pawns) = (source.Get<GrowthRules>(), source.Get<PawnMaster>());
        var (countries, heroes) = source.Read<HeroFile>("Units/Data/heroes.yaml");
        // Checked before the profiles are made, which look up the country's name at Country - 1.
        source.RequireAll(
            heroes,
            hero => hero.Country >= 1 && hero.Country <= countries.Length,
            "the country is one of those listed"
        );
        foreach (var hero in heroes)
            AddLine(source, hero);

        // Likes decide whether a hero gets a profile; missing dislikes only become an empty text.
        Profiles = [.. heroes.Where(hero => hero.Likes != null).Select(hero => ProfileOf(hero, countries[hero.Country - 1]))];
        source.Require(heroes, Profiles.Count > 0, "the loading screen needs a hero with likes and dislikes");
        // This has to precede the tutorial checks below, which index forms directly and would
        // throw on a missing id without saying why.
        foreach (var id in TutorialIds.Concat(growth.Starters))
            source.Require(heroes, forms.ContainsKey(id), $"the tutorial or a new player needs form {id}");
        source.Require(
            heroes,
            growth.Starters.Count == source.Get<PlayerMaster>().Limits.DECKUNIT_MAX,
            "the starters must fill a deck"
        );
        source.Require(
            heroes,
            forms[TutorialLeaderId].pSkillId != 0,
            $"the tutorial shows the passive skill of {TutorialLeaderId}"
        );
        source.Require(
            heroes,
            forms[TutorialSupporterId].skillId == QuestMaster.TutorialSkillId,
            $"the tutorial has {TutorialSupporterId} use skill {QuestMaster.TutorialSkillId}"
        );
    }

    /// <summary>In the order of the unit book.</summary>
    public IReadOnlyDictionary<int, UnitMasterData> Forms => forms;
    public List<LoadingCharacterInfoData> Profiles { get; }

    /// <summary>A record without an id or owner. Each figure is held to what the form allows; pawns take the tree's first branch.</summary>
    public UnitData Create(int formId, int level = 1, int rebirths = 0, int pawnRank = 1, int pawnCount = DEFAULT_PORN_NUM)
    {
        var form = forms[formId];
        // Ranks count from 1 and the array from 0. A rank of 0 or less gives the first entry, and
        // one beyond the end gives the last.
        var rank = pawns.Ranks[Math.Clamp(pawnRank, 1, pawns.Ranks.Length) - 1];
        // The unit starts at the root of its pawn tree, but its count is already held to the range
        // of the rank it is about to reach, since changing class leaves the count alone.
        var unit = new UnitData
        {
            mId = formId,
            pornId = form.pornMId,
            _pornNum = Math.Clamp(pawnCount, rank.Min, rank.Max),
            rebirthNum = Math.Clamp(rebirths, 0, REBIRTH_NUM_MAX),
            choicePornEvoRouteIdArray = [],
        };
        // Rank 3 takes two moves. Each looks up the node that the move before it reached, so every
        // node on the way needs at least one next route.
        for (var step = 1; step < rank.Rank; step++)
            ChangePawnClass(unit, pawns.Routes[unit.pornId].NextRouteIdArray![0]);
        // The level comes last because its ceiling depends on the rebirths set above.
        SetLevel(unit, Math.Clamp(level, 1, form.MaxLv(unit.rebirthNum)));
        return unit;
    }

    /// <summary>
    /// The level is not clamped here, so callers pass one that the form allows, as Create does.
    /// </summary>
    public void SetLevel(UnitData unit, int level)
    {
        var form = forms[unit.mId];
        (unit.nowLv, unit.hp, unit.atk, unit.def) = (level, form.HpAt(level), form.AtkAt(level), form.DefAt(level));
    }

    public int PawnRankOf(UnitData unit) => pawns.RankOf(forms[unit.mId].pornEvoRouteId, unit.pornId);

    /// <summary>Moves the unit to another node of its tree and notes the one it leaves; the pawn count stays.</summary>
    public void ChangePawnClass(UnitData unit, int pawnId) => unit.MoveToPornRoute(unit.pornId, pawns.Routes[pawnId]);

    /// <summary>The unit as an opponent, under the unit's own id.</summary>
    public EnemyData ToEnemy(UnitData unit)
    {
        // Skills, speed and rarity come from the form, but hp, atk and def from the unit as they
        // stand, so its level must have been set before.
        var form = forms[unit.mId];
        return new()
        {
            id = unit.id,
            mId = form.id,
            name = form.name,
            pos = form.pos,
            weapon = form.weapon,
            rare = form.rare,
            hp = unit.hp,
            atk = unit.atk,
            def = unit.def,
            speed = form.speed,
            speedValue = form.speedValue,
            soldier = unit.pornId,
            soldierNum = unit.pornNum,
            skillId = form.skillId,
            pSkillId = form.pSkillId,
            lSkillId = form.lSkillId,
            rebirthNum = unit.rebirthNum,
        };
    }

    /// <summary>The power that the client shows for that party.</summary>
    public int PartyPower(IEnumerable<UnitData> units, StoneEffect.DeckStoneEffect? stones = null) =>
        PartyPower(units.Select(ToEnemy), stones);

    /// <summary>
    /// Adds up the power of each troop, 0 for an empty party. Without stones, a blank effect takes
    /// their place.
    /// </summary>
    public int PartyPower(IEnumerable<EnemyData> troops, StoneEffect.DeckStoneEffect? stones = null) =>
        troops.Sum(troop => UnitStatusUtility.GetTroopStatus(troop, pawns.Classes[troop.soldier], stones ?? new()).power);

    private static LoadingCharacterInfoData ProfileOf(Hero hero, string country) =>
        new()
        {
            id = hero.Id,
            name = hero.Name,
            cv_name = hero.Voice,
            country = country,
            country_id = hero.Country,
            favorite = hero.Likes ?? "",
            dislike = hero.Dislikes ?? "",
            description = hero.Profile,
        };

    private void AddLine(MasterSource source, Hero hero)
    {
        source.Require(
            hero,
            hero is { Name: not null, Voice: not null, Profile: not null, Titles.Length: > 0 },
            "a hero has a name, a voice, a profile and a title"
        );
        // The upper limit applies to the hero's own id, not to that of the last form.
        source.Require(hero, hero.Id is > 0 and <= MaxVoicedId, $"a hero's id is at most {MaxVoicedId}, or it has no voice");
        // Each title is one rarity above the one before: a hero of rarity 3 with three titles ends
        // at 3 + 3 - 1 = 5, so five rarities must exist. FormOf relies on this when it indexes
        // them.
        source.Require(
            hero,
            hero.Rare >= 1 && hero.Rare + hero.Titles.Length - 1 <= growth.Rarities.Count,
            "the last form is above the highest rarity"
        );
        source.Get<SkillMaster>().Require(source, hero, hero.Skill, hero.Passive, hero.Leader);
        var shape = growth.Shape(source, hero, hero.Weapon, hero.Speed);
        // Forms take consecutive ids, so three titles from id 100 use 100 to 102, and a hero whose
        // id falls among them clashes. FormOf runs before TryAdd, so the count it sees leaves out
        // the form being made.
        for (var step = 0; step < hero.Titles.Length; step++)
            source.Require(hero, forms.TryAdd(hero.Id + step, FormOf(hero, shape, step)), $"{hero.Id + step} is used twice");
    }

    private UnitMasterData FormOf(Hero hero, GrowthRules.Weapon shape, int step)
    {
        // Rarities count from 1 and the list from 0: rarity 3 at step 1 is rarity 4, at index 3.
        var rarity = growth.Rarities[hero.Rare + step - 1];
        // The last form has 0 as its next id and no materials. Every rarity that a form can evolve
        // from needs an Evolution entry, which is read without a null check.
        var evolves = step < hero.Titles.Length - 1;
        var form = new UnitMasterData
        {
            id = hero.Id + step,
            baseId = hero.Id,
            name = hero.Name,
            cvName = hero.Voice,
            type = shape.Role,
            pos = shape.Role,
            weapon = (int)hero.Weapon,
            rare = hero.Rare + step,
            rareMax = hero.Rare + hero.Titles.Length - 1,
            maxLv = rarity.MaxLv,
            limitLv = rarity.LimitLv,
            speed = shape.Speed,
            speedValue = growth.SpeedValue(shape.Speed),
            skillId = hero.Skill,
            pSkillId = hero.Passive,
            lSkillId = hero.Leader,
            pornMId = pawns.RootOf(hero.Weapon),
            pornEvoRouteId = pawns.RootOf(hero.Weapon),
            pornNum = DEFAULT_PORN_NUM,
            sellPt = rarity.Sell,
            description = $"【{hero.Titles[step]}】\n{hero.Profile}",
            evoId = evolves ? hero.Id + step + 1 : 0,
            evoMates = evolves ? rarity.Evolution!.MaterialsOf(shape.Role) : [],
            bookId = forms.Count + 1,
            rebirthItemNum = rarity.RebirthExp,
            rebirthMax = REBIRTH_NUM_MAX,
            sex = (int)hero.Sex,
            country = hero.Country,
        };
        (form.defHp, form.maxHp, form.limitHp) = Scaled(rarity.Hp, shape.Hp);
        (form.defAtk, form.maxAtk, form.limitAtk) = Scaled(rarity.Atk, shape.Atk);
        (form.defDef, form.maxDef, form.limitDef) = Scaled(rarity.Def, shape.Def);
        return form;

        // Scales the curve's three points by the weapon's percentage. Multiplying first keeps the
        // precision until the division drops the fraction: 333 at 110 percent is 36630 / 100 =
        // 366.
        static (int, int, int) Scaled(int[] curve, int percent) =>
            (curve[0] * percent / 100, curve[1] * percent / 100, curve[2] * percent / 100);
    }
}

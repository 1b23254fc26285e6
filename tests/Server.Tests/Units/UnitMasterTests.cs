/*
 * Checks the unit, skill, stone and quest tables of the master data. One test proves that the
 * shipped data uses each member of the skill enums, so no kind of skill goes without a fighter to
 * show it. The other damages a single file in memory and expects an error that names the file, the
 * line and the rule.
 */
namespace Quenmoor.Server.Tests.Units;

public sealed class UnitMasterTests
{
    private static readonly MasterData Master = MasterData.Default;

    [Fact]
    public void Every_kind_of_skill_is_carried_by_some_fighter()
    {
        var skills = Master.Get<SkillMaster>();
        var enemies = Master.Get<QuestMaster>().Plans.Values.SelectMany(plan => plan.Lineup.Enemies);
        // Gathers the active, passive and leader skill ids carried by unit forms, enemies and pawn
        // classes. Pawns bring just a passive skill, so 0 fills their other two columns.
        var fighters = Master
            .Get<UnitMaster>()
            .Forms.Values.Select(form => (form.skillId, form.pSkillId, form.lSkillId))
            .Concat(enemies.Select(enemy => (enemy.skillId, enemy.pSkillId, enemy.lSkillId)))
            .Concat(Master.Get<PawnMaster>().Classes.Values.Select(pawn => (skillId: 0, pawn.pSkillId, lSkillId: 0)))
            .ToArray();
        // Keeps the skills whose id some fighter carries. A skill that is defined but carried by
        // nobody drops out here and cannot count as coverage.
        var actives = skills.Actives.Values.IntersectBy(fighters.Select(fighter => fighter.skillId), skill => skill.id).ToArray();
        var passives = skills
            .Passives.Values.IntersectBy(fighters.Select(fighter => fighter.pSkillId), skill => skill.id)
            .ToArray();
        var leaders = skills
            .Leaders.Values.IntersectBy(fighters.Select(fighter => fighter.lSkillId), skill => skill.id)
            .ToArray();

        // A skill may have several effects, so these are flattened first; a type found solely as a
        // second effect still counts as covered.
        Covers<SkillController.EffectType>(actives.SelectMany(skill => skill.typeData, (_, effect) => effect.type));
        Covers<SkillController.AreaType>(actives.SelectMany(skill => skill.typeData, (_, effect) => effect.targetType));
        Covers<NpcSkill.SkillCategory>(actives.Select(skill => skill.category));
        Covers<PassiveSkill.PSkillType>(passives.SelectMany(skill => skill.typeData, (_, effect) => effect.type));
        Covers<PassiveSkill.PSkillTarget>(passives.SelectMany(skill => skill.typeData, (_, effect) => effect.target));
        Covers<PassiveSkill.InvokeTiming>(passives.Select(skill => skill.timing));
        Covers<LeaderSkill.LSkillType>(leaders.Select(skill => skill.type));
        Covers<LeaderSkill.LSkillTarget>(leaders.Select(skill => skill.target));
        Covers<LSkillScene>(leaders.Select(skill => skill.scene));

        // Subtracts the used values from the enum's members, so a failure lists the members
        // without a carrier, and a new member fails until the data uses it. Numbers outside the
        // enum go unnoticed. The cast through object works only for enums based on int.
        static void Covers<T>(IEnumerable<int> used)
            where T : struct, Enum => Assert.Empty(Enum.GetValues<T>().Except(used.Select(value => (T)(object)value)));
    }

    /// <summary>
    /// The sound text must occur in its file exactly, or nothing is broken and no exception comes.
    /// In the first row 50 - 30 = 20 divides by 4 while 51 - 30 = 21 does not. For areas.yaml,
    /// replacing the first wave with nothing leaves too few waves, while an empty list keeps the
    /// wave but leaves it without enemies.
    /// </summary>
    [Theory]
    [InlineData("Units/Data/growth.yaml", "maxLv: 30, limitLv: 50", "maxLv: 30, limitLv: 51", "multiple of 4")]
    [InlineData("Units/Data/growth.yaml", "{ 16: 3 }", "{ 99: 3 }", "no item 99")]
    [InlineData("Units/Data/growth.yaml", "17: 4, 18: 1", "17: 4, 18: 1, 7: 1", "up to three more")]
    [InlineData("Units/Data/heroes.yaml", "speed: 10", "speed: 11", "speed is 1 to 10")]
    [InlineData("Units/Data/heroes.yaml", "skill: 46", "skill: 45", "no active skill 45")]
    [InlineData("Units/Data/heroes.yaml", "id: 100111", "id: 100103", "100103 is used twice")]
    [InlineData("Units/Data/heroes.yaml", "id: 300651", "id: 400001", "no voice")]
    [InlineData("Units/Data/heroes.yaml", "id: 300621", "id: 300661", "needs form 300621")]
    [InlineData("Units/Data/skills.yaml", "sp: 18", "sp: 8", "sp is 1 to 100")]
    [InlineData("Units/Data/skills.yaml", "Defender, value: 4", "Defender, value: 9", "1 to 10 stacks")]
    [InlineData("Units/Data/passives.yaml", "{ do: protect }", "{ do: Stun }, { do: protect }", "only the first effect")]
    [InlineData("Units/Data/passives.yaml", "value: 160, mag: 8", "value: 160", "divides by mag")]
    [InlineData("Units/Data/pawns.yaml", "max: 9", "max: 10", "at most 9 pawns")]
    [InlineData("Units/Data/pawns.yaml", "max: 4", "max: 5", "from 2 to 4")]
    [InlineData("Units/Data/pawns.yaml", "name: 剣豪", "name: 剣豪, next: [{ id: 131 }]", "three deep")]
    [InlineData("Units/Data/pawns.yaml", "recruit: [1, 1]", "recruit: [1, 99]", "starting stock")]
    [InlineData("Units/Data/enemies.yaml", "pawn: 401", "pawn: 402", "no pawn class 402")]
    [InlineData("Party/Data/stones.yaml", "19, 25]", "19]", "2 to 6 stones")]
    [InlineData("Party/Data/stones.yaml", "28, 50]", "28]", "every material rarity")]
    [InlineData("Quest/Data/areas.yaml", "[[野盗], ", "[", "three waves")]
    [InlineData("Quest/Data/areas.yaml", "[[野盗], ", "[[], ", "1 to 6 enemies")]
    [InlineData("Quest/Data/areas.yaml", "[[野盗], ", "[[海賊], ", "no foe 海賊")]
    [InlineData("Quest/Data/areas.yaml", "before: 302", "before: 309", "story list lacks")]
    [InlineData("Quest/Data/areas.yaml", "after: 105", "before: 105", "none of its own")]
    [InlineData("Quest/Data/dailies.yaml", "id: 1004", "id: 1006", "1001 to 1005")]
    public void A_broken_rule_is_reported_with_file_and_line(string file, string sound, string broken, string complaint)
    {
        // Replace changes each occurrence of the text, so one row may break several entries at
        // once; a single reported complaint is enough.
        var master = new MasterData((path, text) => path == file ? text.Replace(sound, broken) : text);

        // Asking for the stone and quest tables also loads the tables they rest on, which is how
        // errors in the unit, skill and pawn files come to light here. The tuple requests both in
        // one expression, and the first broken rule ends it.
        var error = Assert.Throws<MasterDataException>(() => (master.Get<StoneMaster>(), master.Get<QuestMaster>()));

        // The complaint is read as a regular expression, so a row with brackets or similar signs
        // in its message would need them escaped.
        Assert.Matches($@"^{file}:\d+: .*{complaint}", error.Message);
    }
}

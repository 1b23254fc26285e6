using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Driver;

/// <summary>A battle in the real scene between troops of the caller's choosing, with no server behind it. Use it inside the game.</summary>
public sealed class Skirmish : BattleController
{
    public static Skirmish Current => (Skirmish)BattleVer3Engine.Instance.battle;

    /// <summary>Goes to an empty field. As in the arena, both sides gain SP; whether they spend it is up to <see cref="Field"/>.</summary>
    public static void Open(Game game)
    {
        game.Do(() =>
        {
            BattleMode.SetBattleType(BattleMode.BattleType.None);
            SceneChange.GetInstance().CallBattleScene();
        });
        game.WaitUntil(() => game.Ask(() => BattleVer3Engine.Current is { battle: null }));
        game.Step(2);
        game.Do(() =>
        {
            var engine = BattleVer3Engine.Instance;
            BattleMode.SetBattleType(BattleMode.BattleType.Arena);
            engine.battle = engine.Owner.Add<Skirmish>();
            engine.npc = engine.Owner.Add<PvpNpc>();
            Current.SetBackground("1");
            Current.OpenCurtain();
        });
        game.Wait(2);
    }

    /// <summary>A hero at full level, with pawns of a random class of its weapon.</summary>
    public static UnitData Hero(int formId, int pawns)
    {
        var hero = UnitManager.Instance.GetUnitMData(formId).Copy();
        hero.EditLv(hero.maxLv);
        (hero.pornId, hero.pornNum) = (
            UnitManager.Instance.PornMData.Values.Where(pawn => pawn.weapon == hero.weapon).Random()!.id,
            pawns
        );
        return hero;
    }

    public static UnitData RandomHero(int pawns) => Hero(UnitManager.Instance.allUnitMDatas.Keys.Random(), pawns);

    public static EnemyData Rival(UnitData hero) =>
        new()
        {
            mId = hero.mId,
            name = hero.name,
            pos = hero.pos,
            weapon = hero.weapon,
            hp = hero.hp,
            atk = hero.atk,
            def = hero.def,
            speedValue = hero.speedValue,
            soldier = hero.pornId,
            soldierNum = hero.pornNum,
            skillId = hero.skillId,
            pSkillId = hero.pSkillId,
        };

    /// <summary>Replaces whoever is on the field and starts the fight.</summary>
    public void Field(IEnumerable<UnitData> party, IEnumerable<EnemyData> rivals, bool autoSkills = false)
    {
        foreach (var troop in PlayerTroop.Concat(EnemyTroop))
        {
            troop.ResetData();
            troop.ClearBuff();
            troop.ClearDebuff();
            troop.UnitDelete();
        }
        PlayerTroop.Clear();
        EnemyTroop.Clear();
        AllFiendSc.Clear();

        SetParty([.. party]);
        SetCommon();
        EnemyApp([.. rivals]);
        appEnemyGroup = enemyGroup;
        if (autoSkills)
            Array.ForEach(Enum.GetValues<CorpsType>(), BattleVer3Engine.Instance.npc.MekeCategoryList);
        SetBattlePhase();
    }

    public override void CheckClear() => GameClear();
}

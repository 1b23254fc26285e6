/*
 * Plays one battle of each kind, from opening its screen to returning to one the next step can
 * start from. PlayQuest, ClimbTower, VisitPalace and FightInArena find the way in and press the
 * start button, and all of them hand over to Fight, which waits out the battle, casts skills
 * outside the arena and adds a Bout to the list. That list is shared with the day's schedule,
 * which counts its entries. After Fight each method clears the result windows of its own mode.
 */
using static Quenmoor.Driver.Bout;

namespace Quenmoor.Driver;

// Each kind of battle, from its screen and back to it.
public sealed partial class ScriptedPlayer
{
    private const float LongestBattle = 600;
    private const int PalaceStamina = 15;

    /// <summary>
    /// Returns whether the quest was won. The order matters: MakeRoom may leave for the selling
    /// scene, so the map is searched only afterwards.
    /// </summary>
    private bool PlayQuest(QuestData quest, Kinds kind)
    {
        MakeRoom();
        FindOnMap(quest);
        Press($"quests/{quest.id}", "supporter_list/0", "start_btn");
        var won = Fight(kind, quest.id);
        if (won)
            game.PassResult();
        game.WaitUntil(() => IsIn(SceneNames.map_scene) || IsIn(SceneNames.story_scene));
        // A story can follow the battle. Waiting for the menu button reads through it, so the next
        // step starts with a header that takes taps.
        Await("menu_btn");
        return won;
    }

    private bool ClimbTower()
    {
        if (!IsIn(SceneNames.tower_scene))
            EnterMode("tower", SceneNames.tower_scene);
        // Read before the fight, since a win raises ClearedFloor: with 6 floors cleared, the bout
        // is recorded for floor 7.
        var floor = ClearedFloor + 1;
        Await("challenge_btn");
        // The screen may still show the floor just beaten, so the challenge waits until it shows
        // the one expected.
        game.WaitUntil(() => game.Ask(() => TowerEngine.Instance.m_TowerFloorInfo.GetFloorNum()) == floor);
        Press("challenge_btn", "start_btn");
        var won = Fight(Kinds.Tower, floor);
        game.WaitForScene(SceneNames.tower_scene);
        if (won)
            game.Tap("incentive_win/close_btn");
        return won;
    }

    private void VisitPalace()
    {
        // Difficulty 0 while the main line is in an area before the last, and 1 once it has
        // reached the last.
        var difficulty = NextQuest.areaId < Quests.Areas.Count ? 0 : 1;
        if (Stamina < PalaceStamina)
            return;
        MakeRoom();
        EnterMode("palace", SceneNames.palace_scene);
        Press("door_btn", $"difficulty{difficulty}", "start_btn");
        if (Fight(Kinds.Palace, difficulty))
            game.PassResult();
        game.WaitForScene(SceneNames.palace_scene);
    }

    private void FightInArena()
    {
        // The previous battle ends on this same screen, so only the first one of a row turns the
        // wheel.
        if (!IsIn(SceneNames.pvp_top_scene))
            EnterMode("arena", SceneNames.pvp_top_scene);
        Press("battle_btn", "rival0", "start_btn");
        Fight(Kinds.Arena, 0);
        game.WaitForScene(SceneNames.pvp_result_scene);
        Press("next_btn");
        game.WaitForScene(SceneNames.pvp_top_scene);
    }

    private bool Fight(Kinds kind, int targetId)
    {
        // Taken before the battle, because a win can move NextQuest into the following area.
        var area = NextQuest.areaId;
        game.WaitUntil(() => IsIn(SceneNames.battle_ver3) || IsIn(SceneNames.story_scene));
        if (IsIn(SceneNames.story_scene))
            game.ReadStory();
        game.WaitForScene(SceneNames.battle_ver3);
        game.WaitForClash();
        // Relies on the order of PhaseState: the phases up to Battle are still running, and
        // anything after it is an outcome.
        for (var seconds = 0; game.Phase() <= PhaseState.Battle; seconds++)
        {
            if (seconds > LongestBattle)
                throw game.Failure("the battle does not end");
            if (kind != Kinds.Arena)
                CastSkill();
            game.Wait(1);
        }
        var outcome = game.Phase();
        game.FinishBattle(outcome == PhaseState.draw ? "Draw" : outcome.ToString());
        bouts.Add(new(Day, area, kind, targetId, outcome == PhaseState.Win, Power));
        Diary?.Invoke($"{bouts[^1]}");
        return bouts[^1].Won;
    }

    /// <summary>Saves up for the attack skill of the hardest hitter who still stands.</summary>
    private void CastSkill()
    {
        if (game.Ask(ReadyTroop) is not (> 0 and var troop))
            return;
        TapNow($"unit{troop}_icon");
        if (game.Has("SkillConfirmWindow"))
            game.Tap(game.Has("no_target") ? "SkillConfirmWindow/cancel_btn" : "SkillConfirmWindow/use_btn");
    }

    /// <summary>
    /// Number of the troop whose skill can be cast now, counted from 1 like the unit icons, or 0
    /// when there is none.
    /// </summary>
    private static int ReadyTroop()
    {
        var battle = BattleVer3Engine.Instance.battle;
        if (!battle.IsBattlePhase() || battle.SkController.IsInUse)
            return 0;
        // Tuples compare from the left and true ranks above false, so a leader with an attack
        // skill and 500 atk comes before one without and 900. Only this leader's cost is checked
        // afterwards, so a cheaper skill of another never uses up the points.
        var caster = battle
            .PlayerTroop.Select(troop => troop.GetLeaderSc())
            .OfType<BattleUnit>()
            .Where(leader => !leader.IsDead())
            .MaxBy(leader => (leader.skill.typeData.Any(IsAttack), leader.param.atk));
        return caster is not null && battle.SkController.GetNowSp(CorpsType.Player) >= caster.skill.sp
            ? caster.troopController.troopNo + 1
            : 0;
    }

    private static bool IsAttack(UnitManager.SkillTypeData effect) =>
        (SkillController.EffectType)effect.type
            is SkillController.EffectType.Atk
                or SkillController.EffectType.AtkDis
                or SkillController.EffectType.AtkStun;
}

using static Quenmoor.Client.Battle.BattleMode;

namespace Quenmoor.Driver;

/// <summary>The stretches of a battle that many journeys pass through.</summary>
public static class BattleSteps
{
    public const int Resident = 102;

    private const float LongestBattle = 240;

    /// <summary>Raises every unit of the current deck to its highest level and gives it pawns.</summary>
    public static void Veterans(this Call call, int pawns = 4)
    {
        var master = call.Master.Get<UnitMaster>();
        int[] forms = [100103, 100032, 200322, 200454, 300642];
        call.Barracks()
            .SetParty([
                .. forms.Select(form =>
                    call.Barracks().Add(master.Create(form, master.Forms[form].maxLv, pawnRank: 3, pawnCount: pawns)).id
                ),
            ]);
    }

    /// <summary>
    /// Hands a battle over as the screens before it do, whose follow list offered the supporter and whose matching the rival.
    /// </summary>
    public static void EnterBattle(this Game game, BattleType kind, int targetId, int supporter = 0)
    {
        game.Arrange(call =>
        {
            call.Player.State<SupporterOffer>().MemberIds = [supporter];
            if (kind == BattleType.Arena)
                call.Player.State<RivalOffer>().MemberIds = [targetId];
        });
        game.Do(() =>
        {
            SetBattleType(kind);
            SetTargetId(targetId);
            FriendManager.Instance.SetFollowUserId(supporter);
        });
        game.JumpTo(SceneNames.battle_ver3);
    }

    public static PhaseState Phase(this Game game) => game.Ask(() => BattleVer3Engine.Instance.battle.phase);

    /// <summary>Taps through the leaders' talk, if there is one, and waits for the first clash.</summary>
    public static void WaitForClash(this Game game)
    {
        game.WaitUntil(() => game.Phase() != PhaseState.Init);
        if (game.Ask(() => BattleVer3Engine.Instance.battle.BeforeBattleCutin is not null))
        {
            foreach (var _ in Enumerable.Range(0, 2))
            {
                game.Find("BeforeBattleCutin/touch");
                game.Wait(0.8f);
                game.Tap("BeforeBattleCutin/touch");
            }
        }
        game.WaitUntil(() => game.Phase() == PhaseState.Battle);
    }

    /// <summary>Lets the battle run to that banner ("Win", "Lose" or "Draw") and taps it away.</summary>
    public static void FinishBattle(this Game game, string banner = "Win")
    {
        game.WaitUntil(() => game.Phase() > PhaseState.Battle, LongestBattle);
        game.Find($"{banner}/Tap_next");
        game.Wait(0.6f);
        game.Tap($"{banner}/Tap_next");
    }

    /// <summary>Waits for the battle that is being entered, and lets it run to a win.</summary>
    public static void WinBattle(this Game game)
    {
        game.WaitForScene(SceneNames.battle_ver3);
        game.WaitForClash();
        game.FinishBattle();
    }

    /// <summary>Taps through the result until the scene is being left, sending no friend request.</summary>
    public static void PassResult(this Game game)
    {
        string[] controls =
        [
            "tap_level_up",
            "stone_info/close_btn",
            "unit_info/close_btn",
            "tap_next",
            "stage_clear_win/close_btn",
            "follower_win/しない",
            "follower_win/OK",
        ];
        game.WaitForScene(SceneNames.battle_result_scene);
        game.WaitUntil(() =>
        {
            if (controls.FirstOrDefault(game.CanTap) is { } control)
            {
                game.Wait(0.6f);
                game.Tap(control);
            }
            return game.Scene != nameof(SceneNames.battle_result_scene)
                || game.Ask(() => SceneChange.GetInstance().NextSceneNum != 0);
        });
    }

    public static void WaitForDeparture(this Game game, SceneNames scene) =>
        game.WaitUntil(() => game.Scene == scene.ToString() || game.Ask(() => SceneChange.Find()?.NextSceneNum == (int)scene));

    /// <summary>Kills the game, starts it again and takes up the title's offer.</summary>
    public static void RestartAndResume(this Game game)
    {
        game.Restart(kill: true);
        game.PassTitle();
        game.Tap("continue_window/はい");
    }
}

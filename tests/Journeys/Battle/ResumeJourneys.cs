/*
 * Breaks off battles by restarting the game and checks that they can be resumed, won or given up
 * without being charged or rewarded twice. Seasoned prepares a player who can enter each kind of
 * battle and win it. The journeys then enter, restart at a chosen moment, and compare the client's
 * figures with the stored record. BattleRecord.Open returning null shows that a battle is closed.
 */
using static Quenmoor.Client.Battle.BattleMode;

namespace Quenmoor.Journeys.Battles;

public sealed class ResumeJourneys
{
    private const int FirstPalaceQuest = 3011;
    private const int ReplayedFloor = 2;

    [Theory]
    [InlineData(BattleType.Normal, 4)]
    [InlineData(BattleType.Daily, 100301)]
    [InlineData(BattleType.Palace, FirstPalaceQuest)]
    [InlineData(BattleType.Tower, ReplayedFloor)]
    public void A_battle_resumes_at_no_cost_after_a_restart_and_can_be_won(BattleType kind, int targetId)
    {
        using var game = Game.AtHome(Seasoned, $"Resume_{kind}");
        // Which palace is open depends on the time, so the quest id given above is replaced by the
        // first quest of one that is open now.
        if (kind == BattleType.Palace)
            targetId = game.Inspect(call =>
                call.Master.Get<PalaceMaster>() is var palaces
                    ? palaces.Table.Datas.First(palace => palaces.IsOpen(palace, call.Now)).palaceQuestId[0]
                    : 0
            );
        game.EnterBattle(kind, targetId, BattleSteps.Resident);
        game.WaitForClash();
        // Read after the entry has been paid for, so an equal value after the restart means that
        // resuming cost nothing.
        var stamina = game.Inspect(call => call.Player.Stamina.Value);

        game.RestartAndResume();
        game.WaitForScene(SceneNames.battle_ver3);
        game.WaitForClash();
        Assert.Equal((kind, targetId, stamina), game.Ask(() => (GetBattleType(), GetTargetId(), UserManager.Instance.GetAct())));

        game.FinishBattle();
        // A tower battle goes straight back to its own scene, with no result to pass.
        if (kind != BattleType.Tower)
            game.PassResult();
        game.WaitForDeparture(
            kind switch
            {
                BattleType.Tower => SceneNames.tower_scene,
                BattleType.Palace => SceneNames.palace_scene,
                _ => SceneNames.map_scene,
            }
        );
        Assert.Null(game.Inspect(BattleRecord.Open));
    }

    [Fact]
    public void A_win_whose_result_was_never_shown_is_granted_once_after_a_restart()
    {
        using var game = Game.AtHome(Seasoned);
        var (before, reward) = game.Inspect(call =>
            (call.Player.Wallet.PowerUpPoints, call.Master.Get<QuestMaster>().Plans[2].Data.rewardPoint)
        );
        game.EnterBattle(BattleType.Normal, 2, BattleSteps.Resident);
        // The win is on screen but is not tapped away, so the restart comes before the result
        // scene.
        game.Find("Win/Tap_next", 120);

        game.RestartAndResume();
        game.WaitForScene(SceneNames.battle_result_scene);
        // The second restart loads the player anew; a reward granted twice would show here as
        // before plus twice the reward.
        game.RestartToHome(kill: true);
        Assert.Equal(before + reward, game.Ask(() => UserManager.Instance.GetKyokaPoint()));
    }

    [Fact]
    public void An_arena_fight_resumes_through_to_its_result_and_the_next_is_given_up_from_the_title()
    {
        const int Rival = 118;
        using var game = Game.AtHome(Seasoned);
        game.EnterBattle(BattleType.Arena, Rival);
        game.WaitForClash();
        game.RestartAndResume();
        game.WinBattle();
        game.WaitForScene(SceneNames.pvp_result_scene);
        game.Wait(3);

        game.EnterBattle(BattleType.Arena, Rival);
        game.WaitForClash();
        game.Restart(kill: true);
        game.PassTitle();
        // Each refusal leads to the next question, and the fight is given up only by the yes after
        // the third.
        foreach (var question in new[] { "中断データを削除します。", "再開しますか？", "※バトルは敗北扱いとなります" })
        {
            game.Tap("continue_window/いいえ");
            game.See(question);
        }
        game.Tap("continue_window/はい");
        game.WaitForScene(SceneNames.home_scene);

        Assert.Null(game.Inspect(BattleRecord.Open));
        Assert.Equal((1, 1), game.Inspect(call => (ArenaRecord.Of(call).Current.Wins, ArenaRecord.Of(call).Current.Losses)));
        // Two fights were entered at one point each, so the maximum less 2 shows that resuming the
        // first was free.
        Assert.Equal(game.Inspect(call => call.Player.BattlePoints.Max - 2), game.Ask(() => UserManager.Instance.GetBp()));
    }

    private static void Seasoned(Call call)
    {
        call.Veterans();
        call.Player.Profile.Level = 10;
        call.Player.State<QuestProgress>().LastQuestId = 4;
        // Floor 4 is cleared, so floor 2 is entered as a replay.
        call.Player.State<TowerProgress>().ClearedFloor = ReplayedFloor + 2;
    }
}

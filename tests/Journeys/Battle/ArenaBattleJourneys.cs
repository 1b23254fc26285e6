using static Quenmoor.Client.Battle.BattleMode;

namespace Quenmoor.Journeys.Battles;

public sealed class ArenaBattleJourneys
{
    [Theory]
    [InlineData(BattleResultType.Win)]
    [InlineData(BattleResultType.Draw)]
    public void An_arena_fight_ends_in(BattleResultType outcome)
    {
        using var game = Game.AtHome(
            call =>
            {
                call.Veterans(pawns: 7);
                call.Player.Profile.Level = 10;
            },
            $"Arena_{outcome}"
        );
        game.EnterBattle(BattleType.Arena, 118);
        game.WaitForClash();
        Assert.False(game.CanTap("unit1_icon"));
        if (outcome == BattleResultType.Draw)
        {
            game.Do(() => BattleVer3Engine.Instance.battle.BattleTimer.TimerStart(3));
            game.See("引き分け");
        }
        else
        {
            game.Wait(5);
            game.Shot("fight");
        }
        game.FinishBattle(outcome.ToString());
        game.WaitForDeparture(SceneNames.pvp_result_scene);

        Assert.Equal(
            game.Inspect(call => (call.Master.Get<ArenaMaster>().PayFor(outcome).Points, call.Player.BattlePoints.Max - 1)),
            (game.Inspect(call => ArenaRecord.Of(call).Current.Points), game.Ask(() => UserManager.Instance.GetBp()))
        );
    }
}

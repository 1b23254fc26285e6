/*
 * Plays arena fights from home to the result scene and checks what they leave behind. One test
 * ends a fight as a win or a draw and compares the points earned and battle points left with what
 * is due; the other checks that a rival's stone effects count in the arena and are gone from the
 * ordinary battle after it.
 */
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
            // Cutting the clock to 3 lets the fight run out by itself, so the draw notice shows
            // before FinishBattle is called.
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
        game.Wait(2);
        game.Shot("verdict");

        // Due are the points the master pays for this outcome, and one battle point less than the
        // maximum for the one fight.
        Assert.Equal(
            game.Inspect(call => (call.Master.Get<ArenaMaster>().PayFor(outcome).Points, call.Player.BattlePoints.Max - 1)),
            (game.Inspect(call => ArenaRecord.Of(call).Current.Points), game.Ask(() => UserManager.Instance.GetBp()))
        );
    }

    [Fact]
    public void A_rivals_stones_strengthen_only_the_rival()
    {
        using var game = Game.AtHome(call =>
        {
            call.Veterans();
            call.Player.Profile.Level = 10;
            call.Player.State<QuestProgress>().LastQuestId = 4;
        });
        // The var pattern matches whatever it is given and only names the master, so the 0 is not
        // reached; First throws if no resident's party has stones.
        var rival = game.Inspect(call =>
            call.Master.Get<ResidentMaster>() is var residents
                ? residents.Residents.Keys.First(id => residents.PartyOf(residents.Residents[id]).Stones.Length > 0)
                : 0
        );
        game.EnterBattle(BattleType.Arena, rival);
        game.WaitForClash();
        Assert.NotEqual(0, game.Ask(RivalStoneEffects));
        game.Do(() => BattleVer3Engine.Instance.battle.BattleTimer.TimerStart(1));
        game.FinishBattle("Draw");
        game.WaitForScene(SceneNames.pvp_result_scene);
        game.Wait(3);

        // Fought in the same game, so effects left over from the arena would be counted here.
        game.EnterBattle(BattleType.Normal, 4);
        game.WaitForClash();
        Assert.Equal(0, game.Ask(RivalStoneEffects));
    }

    /// <summary>How many stone effects the enemy side fights with.</summary>
    private static int RivalStoneEffects() => StoneManager.Instance.GetEnemyStoneEffect().StoneMainEffectList.Count;
}

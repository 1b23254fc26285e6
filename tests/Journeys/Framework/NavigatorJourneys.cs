/*
 * Starts a battle while the navigator is speaking and polls until the battle scene arrives, noting
 * whether she was heard behind the closed curtain and whether she still spoke on arrival.
 */
using static Quenmoor.Client.Battle.BattleMode;

namespace Quenmoor.Journeys.Framework;

public sealed class NavigatorJourneys
{
    [Fact]
    public void A_battle_waits_behind_the_closed_curtain_until_the_navigator_has_finished_her_line()
    {
        using var game = Game.AtHome();
        game.JumpTo(SceneNames.friend_scene);
        game.WaitUntil(() => game.Ask(() => AudioManager.Instance.IsPlayingNavi()));

        game.Do(() =>
        {
            SetBattleType(BattleType.Normal);
            SetTargetId(1);
            World.Current.Post(() => SceneChange.GetInstance().CallBattleScene());
        });
        var (talkingBehindTheCurtain, talkingAtArrival) = (false, false);
        game.WaitUntil(() =>
        {
            // Both values come from one Ask, so they describe the same moment; a time of 1 or more
            // means the closing animation has played through.
            var (closed, talking) = game.Ask(() =>
                (
                    SceneChange.GetInstance().Owner.Get<Animator>().State
                        is { Name: SceneChange.ClosingState, NormalizedTime: >= 1 },
                    AudioManager.Instance.IsPlayingNavi()
                )
            );
            talkingBehindTheCurtain |= closed && talking;
            var arrived = game.Scene == SceneNames.battle_ver3.GetName();
            talkingAtArrival |= arrived && talking;
            return arrived;
        });

        // Without this, the next check could pass merely because her line ended before the curtain
        // closed.
        Assert.True(talkingBehindTheCurtain);
        Assert.False(talkingAtArrival);
    }
}

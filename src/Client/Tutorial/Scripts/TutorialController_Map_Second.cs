/*
 * Supplies the commands of step 6: six lines of talk after the battle, then two presses that lead
 * by way of the menu back home, the second of which ends the step.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>Back on the map after the first battle; on to the castle.</summary>
public sealed class TutorialController_Map_Second : TutorialController_Base
{
    /// <summary>
    /// The fourth line is the one with three actors. Only the scout in the middle has a mood, so
    /// Say works out window 2 for it. The home button comes last and therefore takes OnFinishTap.
    /// </summary>
    protected override IEnumerable<ITutorialCommand[]> Script() =>
        [
            Say(
                Bandit(Face.Troubled, Mood.Surprise),
                Nobody,
                "ひいっ、なんて強さだ！　おぼえてやがれ、ドゴラの親分に言いつけてやる！"
            ),
            Say(Nobody, Guide(Face.Stern, Mood.Surprise), "お待ちなさい！　そのパイは置いていきなさーい！"),
            Say(
                Elder(Face.Calm, Mood.Talk),
                Guide(Face.Stern),
                "##NAME##さま、みごとな初陣でございました。先代さまもお喜びでしょう。"
            ),
            Say(
                Elder(Face.Calm),
                Scout(Face.Calm, Mood.Surprise),
                Guide(Face.Calm),
                "でも、山賊王ドゴラといえば大物ですよ！　今の人数じゃ、とても足りません。"
            ),
            Say(Elder(Face.Calm, Mood.Talk), Guide(Face.Calm), "うむ。##NAME##さま、いちどお城へ戻り、備えをととのえましょう。"),
            Say(Elder(Face.Calm), Guide(Face.Calm, Mood.Talk), "右上のメニューから、いつでもホームへ戻れますよ。"),
            PointAt(OnTap),
            PointAt(OnFinishTap),
        ];
}

/*
 * Supplies the commands of step 7: six lines of talk between guide and elder, then a single press
 * on the gacha button, which ends the script and moves the tutorial on.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>The first visit home; on to the gacha.</summary>
public sealed class TutorialController_Home_First : TutorialController_Base
{
    /// <summary>
    /// The one button is also the last, so it takes OnFinishTap directly. The sixth line tells the
    /// player what to tap, and has to stay just ahead of the PointAt it explains.
    /// </summary>
    protected override IEnumerable<ITutorialCommand[]> Script() =>
        [
            WithToggle(
                Say(Guide(Face.Calm, Mood.Talk), Nobody, "おかえりなさいませ。ここがお城のテラス、わたしたちのホームです。")
            ),
            Say(Guide(Face.Troubled, Mood.Talk), Nobody, "ごらんのとおり、騎士団はたったの五人。"),
            Say(
                Guide(Face.Troubled, Mood.Talk),
                Nobody,
                "先代さまのころの英雄たちは、霧を追って、みな各地へ散ってしまいました。"
            ),
            Say(
                Guide(Face.Troubled),
                Elder(Face.Calm, Mood.Talk),
                "ならば呼び戻せばよい。ポポリの受付所から、招集状を出すのじゃ。"
            ),
            Say(
                Guide(Face.Calm, Mood.Surprise),
                Elder(Face.Calm),
                "そうでした！　灯守りの名で出す招集状なら、どんな英雄にも届くはずです。"
            ),
            Say(Guide(Face.Smile, Mood.Happy), Elder(Face.Calm), "「ガチャ」をタップして、ポポリに会いに行きましょう！"),
            PointAt(OnFinishTap),
        ];
}

/*
 * Supplies the commands of step 11, which shows a whole training from start to reward without the
 * real waiting time. Six lines and three presses start it, six more lines and three presses use an
 * item to shorten it, and five closing lines lead to the pawns. The last three presses go through
 * the menu, and the final one moves the tutorial on to step 12.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>Training, with a time-skip item; on to the pawns.</summary>
public sealed class TutorialController_Traning : TutorialController_Base
{
    /// <summary>
    /// PointAt takes the marked buttons strictly in their order, nine in all, so the talk and the
    /// marks must agree: the line before the first three asks the player to look at the three-hour
    /// training and then start the one-hour one. After the item is used, a lone
    /// TutorialCommand_Wait holds the queue without registering a press, so it must be run on from
    /// outside this script. The AwaitPress behind it then takes one press with no mask or finger,
    /// and only after that does the talk announce the points.
    /// </summary>
    protected override IEnumerable<ITutorialCommand[]> Script() =>
        [
            WithToggle(
                Say(
                    Guide(Face.Calm, Mood.Talk),
                    Nobody,
                    "ここが訓練場です。訓練を始めておけば、時間がたつだけで強化ポイントがもらえます。"
                )
            ),
            Say(Guide(Face.Troubled, Mood.Talk), Nobody, "それなのに、霧さわぎからこっち、だれも使っていないなんて……。"),
            Say(Guide(Face.Stern, Mood.Talk), Nobody, "たるんでいます！　今日から、びしびしまいりますよ！"),
            Say(
                Guide(Face.Calm, Mood.Talk),
                Nobody,
                "訓練にはいくつか種類があって、長いものほど、たくさんポイントがもらえます。"
            ),
            Say(
                Guide(Face.Calm),
                Elder(Face.Troubled, Mood.Surprise),
                "##NAME##さま、お気をつけくだされ。リゼットは教官になると、人が変わるのです！"
            ),
            Say(
                Guide(Face.Stern, Mood.Talk),
                Elder(Face.Troubled),
                "じい、何か言いましたか？　さあ、3時間の訓練と見くらべてから、まずは1時間の訓練を始めましょう。"
            ),
            PointAt(OnTap),
            PointAt(OnTap),
            PointAt(OnTap),
            Say(Guide(Face.Calm, Mood.Talk), Nobody, "訓練が始まりました。ゲームを閉じていても、ちゃんと進みますよ。"),
            Say(Guide(Face.Smile, Mood.Talk), Nobody, "あとは終わるまで、お茶でも飲んで待つだけです。"),
            Say(Guide(Face.Troubled, Mood.Blue), Nobody, "…………。まだ終わりませんね。わたし、待つのは苦手でした……。"),
            Say(
                Guide(Face.Troubled),
                Elder(Face.Calm, Mood.Talk),
                "そんなこともあろうかと、時を早める砂時計を用意しておきましたぞ。"
            ),
            Say(Guide(Face.Smile, Mood.Happy), Elder(Face.Calm), "さすがじいです！　だてに五十年お仕えしていませんね！"),
            Say(Guide(Face.Calm, Mood.Talk), Elder(Face.Calm), "アイテムを使えば、残り時間を縮められます。使ってみましょう。"),
            PointAt(OnTap),
            PointAt(OnTap),
            PointAt(OnTap),
            [new TutorialCommand_Wait()],
            AwaitPress(OnTap),
            Say(Guide(Face.Smile, Mood.Surprise), Nobody, "あっという間に終わりました！　強化ポイントを手に入れましたよ。"),
            Say(
                Guide(Face.Calm, Mood.Talk),
                Nobody,
                "このポイントは、ユニットのレベルを上げたり、進化させたりするのに使います。"
            ),
            Say(Guide(Face.Calm, Mood.Talk), Nobody, "お城を離れる前に訓練を始めておくのが、よい領主のこつです。"),
            Say(Guide(Face.Calm, Mood.Talk), Nobody, "さて、ユニットの強さは、本人だけでは決まりません。率いる兵士も大切です。"),
            Say(Guide(Face.Calm, Mood.Talk), Nobody, "メニューの「パーティ」から、「兵士増強」へ進みましょう。"),
            PointAt(OnTap),
            PointAt(OnTap),
            PointAt(OnFinishTap),
        ];
}

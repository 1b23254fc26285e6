/*
 * Supplies the commands of step 12, which takes the player through two tasks on one screen: adding
 * soldiers to a unit, then changing their class. Forced presses use PointAt, which masks the rest
 * of the screen. The choice of class is left open and uses AwaitPress, with other buttons flipped
 * for that time. The last two presses go back and on to the party, where step 13 plays.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>Adding pawns and changing their class; on to the party.</summary>
public sealed class TutorialController_PornPowerUp : TutorialController_Base
{
    /// <summary>
    /// The talk counts along with the presses: two soldiers, plus pressed twice, makes four, which
    /// is a full troop. A change to the unit's soldiers or to the number of PointAt runs there must
    /// be matched in the text. At the class choice, seven buttons are flipped before the wait
    /// begins, back_btn among them. It is flipped a second time in the PointAt that needs it, so
    /// the two Flip calls belong together. The lone TutorialCommand_Wait registers no press of its
    /// own, so the queue rests there until something outside this script runs it on; only then does
    /// the next AwaitPress listen.
    /// </summary>
    protected override IEnumerable<ITutorialCommand[]> Script() =>
        [
            Say(Nobody, Guide(Face.Calm, Mood.Talk), "ここでは、ユニットが率いる兵士を強くできます。"),
            Say(Nobody, Guide(Face.Smile, Mood.Happy), "兵士が増えれば、そのぶん攻撃の手数も、守りの厚さも増しますよ！"),
            Say(Nobody, Guide(Face.Calm, Mood.Talk), "まずは、新しく来てくれたユニットを選んでください。"),
            PointAt(OnTap),
            Say(Nobody, Guide(Face.Calm, Mood.Talk), "いま率いている兵士は、ふたりだけですね。"),
            Say(Nobody, Guide(Face.Calm, Mood.Talk), "兵士を増やすには、徴兵書を使います。"),
            Say(
                Nobody,
                Guide(Face.Smile, Mood.Surprise),
                "ふたり増やしてみましょう！　プラスを二回押してから、増強してください。"
            ),
            PointAt(OnTap),
            PointAt(OnTap),
            PointAt(OnTap),
            Say(Nobody, Guide(Face.Calm, Mood.Talk), "兵士が四人になりました。これで満員です。"),
            Say(Elder(Face.Calm, Mood.Talk), Guide(Face.Calm), "ほう、満員とな。ならば、あれができるのではないか？"),
            Say(
                Elder(Face.Calm),
                Guide(Face.Calm, Mood.Surprise),
                "そうです、クラスチェンジ！　となりのタブをひらいてください。"
            ),
            PointAt(OnTap),
            Say(Guide(Face.Calm, Mood.Talk), Nobody, "兵士が満員になると、指南書を使って、上のクラスへ進めます。"),
            Say(
                Guide(Face.Calm, Mood.Surprise),
                Nobody,
                "しかも道はふた通り！　攻めに強いクラスと、守りに強いクラスがあります。"
            ),
            Say(Guide(Face.Calm, Mood.Talk), Nobody, "上のクラスほど、ひとりひとりが強くなり、率いられる人数も増えていきます。"),
            Say(Guide(Face.Smile, Mood.Happy), Nobody, "装いも立派になるんですよ。わたしは赤いほうが好みです！"),
            Say(Guide(Face.Smile), Elder(Face.Smile, Mood.Happy), "じいは青のほうですな。渋みがちがいますぞ、ほっほっほ。"),
            Say(
                Guide(Face.Calm, Mood.Talk),
                Elder(Face.Calm),
                "迷っても心配いりません。元のクラスへは、いつでもただで戻せます。"
            ),
            Say(Guide(Face.Calm, Mood.Talk), Elder(Face.Calm), "今回の指南書は、こちらで用意しておきました。"),
            Say(
                Guide(Face.Calm, Mood.Surprise),
                Elder(Face.Calm),
                "お好きなクラスをタップして、クラスチェンジのボタンを押してください！"
            ),
            AwaitPress(
                OnTap,
                Flip("menu_btn", "back_btn", "act_plus_btn", "coin_plus_btn", "tab1_on", "porn_disp_btn1", "porn_disp_btn2")
            ),
            [new TutorialCommand_Wait()],
            AwaitPress(OnTap),
            Say(Guide(Face.Calm, Mood.Talk), Nobody, "クラスチェンジ、成功です。"),
            Say(Guide(Face.Smile, Mood.Happy), Nobody, "見ちがえるほど、りりしくなりましたね！"),
            Say(
                Guide(Face.Calm, Mood.Surprise),
                Nobody,
                "あっ、肝心のパーティに入れるのを忘れていました！　いちど戻って、編成へ進みましょう。"
            ),
            PointAt(OnTap, Flip("back_btn")),
            PointAt(OnFinishTap),
        ];
}

/*
 * Supplies the commands of step 8, played at the gacha's reception. TutorialEngine queues them
 * through CreateCommands and works through them in CommandExec, which stops at each waiting
 * command until a tap or press runs it on. Eleven lines of talk lead up to two button presses.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>The welcome at the gacha, and the first roll.</summary>
public sealed class TutorialController_GachaTop : TutorialController_Base
{
    /// <summary>
    /// Both presses use OnTap and not OnFinishTap, so after the second the queue is empty and this
    /// script has not moved the tutorial on to step 9. The clerk keeps the left side in each line,
    /// while guide and elder change places on the right.
    /// </summary>
    protected override IEnumerable<ITutorialCommand[]> Script() =>
        [
            WithToggle(Say(Clerk(Face.Calm, Mood.Talk), Nobody, "いらっしゃいませ～。英雄招集の受付所へようこそ。")),
            Say(Clerk(Face.Calm), Guide(Face.Calm, Mood.Talk), "ポポリ、こちらが新しい領主の##NAME##さまです。"),
            Say(
                Clerk(Face.Calm, Mood.Talk),
                Guide(Face.Calm),
                "まあ、##NAME##さま！　お名前、台帳のいちばん上に書いておきますね。"
            ),
            Say(Clerk(Face.Calm), Guide(Face.Smile, Mood.Talk), "さっそくですが、頼れる英雄を招きたいんです。"),
            Say(
                Clerk(Face.Smile, Mood.Talk),
                Guide(Face.Calm),
                "おまかせください。ここから招集状を送ると、新しいユニットが駆けつけてくれますよ。"
            ),
            Say(Clerk(Face.Calm), Guide(Face.Smile, Mood.Talk), "星の数が多いほど、名のある英雄なんですよ。"),
            Say(Clerk(Face.Calm), Guide(Face.Calm, Mood.Surprise), "あっ、でも、招集にはコインが必要なんでした！"),
            Say(Clerk(Face.Calm), Guide(Face.Smile, Mood.Talk), "じい、たしか、へそくりがありましたよね？"),
            Say(Clerk(Face.Calm), Elder(Face.Troubled, Mood.Sweat), "な、なぜそれを……。あれは老後のたくわえでしてな……。"),
            Say(
                Clerk(Face.Calm),
                Guide(Face.Smile, Mood.Happy),
                "ふふっ、冗談です。ポポリ、就任のお祝いということで、どうかしら？"
            ),
            Say(
                Clerk(Face.Smile, Mood.Happy),
                Guide(Face.Calm),
                "はーい、今回は無料です！　気に入るまで、何度でも引き直せますよ～。"
            ),
            PointAt(OnTap),
            PointAt(OnTap),
        ];
}

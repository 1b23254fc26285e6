/*
 * Supplies the commands of step 10: seven lines of talk at the gacha, then two presses that lead
 * by way of the menu to the training ground, the second of which also moves the tutorial on.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>Back at the gacha after the roll; on to training.</summary>
public sealed class TutorialController_GachaTop2 : TutorialController_Base
{
    /// <summary>
    /// Only the last press uses OnFinishTap. If the first one did, the step would change with a
    /// PointAt still in the queue. The elder takes the clerk's place on the left from the fourth
    /// line.
    /// </summary>
    protected override IEnumerable<ITutorialCommand[]> Script() =>
        [
            WithToggle(Say(Clerk(Face.Calm, Mood.Talk), Nobody, "すてきな出会いでしたね。またのお越しをお待ちしてます～。")),
            Say(Clerk(Face.Calm), Guide(Face.Calm, Mood.Talk), "ありがとう、ポポリ。これで戦力がぐんと増えました。"),
            Say(Clerk(Face.Calm), Guide(Face.Calm, Mood.Talk), "でも、仲間は集めるだけでは強くなりません。次は、育てる番です。"),
            Say(
                Elder(Face.Calm, Mood.Question),
                Guide(Face.Calm),
                "はて。ユニットを育てるには、強化ポイントが要るのでしたかな？"
            ),
            Say(
                Elder(Face.Calm),
                Guide(Face.Smile, Mood.Talk),
                "そのとおり！　強化ポイントは、クエストのほかに、訓練でも手に入ります。"
            ),
            Say(Elder(Face.Calm, Mood.Talk), Guide(Face.Smile), "留守のあいだも兵が励んでくれるとは、ありがたいことですな。"),
            Say(Elder(Face.Calm), Guide(Face.Calm, Mood.Talk), "メニューをひらいて、訓練場へ行ってみましょう。"),
            PointAt(OnTap),
            PointAt(OnFinishTap),
        ];
}

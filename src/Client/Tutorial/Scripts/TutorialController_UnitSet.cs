/*
 * Supplies the commands of step 13: two lines of talk, three presses that let the game fill the
 * party, one more line, and the press that leads home and ends the step.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>Letting the game pick the party; on to home.</summary>
public sealed class TutorialController_UnitSet : TutorialController_Base
{
    /// <summary>
    /// The third press adds a finger to AwaitPress, so the button is pointed at without a new
    /// highlight or mask.
    /// </summary>
    protected override IEnumerable<ITutorialCommand[]> Script() =>
        [
            Say(Nobody, Guide(Face.Calm, Mood.Talk), "ここでは、出撃する五人と、持たせる魔石を選びます。"),
            Say(
                Nobody,
                Guide(Face.Calm, Mood.Talk),
                "迷ったら「おまかせ編成」が便利です。いちばん強い顔ぶれを選んでくれますよ。"
            ),
            PointAt(OnTap),
            PointAt(OnTap),
            AwaitPress(OnTap, new TutorialCommand_Finger()),
            Say(Nobody, Guide(Face.Calm, Mood.Talk), "頼もしいパーティになりました！　それでは、ホームへ戻りましょう。"),
            PointAt(OnFinishTap),
        ];
}

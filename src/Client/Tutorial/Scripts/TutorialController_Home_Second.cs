/*
 * Supplies the commands of step 14, the highest step in TutorialEngine's table: five lines of
 * farewell, then the command that closes the tutorial.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>The last words at home, which end the tutorial.</summary>
public sealed class TutorialController_Home_Second : TutorialController_Base
{
    /// <summary>
    /// No button is pointed at and OnFinishTap is not used. TutorialCommand_End is queued behind
    /// the TutorialCommand_TapWait of the fifth line, so the closing words stay up until they are
    /// tapped away.
    /// </summary>
    protected override IEnumerable<ITutorialCommand[]> Script() =>
        [
            WithToggle(
                Say(Nobody, Guide(Face.Calm, Mood.Talk), "これで、領主のお仕事はひととおりご案内しました。おつかれさまでした！")
            ),
            Say(
                Elder(Face.Calm, Mood.Talk),
                Guide(Face.Calm),
                "クエストを進めてレベルが上がれば、塔やアリーナ、宮殿への道もひらけますぞ。"
            ),
            Say(
                Elder(Face.Calm),
                Guide(Face.Calm, Mood.Talk),
                "ギフトとミッションも、毎日のぞいてみてください。困ったときは、メニューのヘルプをどうぞ。"
            ),
            Say(
                Elder(Face.Calm),
                Guide(Face.Calm, Mood.Talk),
                "消えた灯は五つ。長い旅になりますが、わたしはいつでも、ここでお待ちしています。"
            ),
            Say(Elder(Face.Calm, Mood.Talk), Guide(Face.Calm), "さあ##NAME##さま、クエンモール戦記の幕開けでございます！"),
            [new TutorialCommand_End()],
        ];
}

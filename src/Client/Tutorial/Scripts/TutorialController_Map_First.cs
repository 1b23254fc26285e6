/*
 * Supplies the commands of step 2, the lowest step that has a script. Nineteen lines of talk
 * introduce the scout and the threatened village; after them, talk and presses alternate while the
 * player goes from the map to the quest, the companion and the party. Each PointAt stops the queue
 * until its button is pressed, so each explanation is read on the screen which the press before it
 * has opened.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>The first visit to the map, up to the first battle.</summary>
public sealed class TutorialController_Map_First : TutorialController_Base
{
    /// <summary>
    /// The first line replaces the scout's name with question marks, because the guide only names
    /// him in the second; the with expression changes that one actor alone. The four PointAt runs
    /// name no button: each takes the next one marked for this script, so the marked buttons must
    /// be ordered as village, quest, companion, sortie. All four use OnTap, so the sortie leaves
    /// the queue empty without moving the step on. The table in TutorialEngine has no script for
    /// steps 3 to 5, and the story goes on at step 6.
    /// </summary>
    protected override IEnumerable<ITutorialCommand[]> Script() =>
        [
            Say(Scout(Face.Smile, Mood.Talk) with { Name = "？？？" }, Nobody, "リゼット様！　出立の支度が整いました！"),
            Say(Scout(Face.Smile), Guide(Face.Calm, Mood.Talk), "ごくろうさま、ガレン。偵察のほうはどうでしたか？"),
            Say(
                Scout(Face.Troubled),
                Elder(Face.Calm, Mood.Talk),
                "こりゃガレン。領主さまの御前じゃぞ。まずはごあいさつをせんか。"
            ),
            Say(Scout(Face.Amazed, Mood.Talk), Elder(Face.Calm), "えっ、この方が！？　し、失礼しました！"),
            Say(Scout(Face.Calm, Mood.Talk), Elder(Face.Calm), "斥候のガレンです。足の速さと、逃げ足の速さには自信があります。"),
            Say(Scout(Face.Calm), Elder(Face.Calm, Mood.Talk), "##NAME##さま、口は軽いですが、目はたしかな若者でございます。"),
            Say(
                Scout(Face.Calm, Mood.Talk),
                Elder(Face.Calm),
                "##NAME##さま、さっそくご報告です。霧は平原の半分をおおいました。"
            ),
            Say(
                Scout(Face.Calm),
                Guide(Face.Calm, Mood.Talk),
                "##NAME##さま、これがアルデリアの地図です。道ぞいに、ひとつずつ霧を払っていきましょう。"
            ),
            Say(
                Scout(Face.Stern, Mood.Talk),
                Guide(Face.Calm),
                "それが##NAME##さま、のんびりもしていられません。はじまりの村に、盗賊が向かっています。"
            ),
            Say(Scout(Face.Stern), Elder(Face.Calm, Mood.Talk), "なんと。霧にまぎれて悪さをしようというのか。数はどれほどじゃ？"),
            Say(Scout(Face.Calm, Mood.Talk), Elder(Face.Calm), "ざっと三隊。手下を引き連れています。"),
            Say(
                Scout(Face.Calm, Mood.Surprise),
                Elder(Face.Calm),
                "あっ、それと！　連中、村の菓子工房をまっさきに狙うと言っていました。"
            ),
            Say(Scout(Face.Calm), Guide(Face.Amazed, Mood.Talk), "か、菓子工房ですって！？　あの、はちみつパイの！？"),
            Say(Scout(Face.Calm, Mood.Surprise), Guide(Face.Amazed), "うわっ、リゼット様、目がこわいです！"),
            Say(
                Scout(Face.Calm),
                Guide(Face.Stern, Mood.Surprise),
                "ゆるせません！　あのパイは国の宝です。ただちに出撃しましょう！"
            ),
            Say(Scout(Face.Smile, Mood.Happy), Guide(Face.Stern), "そうこなくっちゃ！　騎士団は村の入り口で待機しています。"),
            Say(Scout(Face.Calm), Guide(Face.Stern, Mood.Surprise), "ガレン、走って！　一枚たりとも渡してはなりません！"),
            Say(Elder(Face.Calm, Mood.Talk), Guide(Face.Stern), "やれやれ。##NAME##さま、守るのはパイではなく民ですぞ。"),
            Say(
                Elder(Face.Calm),
                Guide(Face.Troubled, Mood.Talk),
                "……こほん。取り乱しました。では、地図の「はじまりの村」をタップしてください。"
            ),
            PointAt(OnTap),
            Say(
                Nobody,
                Guide(Face.Calm, Mood.Talk),
                "ここに並ぶのがクエストです。挑むには行動力を使います。さあ、選んでください。"
            ),
            PointAt(OnTap),
            Say(
                Nobody,
                Guide(Face.Smile, Mood.Talk),
                "ほかの領主さまのユニットを、同行者としてひとり連れていけます。お願いしてみましょう！"
            ),
            PointAt(OnTap),
            Say(Nobody, Guide(Face.Calm, Mood.Talk), "これが出撃するパーティです。ユニットはそれぞれ、兵士を率いて戦います。"),
            Say(Nobody, Guide(Face.Smile, Mood.Talk), "バトルは自動で進みます。スキルを使うときだけ、ご命令をくださいね。"),
            Say(Nobody, Guide(Face.Smile, Mood.Talk), "準備はよろしいですか？　それでは、出撃です！"),
            PointAt(OnTap),
        ];
}

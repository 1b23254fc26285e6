/*
 * Measures the cost of one layout in two ways and sets them against each other. Run names two
 * cases, and Relayout measures both sides of a case: a Label whose text keeps changing, and
 * Greedy, which builds TextLayout objects directly. Both sides go through the same texts with the
 * same box, style and smallest size, so that their ratio compares like with like.
 */
namespace Quenmoor.Bench;

/// <summary>
/// Laying a text out again, as a label does when its text changes: a skill text that shrinks to fit its card, and a paragraph
/// of help. Each is measured against the plain greedy layout that labels had before they broke lines by phrase: every size
/// laid out afresh, every line as full as the rules allow.
/// </summary>
public sealed class TextBenchmark : IBenchmark
{
    private const int Rounds = 400;
    private const int RelayoutsARound = 20;

    private static readonly string[] SkillTexts =
    [
        "【発動率35%】攻撃時、自部隊のATK強化が多いほど大きなダメージを与え、ATKを1段階上げる",
        "【発動率35%】攻撃時、自部隊の強化の段階が多いほど大きなダメージを与え、強化を3秒延ばす",
    ];

    private static readonly string[] Paragraphs =
    [
        "クエストをクリアすると経験値が手に入り、国家レベルが上がります。レベルが上がると、行動力とBPが全回復します。"
            + "フレンドの上限や魔石の装備枠も増え、塔・アリーナ・宮殿が順に開放されます。戦っているうちにSPがたまります。"
            + "ユニットのアイコンをタップすると、SPを消費して必殺技を使えます。強敵のウェーブに備えて温存するのも作戦です。",
        "徴兵書を使うと、ユニットが率いる兵士が増えます。兵士の数が上限に達したら、指南書で上位のクラスへクラスチェンジできます。"
            + "訓練を始めて時間がたつと、強化Ptを受け取れます。ゲームを閉じている間も訓練は進みます。"
            + "砂時計で時間を短縮したり、招待状で獲得量を増やしたりできます。出撃のときに、ほかの領主のリーダーをひとり連れて行けます。",
    ];

    public IEnumerable<Figure> Run() =>
        [
            .. Relayout("Shrinking skill text", SkillTexts, new Vector2(316, 48), 18),
            .. Relayout("Six-sentence paragraph", Paragraphs, new Vector2(600, 360), 20),
        ];

    private static IEnumerable<Figure> Relayout(string name, string[] texts, Vector2 box, float size)
    {
        const float Smallest = 14;
        // The label starts on the last text, so that the first assignment, texts[0], is already a
        // change. Twenty steps over two texts end on texts[1], so the next pass starts with a
        // change too. This holds while the steps are a multiple of the texts.
        var label = new SceneObject("text") { Size = box }.Add(
            new Label
            {
                Text = texts[^1],
                FontSize = size,
                MinFontSize = Smallest,
                Weight = FontWeight.Medium,
            }
        );
        var style = new TextStyle(size, label.Weight, label.LineSpacing, label.LetterSpacing, label.RichText);
        void Relayouts()
        {
            for (var i = 0; i < RelayoutsARound; i++)
            {
                label.Text = texts[i % texts.Length];
                _ = label.LineCount;
            }
        }
        void GreedyLayouts()
        {
            for (var i = 0; i < RelayoutsARound; i++)
                _ = Greedy(texts[i % texts.Length], style, box, Smallest).LineCount;
        }

        var times = Measure.Milliseconds(Rounds, Relayouts, GreedyLayouts);
        // A pass holds 20 layouts, so 0.5 ms for a pass gives 0.5 * 1000 / 20 = 25 µs for one.
        var (ours, greedy) = (times[0] * 1000 / RelayoutsARound, times[1] * 1000 / RelayoutsARound);
        return
        [
            new($"{name}, relayout", ours, "µs"),
            new($"{name}, plain greedy layout", greedy, "µs"),
            new($"{name}, relayout against greedy", ours / greedy, "times", AtMost: 1.3),
            new($"{name}, allocated in a relayout", Measure.Bytes(Rounds, Relayouts) / RelayoutsARound, "bytes"),
            new($"{name}, allocated in a greedy layout", Measure.Bytes(Rounds, GreedyLayouts) / RelayoutsARound, "bytes"),
        ];
    }

    /// <summary>
    /// Returns the first size that fits, going down by one; the smallest is returned whether it
    /// fits or not, which also ends the loop. From 18 to 14 that is at most five layouts.
    /// </summary>
    private static TextLayout Greedy(string text, TextStyle style, Vector2 box, float smallest)
    {
        for (var size = style.Size; ; size = MathF.Max(size - 1, smallest))
        {
            var layout = new TextLayout(text, style, box.X, size / style.Size, LineFill.Full);
            if (size <= smallest || layout.Fits(box))
                return layout;
        }
    }
}

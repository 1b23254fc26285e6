/*
 * Checks how a Label breaks Japanese text into lines, shrinks it to fit, and treats tags and
 * missing glyphs. Inert builds each label at font size 20, where a full-width character is 20
 * wide, so box widths are mostly given as a number of characters. Expected lines are joined with
 * "/", and BadBreaks lists the breaks that go against the rules.
 */
namespace Quenmoor.Engine.Tests.UI;

public sealed class LabelTests
{
    /// <summary>
    /// A width of 120 holds six characters. In あいうえおか。きくけこさ the 。 may not open a line, so か goes
    /// down with it and さ needs a third line. A full-width space at a break takes no room on the
    /// next line. Sizes can be relative: -10 makes six characters 60 wide, which fit beside the 60
    /// of あいう.
    /// </summary>
    [Theory]
    [InlineData("あいうえおか", 1)]
    [InlineData("あいうえおかき", 2)]
    [InlineData("あいうえおかきくけこさし", 2)]
    [InlineData("あいうえおか。きくけこさ", 3)]
    [InlineData("あいうえおかっきくけこさ", 3)]
    [InlineData("あいうえお「かきくけこ」", 3)]
    [InlineData("あいうえお１２かきくけこ", 3)]
    [InlineData("あいうえおか　きくけこさし", 2)]
    [InlineData("ーーーーーーーーーーーー", 2)]
    [InlineData("あ\r\n\nい", 3)]
    [InlineData("あいう<size=200%>えお</size>", 2)]
    [InlineData("<color=#ff0000>あいう</color><size=-10>えおかきくけ</size>", 1)]
    public void Lines_of_six_break_by_japanese_rules(string text, int lines) =>
        Assert.Equal(lines, Inert(text, 120, 500).LineCount);

    /// <summary>
    /// Lines end at phrases even when more would fit: nine characters of 率いる兵士も大切です。 would end in
    /// the middle of です, so the break comes after the sixth. Where no phrase helps, あいうえおかき becomes
    /// four and three rather than leaving き alone.
    /// </summary>
    [Theory]
    [InlineData("お城に五十年お仕えしている、じいです", 17, "お城に五十年お仕えしている、/じいです")]
    [InlineData("クエストや宮殿への出撃に使います。", 15, "クエストや宮殿への出撃に/使います。")]
    [InlineData("率いる兵士も大切です。", 9, "率いる兵士も/大切です。")]
    [InlineData("ゲームを閉じていても、ちゃんと進みますよ。", 20, "ゲームを閉じていても、ちゃんと/進みますよ。")]
    [InlineData("ゲームを閉じていても、ちゃんと進みますよ。", 19, "ゲームを閉じていても、ちゃんと/進みますよ。")]
    [InlineData("地図の村をタップしてください。", 12, "地図の村を/タップしてください。")]
    [InlineData("おれがどんな思いで見ていたか、わかるものか！", 16, "おれがどんな思いで見ていたか、/わかるものか！")]
    [InlineData("放つ矢のほうが多い。", 8, "放つ矢のほうが/多い。")]
    [InlineData("攻撃力を一段階上げる", 8, "攻撃力を/一段階上げる")]
    [InlineData("ほかの領主のリーダーをひとり連れて行けます。", 12, "ほかの領主の/リーダーをひとり連れて/行けます。")]
    [InlineData(
        "達成したときに報酬がもらえます。一度にすべて達成する必要はありません。",
        14,
        "達成したときに/報酬がもらえます。/一度にすべて達成する/必要はありません。"
    )]
    [InlineData("突破したときに報酬がもらえます。", 12, "突破したときに/報酬がもらえます。")]
    [InlineData(
        "引き継いだあと、元のプロフィールではそのデータで遊べなくなります。",
        19,
        "引き継いだあと、元の/プロフィールではそのデータで/遊べなくなります。"
    )]
    [InlineData("欲しい魔石が出る日を逃さないようにしましょう。", 19, "欲しい魔石が出る日を/逃さないようにしましょう。")]
    [InlineData(
        "攻撃時、相手が自分より速いほど大きなダメージを与える",
        10,
        "攻撃時、相手が/自分より速いほど/大きなダメージを/与える"
    )]
    [InlineData("竜騎士。祖国を守れなかった悔いを胸に", 10, "竜騎士。祖国を/守れなかった悔いを/胸に")]
    [InlineData("あいうえおかき", 6, "あいうえ/おかき")]
    [InlineData("あいうえおかき\nくけ", 6, "あいうえ/おかき/くけ")]
    [InlineData("あいうえおか。きく", 6, "あいうえお/か。きく")]
    [InlineData("あいうえおか」きくけ", 6, "あいうえお/か」きくけ")]
    [InlineData("あいうえおかっきくけこさしす", 6, "あいうえお/かっきくけこ/さしす")]
    [InlineData("あいうえおカードです", 6, "あいうえお/カードです")]
    [InlineData("あいうえお「かきく」", 6, "あいうえお/「かきく」")]
    [InlineData("次の品：\n・コイン\n……はい", 6, "次の品：/・コイン/……はい")]
    public void Lines_break_where_a_reader_expects(string text, int charactersWide, string lines)
    {
        var label = Inert(text, charactersWide * 20, 500);
        Assert.Equal((lines, 0), (string.Join("/", label.Lines), label.BadBreaks.Count));
    }

    /// <summary>
    /// Each report quotes the text on both sides of the break, but not always whole lines: in the
    /// last case the first line holds eleven characters and only its last six are quoted.
    /// </summary>
    [Theory]
    [InlineData("ーーーーーーーーーーーー", 6, "ーーーーーー/ーーーーーー")]
    [InlineData("あいう\n。えお", 6, "あいう/。えお")]
    [InlineData("あい「\nうえお", 6, "あい「/うえお")]
    [InlineData("あいう", 2, "あい/う")]
    [InlineData("元のプロフィールではそのデータで", 11, "ィールではそ/のデータで")]
    public void A_break_that_the_box_or_the_writer_forces_against_the_rules_is_told(
        string text,
        int charactersWide,
        string fault
    ) => Assert.Equal([fault], Inert(text, charactersWide * 20, 500).BadBreaks);

    /// <summary>
    /// A stray closing tag vanishes too, while a tag with a value that cannot be read stays as
    /// plain text.
    /// </summary>
    [Theory]
    [InlineData("<color=red>赤<size=30>大</size></color>", "赤大")]
    [InlineData("<color=\"#FFF\">白</color></color>", "白")]
    [InlineData("1<2 <b> <size=big> <color=> <", "1<2 <b> <size=big> <color=> <")]
    public void Only_well_formed_tags_vanish_and_only_while_tags_are_on(string text, string shown)
    {
        var label = Inert(text, 999, 99);
        Assert.Equal((shown, shown.Length), (label.PlainText, label.CharacterCount));
        label.RichText = false;
        Assert.Equal(text.Length, label.CharacterCount);
    }

    /// <summary>
    /// Eight characters are 160 wide at size 20, and the box has 120, so they fit at 15. A minimum
    /// of 0 leaves shrinking off, and one of 18 stops too early; both overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 20, true)]
    [InlineData(18, 18, true)]
    [InlineData(10, 15, false)]
    public void A_text_shrinks_to_fit_but_not_below_its_minimum(float minimum, float size, bool overflows)
    {
        var label = Inert("あいうえおかきく", 120, 24);
        label.MinFontSize = minimum;
        Assert.Equal((size, overflows), (MathF.Round(label.FittedFontSize), label.Overflows));
        // The preferred width is measured at the set font size, 8 × 20, not at the fitted one.
        Assert.Equal(160, label.PreferredWidth, 0.01f);
    }

    [Fact]
    public void A_text_that_gives_up_phrases_to_fit_its_box_still_keeps_the_end_of_a_cut_word_off_a_line_start()
    {
        var label = Inert("攻撃時、相手が自分より速いほど大きなダメージを与える", 200, 70);
        label.MinFontSize = 10;
        Assert.Equal((false, 0), (label.Overflows, label.BadBreaks.Count));
        // A line that starts with り would have split より. Here the size may drop to 10, so that is
        // avoidable, unlike in the next test, where the minimum equals the font size.
        Assert.DoesNotContain(label.Lines, line => line.StartsWith('り'));
    }

    [Theory]
    [InlineData(
        "攻撃時、相手が自分より速いほど大きなダメージを与える",
        10,
        3,
        "攻撃時、相手が自分よ/り速いほど大きなダ/メージを与える"
    )]
    [InlineData("ゲームを閉じていても、ちゃんと進みますよ。", 8, 3, "ゲームを閉じてい/ても、ちゃんと進/みますよ。")]
    [InlineData("率いる兵士も大切です。", 5, 2, "率いる兵士/も大切で/す。")]
    public void At_its_smallest_size_a_text_that_fits_no_other_way_fills_its_lines_by_the_rules_alone(
        string text,
        int charactersWide,
        int linesHigh,
        string lines
    )
    {
        // The first line takes 20 and each further one 27, so three lines need 74.
        var label = Inert(text, charactersWide * 20, (linesHigh - 1) * 27 + 20);
        label.MinFontSize = 20;
        Assert.Equal(
            (lines, lines.Count('/') >= linesHigh, 0),
            (string.Join("/", label.Lines), label.Overflows, label.BadBreaks.Count)
        );
    }

    [Fact]
    public void A_pawn_skill_fits_the_pawn_card_in_two_lines_at_its_smallest_size()
    {
        var label = Inert("【発動率35%】攻撃時、自部隊のATK強化が多いほど大きなダメージを与え、ATKを1段階上げる", 316, 48);
        (label.FontSize, label.MinFontSize, label.Weight) = (18, 14, FontWeight.Medium);
        Assert.Equal((2, false), (label.LineCount, label.Overflows));
    }

    [Fact]
    public void Missing_glyphs_are_named_once() =>
        Assert.Equal("\U000EFFF0", Inert("戦記A\n\U000EFFF0\U000EFFF0", 999, 99).MissingGlyphs);

    /// <summary>
    /// The owner gets no parent and no frame is stepped, so the label has to work out its lines
    /// when asked.
    /// </summary>
    private static Label Inert(string text, float width, float height) =>
        new SceneObject("label") { Size = new Vector2(width, height) }.Add(new Label { Text = text, FontSize = 20 });
}

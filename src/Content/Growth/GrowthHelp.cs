/*
 * Registers six sets of help pages, one for each growth topic. A page pairs a caption with a
 * sample screen from GrowthSamples; Showing names the objects to reveal and Pointing the one to
 * mark, with an optional label. These names are plain strings that the compiler can't check, so
 * renaming an object in a screen means changing it here too.
 */
using Quenmoor.Content.Tutorial;
using static Quenmoor.Content.Growth.GrowthSamples;
using Kind = Quenmoor.Client.Tutorial.SubtutoEngine.SubTutoType;

namespace Quenmoor.Content.Growth;

/// <summary>The first-visit help of the growth screens.</summary>
public sealed class GrowthHelp : IContentModule
{
    public void Build(ContentSet content)
    {
        // The pages reuse one sample in different states: waiting, in progress and finished. The
        // finished one names two objects, as "end_win" appears together with the progress panel.
        content.Help(
            Kind.Traning,
            [
                new HelpPage("訓練を選んで開始しましょう。\n長い訓練ほど、たくさんの強化Ptを獲得できます。", Training)
                    .Showing("wait_panel")
                    .Pointing("plan2", "訓練を選ぶ")
                    .Pointing("start_btn"),
                new HelpPage("あとは残り時間が0になるのを待つだけ。\nゲームを閉じていても訓練は進みます。", Training)
                    .Showing("progress_panel")
                    .Pointing("clock", "終了までの時間"),
                new HelpPage("訓練が終わると強化Ptを獲得できます。\nユニットの強化や進化に使いましょう。", Training)
                    .Showing("progress_panel", "end_win")
                    .Pointing("gained"),
                new HelpPage("砂時計で残り時間を短くできます。\n招待状で教官を呼ぶと、獲得Ptが増えます。", Training)
                    .Showing("progress_panel")
                    .Pointing("item2", "時間を短縮")
                    .Pointing("item5", "獲得Ptアップ"),
            ]
        );
        // Both topics share one sample and differ in the page shown: "unit_page" for levels,
        // "stone_page" for stones. The long path leads through the material list to a single
        // entry, as "2" alone would be a vague name.
        content.Help(
            Kind.PowerUp,
            [
                new HelpPage(
                    "強化Ptを使って、ユニットのレベルを上げられます。\nボタンを長押しすると、まとめて上げられます。",
                    PowerUp
                )
                    .Showing("unit_page")
                    .Pointing("stepper", "上げるレベルを決める")
                    .Pointing("level_up_btn"),
                new HelpPage("ほかの魔石を素材にして、魔石を強化できます。\nレア度の高い素材ほど、成功率が上がります。", PowerUp)
                    .Showing("stone_page")
                    .Pointing("material_list/panel/list/viewport/content/2", "素材を選ぶ")
                    .Pointing("rate"),
                new HelpPage(
                    "強化に失敗しても、素材はむだになりません。\n成功するまで、成功率にボーナスがたまっていきます。",
                    PowerUp
                )
                    .Showing("stone_page")
                    .Pointing("bonus", "次の成功率に上乗せ"),
            ]
        );
        // These names come from EvolutionScreen. "sheet/after" is the right-hand form, reached
        // through the sheet that Cover makes. "material1/held" is the owned count in the second of
        // four slots, since slots are numbered from 0.
        content.Help(
            Kind.Evo,
            [
                new HelpPage(
                    "進化するとレア度と最大レベルが上がり、姿も変わります。\nレベルは1に戻りますが、兵士は引き継がれます。",
                    Evolution
                )
                    .Showing("evo_page")
                    .Pointing("sheet/after", "進化後の姿"),
                new HelpPage("進化には、最大まで上げたレベルと、\n強化Pt、進化素材が必要です。", Evolution)
                    .Showing("evo_page")
                    .Pointing("materials", "進化素材")
                    .Pointing("cost", "強化Pt")
                    .Pointing("evolve_btn"),
                new HelpPage(
                    "進化素材は、曜日クエストや交換所で手に入ります。\n素材を長押しすると、くわしい説明を見られます。",
                    Evolution
                )
                    .Showing("evo_page")
                    .Pointing("material1/held", "持っている数"),
            ]
        );
        // The captions state rules as fixed text, here 4 limit breaks and 1 EXP for each item, so
        // they have to be edited by hand when those rules change.
        content.Help(
            Kind.Limit,
            [
                new HelpPage("EXPをためると、4回まで限界突破できます。\n最大レベルと必殺技のレベルが上がります。", Rebirth)
                    .Showing("rebirth_page")
                    .Pointing("progress", "満タンで限界突破"),
                new HelpPage("同じユニットを素材にすると、EXPが大きく増えます。\n素材にしたユニットはいなくなります。", Rebirth)
                    .Showing("rebirth_page")
                    .Pointing("kin", "同じユニット"),
                new HelpPage("超越の欠片は、どのユニットにも使えます。\nミッションの報酬や交換所で集めましょう。", Rebirth)
                    .Showing("rebirth_page")
                    .Pointing("items", "1個でEXP1"),
            ]
        );
        // No page here calls Showing, so the sample appears as it is built. The limit of 100 per
        // sale is fixed text as well.
        content.Help(
            Kind.Sell,
            [
                new HelpPage("使わないユニットや魔石は売却できます。\nパーティに編成中のものは選べません。", Sale)
                    .Pointing("content/12", "タップで選ぶ")
                    .Pointing("bulk", "未育成をまとめて選ぶ"),
                new HelpPage("売却すると強化Ptを獲得できます。\n一度に100まで売却できます。", Sale)
                    .Pointing("total", "獲得できる強化Pt")
                    .Pointing("sell_exec_btn"),
            ]
        );
        // Pawns takes an argument, so it is wrapped in a lambda where the other sets pass the
        // method itself. The first two pages keep the class tab closed, and the three from
        // ClassPage open it.
        content.Help(
            Kind.PornPowerUp,
            [
                new HelpPage(
                    "ユニットは兵士を率いて戦います。\n兵士が多いほど、部隊は強くなります。",
                    () => Pawns(onClassTab: false)
                )
                    .Showing("pawn_page")
                    .Pointing("troop", "兵士の数"),
                new HelpPage(
                    "徴兵書を使うと、兵士を増やせます。\n率いられる人数はクラスによって決まります。",
                    () => Pawns(onClassTab: false)
                )
                    .Showing("pawn_page")
                    .Pointing("stepper", "増やす人数")
                    .Pointing("cost"),
                ClassPage("兵士が満員になると、上のクラスへ進めます。\n下のクラスへは、いつでも無料で戻せます。")
                    .Pointing("second0/drawing/class_btn", "クラスを選ぶ"),
                ClassPage(
                        "クラスチェンジには、武器ごとのピース「指南書」を使います。\nクラスによって、ステータスや特技が変わります。"
                    )
                    .Pointing("class_change/after")
                    .Pointing("class_change_btn"),
                ClassPage("ピースは交換所で手に入ります。\nアリーナで勲章を集めて交換しましょう。")
                    .Pointing("book", "必要な指南書"),
            ]
        );
    }

    /// <summary>
    /// Settles the tab and the page to show, so a caller adds only what to point at.
    /// </summary>
    private static HelpPage ClassPage(string caption) =>
        new HelpPage(caption, () => Pawns(onClassTab: true)).Showing("pawn_page");
}

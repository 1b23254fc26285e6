/*
 * Feeds ContentCheck small scenes with known mistakes and compares the problems it reports, then
 * runs it over the whole game, which must have none. Assert.Collection wants one matching problem
 * per pattern, in order, so an extra report fails a test as surely as a missing one. Correct
 * objects are placed among the faulty ones to show that they are not reported.
 */
using Quenmoor.Content.Build;

namespace Quenmoor.Content.Tests.Build;

public sealed class ContentCheckTests
{
    [Fact]
    public void A_broken_layout_is_reported_with_the_path_of_its_object()
    {
        // Never added to the scene, so the label that astray points to lies outside the layout.
        var stranger = Node("stranger").With<Label>();
        var content = new ContentSet();
        content.Scene(
            "shop",
            Node("canvas")
                .Add(
                    Node("unwired").With<Sign>(),
                    Node("astray").With(new Sign { Title = stranger.Get<Label>() }),
                    Node("panel").Add(Node("idle_btn").With<ButtonEx>())
                )
        );
        // Nothing is added under this path, so the check must name both the path and who asked for
        // it.
        content.Require("Images/item/999", "the shop");

        Assert.Collection(
            ContentCheck.Run(content),
            problem => Assert.Matches("images/item/999.*the shop", problem),
            problem => Assert.Matches("canvas/unwired.*Title", problem),
            problem => Assert.Matches("canvas/astray.*Title", problem),
            problem => Assert.Matches("canvas/panel/idle_btn.*no action", problem)
        );
    }

    [Fact]
    public void A_text_that_breaks_against_the_japanese_rules_fails_in_its_own_box_or_in_one_that_code_fills()
    {
        var content = new ContentSet();
        content.Scene(
            "talk",
            Node("canvas")
                .Add(
                    Paragraph("ご報告です\n。霧が出ました", 400, 100).Named("written"),
                    Paragraph("お城に五十年お仕えしている、じいです", 340, 100).Named("mended"),
                    Paragraph("元のプロフィールではそのデータで", 220, 100).Named("cut"),
                    Paragraph(out _, 40, 100).Named("narrow").Showing(["はい", "いいえ"])
                )
        );

        // Three reports for four paragraphs: "mended" also needs more than one line, but must find
        // a permitted break by itself. In "narrow" only いいえ is reported, since はい breaks no rule.
        Assert.Collection(
            ContentCheck.Run(content),
            problem =>
                Assert.Matches(
                    "^scene/talk: canvas/written: Label breaks 「ご報告です/。霧が出まし」 in its 400 x 100 box",
                    problem
                ),
            problem =>
                Assert.Matches("^scene/talk: canvas/cut: Label breaks 「ィールではそ/のデータで」 in its 220 x 100 box", problem),
            problem => Assert.Matches("^scene/talk: canvas/narrow: Label breaks 「いい/え」 in its 40 x 100 box", problem)
        );
    }

    [Fact]
    public void A_text_that_overflows_its_box_at_its_smallest_size_fails_in_its_own_box_or_in_one_that_code_fills()
    {
        var content = new ContentSet();
        content.Scene(
            "card",
            Node("canvas")
                .Add(
                    Paragraph("あいうえおかきくけこ", 40, 30).Named("written"),
                    Paragraph(out _, 40, 30).Named("filled").Showing(["はい", "あいうえおかきくけこ"])
                )
        );

        // The filled box has no text of its own and is judged by each string it is said to show,
        // so the report quotes the long one and はい passes.
        Assert.Collection(
            ContentCheck.Run(content),
            problem =>
                Assert.Matches(
                    "^scene/card: canvas/written: Label overflows its 40 x 30 box with 「あいうえおかきくけこ」",
                    problem
                ),
            problem =>
                Assert.Matches(
                    "^scene/card: canvas/filled: Label overflows its 40 x 30 box with 「あいうえおかきくけこ」",
                    problem
                )
        );
    }

    /// <summary>
    /// Builds everything, so a faulty text or layout anywhere in the game shows up here.
    /// </summary>
    [Fact]
    public void The_game_passes_the_check_with_every_text_laid_out_in_its_box() =>
        Assert.Empty(ContentCheck.Run(ContentSet.BuildAll()));

    [Fact]
    public void A_game_scene_needs_one_curtain_that_comes_to_rest_by_itself()
    {
        var content = new ContentSet();
        // The shop and the item list are correct; in the latter the curtain sits inside an active
        // canvas, which is allowed.
        content.Screen(SceneNames.shop_scene);
        content.Scene(nameof(SceneNames.info_scene), Node("Canvas"));
        content.Scene(nameof(SceneNames.help_scene), Curtain.Build(), Node("Canvas").Add(Curtain.Build()));
        // The curtain itself is not hidden, but its parent is, so it counts as inactive.
        content.Scene(nameof(SceneNames.book_scene), Node("Canvas").Hidden().Add(Curtain.Build()));
        content.Scene(nameof(SceneNames.item_list_scene), Node("Canvas").Add(Curtain.Build()));
        content.Scene(nameof(SceneNames.other_scene), Stuck(opensOnTrigger: true));
        content.Scene(nameof(SceneNames.sell_scene), Stuck(opensOnTrigger: false));
        // Has no curtain either, but is not reported, since its name is not one of the game's
        // scenes.
        content.Scene("sample", Node("Canvas"));

        // Keeps only problems that mention the curtain object. They come in order of scene name,
        // not in the order the scenes were added.
        Assert.Collection(
            ContentCheck.Run(content).Where(problem => problem.Contains(SceneChange.kSceneChangeObjectName)),
            problem => Assert.Matches("^scene/book_scene: .* inactive", problem),
            problem => Assert.Matches("^scene/help_scene: has 2 objects", problem),
            problem => Assert.Matches("^scene/info_scene: has 0 objects", problem),
            problem => Assert.Matches("^scene/other_scene: .* never reaches", problem),
            problem => Assert.Matches("^scene/sell_scene: .* never reaches", problem)
        );
    }

    private static SceneObject Stuck(bool opensOnTrigger)
    {
        // Both machines contain the resting state but do not get there alone: one waits for the
        // open trigger, the other keeps returning to "arrive".
        var arriving = opensOnTrigger
            ? States().State("arrive").On(SceneChange.OpenTrigger, SceneChange.RestingState)
            : States().State("arrive").Then("arrive");
        return Node(SceneChange.kSceneChangeObjectName).With<SceneChange>().Animate(arriving.State(SceneChange.RestingState));
    }

    /// <summary>
    /// Stands in for a game component with one reference that the layout must fill; Title stays
    /// null unless a test sets it.
    /// </summary>
    private sealed class Sign : Component
    {
        [Wired]
        public Label Title = null!;
    }
}

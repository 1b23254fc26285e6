using Quenmoor.Content.Build;

namespace Quenmoor.Content.Tests.Build;

public sealed class ContentCheckTests
{
    [Fact]
    public void A_broken_layout_is_reported_with_the_path_of_its_object()
    {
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
    public void A_game_scene_needs_one_curtain_that_comes_to_rest_by_itself()
    {
        var content = new ContentSet();
        content.Screen(SceneNames.shop_scene);
        content.Scene(nameof(SceneNames.info_scene), Node("Canvas"));
        content.Scene(nameof(SceneNames.help_scene), Curtain.Build(), Node("Canvas").Add(Curtain.Build()));
        content.Scene(nameof(SceneNames.book_scene), Node("Canvas").Hidden().Add(Curtain.Build()));
        content.Scene(nameof(SceneNames.item_list_scene), Node("Canvas").Add(Curtain.Build()));
        content.Scene(nameof(SceneNames.other_scene), Stuck(opensOnTrigger: true));
        content.Scene(nameof(SceneNames.sell_scene), Stuck(opensOnTrigger: false));
        content.Scene("sample", Node("Canvas"));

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
        var arriving = opensOnTrigger
            ? States().State("arrive").On(SceneChange.OpenTrigger, SceneChange.RestingState)
            : States().State("arrive").Then("arrive");
        return Node(SceneChange.kSceneChangeObjectName).With<SceneChange>().Animate(arriving.State(SceneChange.RestingState));
    }

    private sealed class Sign : Component
    {
        [Wired]
        public Label Title = null!;
    }
}

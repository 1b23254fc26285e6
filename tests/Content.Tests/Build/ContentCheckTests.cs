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

    private sealed class Sign : Component
    {
        [Wired]
        public Label Title = null!;
    }
}

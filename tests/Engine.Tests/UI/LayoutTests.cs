/*
 * Checks the sizes and positions that layout groups give their children, and that fitters give
 * their owners. Two tests let frames apply the layout, while the nested one calls
 * LayoutController.Rebuild on a tree that belongs to no scene root.
 */
namespace Quenmoor.Engine.Tests.UI;

public sealed class LayoutTests : Screenful
{
    [Fact]
    public void A_balloon_grows_with_its_text_and_keeps_its_minimum()
    {
        var balloon = Node(Root);
        balloon.Add(
            new RowLayout
            {
                Padding = 10,
                Spacing = 5,
                ControlLength = true,
            }
        );
        balloon.Add(new SizeFitter { FitWidth = true });
        var icon = Box(balloon, 30, 30);
        var label = Node(balloon).Add(new Label { Text = "あい", FontSize = 20 });

        // Padding 10 + icon 30 + spacing 5 + two characters of 20 + padding 10 = 95. Hiding the
        // icon later removes its spacing too: 10 + 80 + 10 = 100.
        Assert.Equal(95, WidthAfter(() => { }));
        Assert.Equal(135, WidthAfter(() => label.Text = "あいうえ"));
        Assert.Equal(100, WidthAfter(() => icon.SetActive(false)));
        Assert.Equal(300, WidthAfter(() => balloon.Add<LayoutElement>().MinWidth = 300));

        float WidthAfter(Action change)
        {
            Do(change);
            return MathF.Round(balloon.Size.X);
        }
    }

    [Fact]
    public void Nested_groups_settle_in_one_pass_even_when_inert()
    {
        var page = new SceneObject("page") { Size = new Vector2(100, 0) };
        page.Add(
            new ColumnLayout
            {
                ControlLength = true,
                StretchAcross = true,
                Spacing = 4,
            }
        );
        page.Add(new SizeFitter { FitHeight = true });
        // At 999 wide the text fits on one line, so the column must narrow it to 100, five
        // characters, before its height is measured.
        var text = Node(page, width: 999)
            .Add(
                new Label
                {
                    Text = "あいうえおかき",
                    FontSize = 20,
                    LineSpacing = 1.5f,
                }
            );
        var grid = Node(page).Add(new GridLayout { CellSize = new Vector2(45, 10), Spacing = new Vector2(10) }).Owner;
        var cells = Enumerable.Range(0, 3).Select(_ => Node(grid)).ToList();

        LayoutController.Rebuild(page);

        Assert.Equal(2, text.LineCount);
        // Text 54, spacing 4 and grid 30: two columns fill 45 + 10 + 45 = 100, so three cells need
        // two rows of 10 with 10 between.
        Assert.Equal(54 + 4 + 30, page.Size.Y, 0.01f);
        Assert.Equal([new(22.5f, -5), new(77.5f, -5), new(22.5f, -25)], cells.Select(cell => cell.AnchoredPosition));
    }

    [Fact]
    public void Flexible_children_share_what_is_left_and_give_it_back()
    {
        var row = Node(Root, width: 400).Add(new RowLayout { ControlLength = true }).Owner;
        var spacer = Node(row).Add(new LayoutElement { Flex = 1 }).Owner;
        var last = Node(row);
        World.Step();
        // Positions count from the row's centre: the last child takes 100, so its middle is at 350
        // of 400, or 150 right of centre. At a width of 200 it is at 150, or 50 right.
        Assert.Equal((300, 150), (spacer.Size.X, last.LocalPosition.X));

        Do(() => row.Size = new Vector2(200, 100));
        Assert.Equal((100, 50), (spacer.Size.X, last.LocalPosition.X));
    }
}

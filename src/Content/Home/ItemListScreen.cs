/*
 * Builds the item list screen by filling the fields of one ItemListEngine while the node tree is
 * put together. Build makes the engine first, then registers the tree under item_list_scene; the
 * As(out ...) calls store the list layer, both lists and both tab buttons in the engine as they
 * are made. The tabs call back into that same engine, which is how a press reaches the lists.
 * Shelf makes the two lists alike, and Build adds their empty-state texts.
 */
namespace Quenmoor.Content.Home;

/// <summary>The storeroom: every item that the player holds.</summary>
public sealed class ItemListScreen : IContentModule
{
    public void Build(ContentSet content)
    {
        // The engine has to exist before the tree, because the tree writes into its fields and
        // binds its tab methods.
        var screen = new ItemListEngine();
        // The layer holding both lists starts hidden and is handed over as ScrollObject, so
        // nothing built here shows it. The first tab starts selected.
        content.Screen(
            SceneNames.item_list_scene,
            ScreenCanvas()
                .With(screen)
                .Add(
                    Backdrop(Backdrops.Market),
                    Header("アイテム一覧"),
                    BelowHeader("body")
                        .Add(
                            Panel("shelves", 1104, 500)
                                .Bottom()
                                .Add(
                                    Picture("Theme/crest", 320, 320).Tinted(Color.White.WithAlpha(0.08f)),
                                    Layer("lists")
                                        .Hidden()
                                        .As(out screen.ScrollObject)
                                        .Add(
                                            Shelf("common_list")
                                                .WhenEmpty(
                                                    Symbol.Item,
                                                    "アイテムを持っていません",
                                                    "アイテムはショップやミッションで手に入ります"
                                                )
                                                .As(out screen.ItemListWin)
                                                .As(out screen.ItemScrollControllerScript),
                                            Shelf("evo_list")
                                                .WhenEmpty(
                                                    Symbol.Evolve,
                                                    "進化素材を持っていません",
                                                    "進化素材はクエストや交換所で手に入ります"
                                                )
                                                .As(out screen.EvoListWin)
                                                .As(out screen.EvoItemScrollControllerScript)
                                        )
                                ),
                            Row(
                                    "tabs",
                                    4,
                                    Tab("アイテム", selected: true).OnPress(screen.PushItemTab).As(out screen.ItemTabBtn),
                                    Tab("進化素材").OnPress(screen.PushEvoTab).As(out screen.EvoTabBtn)
                                )
                                .TopLeft(24)
                        ),
                    DetailWindows.Viewer()
                )
        );
    }

    /// <summary>
    /// Makes one recycling list from a single sample cell; the caller still has to set its empty
    /// text and take its components.
    /// </summary>
    private static SceneObject Shelf(string name)
    {
        // IconImage is created together with the row because PrizeIcon below writes into its
        // m_Images; with a null IconImage that write would throw.
        var row = new ItemListScrollContentItem { IconImage = new VariableIcon() };
        // The texts start at 108, past the icon's right edge at 10 + 88 = 98, and end at 108 + 224
        // = 332 within the 344 wide cell.
        var cell = Cell("item", 344, 108)
            .With(row, row.IconImage)
            .Add(
                PrizeIcon(out row.IconImage.m_Images, 88).Left(10),
                Body(out row.NameText, 224).AlignLeft().Left(108, 22),
                StatRow("所持数", out row.HaveText, 224).Left(108, -20)
            )
            .Pressable(Click.Open)
            .Still()
            .WithDetails();
        // The press handler is a method of the cell's own DetailViewMediator, so the cell must be
        // finished and held in a local before it can be fetched.
        return RecyclingList(name, 1080, 476, cell.OnPress(cell.Get<DetailViewMediator>().OpenDetailView)).At(2, 0);
    }
}

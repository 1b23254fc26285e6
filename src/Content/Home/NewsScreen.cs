/*
 * Builds the notice screen as two panels in the same place, a board with banners and a list, and a
 * hidden detail panel. One InfoEngine ties them together: Board and Detail store their nodes and
 * components in it, and a pressed row passes itself to the engine's UpdateInfoDetail. The engine's
 * InfoDetailWindowObj must be set before the tree is built, since Detail fills that object's
 * fields.
 */
namespace Quenmoor.Content.Home;

/// <summary>The notice board: the banners, the recent notices, and one notice in full.</summary>
public sealed class NewsScreen : IContentModule
{
    /// <summary>
    /// Both panels take the room left beside the guide, 760, and the inner widths are derived from
    /// it.
    /// </summary>
    private const float Width = Navigator.RoomBeside;
    private const float Margin = 16;

    public void Build(ContentSet content)
    {
        // InfoDetailWindowObj is created here because Detail reads it and writes through it; left
        // null, building the screen would fail.
        var news = new InfoEngine { InfoDetailWindowObj = new() };
        content.Screen(
            SceneNames.info_scene,
            ScreenCanvas()
                .With(news)
                .Add(
                    Backdrop(Backdrops.Hall),
                    Navigator.Presenting("王国からのお知らせを\nお届けします。", pose: Navigator.Pose.Notice),
                    Header("お知らせ"),
                    BelowHeader("body")
                        .Add(Board(news).Right().As(out news.Info), Detail(news).Right().Hidden().As(out news.InfoAbout))
                )
        );
    }

    /// <summary>
    /// The list starts hidden and is stored twice, as the node to show and as the controller that
    /// runs it. At 352 high and 16 from the bottom it leaves 548 - 368 = 180 above it for the
    /// banners.
    /// </summary>
    private static SceneObject Board(InfoEngine news) =>
        Panel("board", Width, 548)
            .Add(
                Carousels.Browsable(out news.BannerCtrl).Top(20),
                RecyclingList("list", Width - 32, 352, Row(news))
                    .Bottom(16, 4)
                    .Hidden()
                    .As(out news.ScrollObject)
                    .As(out news.InfoScrollController)
            )
            .SlidingIn(48, 0);

    // The detail comes first, so that it still finds the notice unread.
    private static SceneObject Row(InfoEngine news) =>
        Cell("notice", Width - 64, 80)
            .With(out InfoScrollContentItem row)
            .Add(
                Picture(out row.BgImage, 120, 36).Left(16),
                Body(out row.TitleText, 448).AlignLeft().Left(152, 13),
                Caption(out row.DateText, 240).AlignLeft().Left(152, -17),
                Icon(Symbol.ArrowRight, 28).Right(16),
                NewMark().Named("new").Right(52).As(out row.NewText)
            )
            .Pressable(Click.Open)
            .Still()
            .OnPress(news.UpdateInfoDetail, row)
            .OnPress(row.ButtonAction);

    /// <summary>
    /// Fills the detail object's texts and images, and gives the engine the scroll content node as
    /// InfoDetailContentObj.
    /// </summary>
    private static SceneObject Detail(InfoEngine news)
    {
        var detail = news.InfoDetailWindowObj;
        // Pivoted at its top edge, so a change of height moves the lower end and the first line
        // stays put. The margin of 16 and the height of 360 add up to the content's 376.
        var text = Paragraph(out detail.BodyText, Width - 128, 360)
            .OnParchment()
            .Pivoted(0.5f, 1)
            .Top(Margin)
            .Showing(ShownTexts.News);
        // Must come after the Paragraph call above, which is what assigns BodyText.
        detail.BodyText.MinFontSize = 0;
        // The widths step inwards: panel 760, sheet 712, scroll area 680, content 664, text 632.
        // The sheet's top lies at 548 - 20 - 408 = 120, which leaves that much for the picture,
        // date and title.
        return Panel("detail", Width, 548)
            .Add(
                Picture(out detail.BgImage, 120, 36).TopLeft(32, 24),
                NewMark().Named("new").TopLeft(164, 28).As(out detail.NewText),
                Caption(out detail.DateText, 240).AlignRight().TopRight(32, 28),
                Heading(out detail.TitleText, Width - 64).AlignLeft().Top(68),
                Parchment("sheet", Width - 48, 408)
                    .Bottom(20)
                    .Add(
                        ScrollArea(
                                "text",
                                Width - 80,
                                376,
                                Node("content", Width - 96, 376).Add(text).As(out news.InfoDetailContentObj)
                            )
                            .Set<ScrollRectEx>(view => view.autoScrollResetFlg = true)
                    )
            )
            .SlidingIn(48, 0);
    }
}

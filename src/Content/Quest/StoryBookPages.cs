/*
 * Builds the two story pages of the book, one by area and one by event, on a common spread. Spread
 * wires the page's controller and lays the story list over a parchment leaf; Areas and Events then
 * add the chapter list on the left. Both lists recycle their rows and are driven by scroll engines
 * that are created here and stored on the page. A spread and its story list start hidden, so the
 * page's code has to show them.
 */
namespace Quenmoor.Content.Quest;

/// <summary>The book's pages for replaying stories: chapters on the left, the chosen one's stories on the right.</summary>
public static class StoryBookPages
{
    /// <summary>
    /// The panels are 24 wider than these lists, and the rows 16 narrower: a chapter panel is 464,
    /// its list 440 and a row 424.
    /// </summary>
    private const float ChapterWidth = 440;
    private const float StoryWidth = 600;
    private const float ListHeight = 516;

    /// <summary>
    /// The chapter engine is assigned inside the call, so the page and the list share one instance.
    /// Events does the same with its own engine and panel.
    /// </summary>
    public static SceneObject Areas(BookStoryController page) =>
        Spread("story_book", page, "地方を選んでください", "Units/volume_royal")
            .Add(Chapters(page.StageScroll = new(), "クエストを進めると\n物語が記されます").As(out page.stageObj));

    public static SceneObject Events(BookEventStoryController page) =>
        Spread("event_book", page, "まだ何も記されていません", "Units/volume_forest")
            .Add(Chapters(page.EventScroll = new(), "イベントの物語は\nここに記されます").As(out page.eventObj));

    /// <summary>
    /// The story panel has the leaf's size and place, 624 by 548 on the right, and is added after
    /// it. Showing storyObj therefore covers the hint and the volume, and hiding it brings them
    /// back, with no need to switch the leaf.
    /// </summary>
    private static SceneObject Spread(string name, BookStoryPage page, string hint, string volume) =>
        BelowHeader(name)
            .With(page)
            .Add(
                Leaf(hint, volume),
                Panel("stories", StoryWidth + 24, 548)
                    .Right()
                    .Add(RecyclingList("list", StoryWidth, ListHeight, StoryRow()).DrivenBy(page.StoryScroll = new()))
                    .SlidingIn(24, 0)
                    .As(out page.storyObj)
                    .Hidden()
            )
            .SlidingIn(32, 0)
            .Hidden();

    // What the right page shows before a chapter is chosen: the closed volume, as on the library's shelf.
    private static SceneObject Leaf(string hint, string volume) =>
        Parchment("leaf", StoryWidth + 24, 548)
            .Right()
            .Add(
                Picture("Theme/glow", 440, 440).Tinted(Palette.Gold.WithAlpha(0.3f)).At(0, 48),
                Picture(volume, 192, 264).At(0, 48),
                Text(hint, 26, Ink.Sepia, StoryWidth - 64).At(0, -152)
            );

    /// <summary>The first row covers the note.</summary>
    private static SceneObject Chapters(ScrollNodeEngine list, string note) =>
        Panel("chapters", ChapterWidth + 24, 548)
            .Left()
            .Add(Message(note, 320, 64).Top(32), RecyclingList("list", ChapterWidth, ListHeight, ChapterRow()).DrivenBy(list));

    /// <summary>
    /// With hands out the row's data object first, and the parts below fill its fields. The
    /// watermark is 160 high in a clipped strip of 88, so a band of the emblem shows; the strip is
    /// 8 smaller than the cell both ways, which keeps it inside the border.
    /// </summary>
    private static SceneObject ChapterRow() =>
        Cell("chapter", ChapterWidth - 16, 96)
            .With(out BookStoryScrollContentItemStageData row)
            .Add(
                Node("watermark", ChapterWidth - 24, 88)
                    .Clipped(8)
                    .With(new CanvasGroup { Alpha = 0.12f })
                    .Add(Picture(out row.ContryMaskIcon, 160, 160).Right(-16)),
                Picture(out row.ContryIcon, 72, 72).Left(16),
                Heading(out row.TitleText, 304).AlignLeft().Left(100)
            )
            .Pressable(Click.Tab)
            .Still()
            .OnPress(row.OnTap);

    /// <summary>
    /// The row object gets its label before its OnTap is bound, and the whole cell takes the tap;
    /// the arrow is just a sign.
    /// </summary>
    private static SceneObject StoryRow() =>
        Cell("story", StoryWidth - 16, 76)
            .With(out BookStoryScrollContentItemStoryData row)
            .Add(
                Icon(Symbol.Book, 40).Left(20),
                Body(out row.TitleText, 440).AlignLeft().Left(72),
                Icon(Symbol.ArrowRight, 32).Right(20)
            )
            .Pressable()
            .Still()
            .OnPress(row.OnTap);
}

/*
 * Builds the library scene, where a base menu of three volumes leads to a unit page, a story page
 * and an event page, with a unit detail window on the same canvas. Build makes the engine and its
 * controllers first, then the pages, then the volumes whose presses open them. UnitPage, FilterTab
 * and UnitCell assemble the unit page and write the labels, lists and components they make into
 * fields of its controller and its cell, so the scene tree and the scripts share the same objects.
 */
namespace Quenmoor.Content.Units;

/// <summary>The library, with one volume for each of the player's collections.</summary>
public sealed class BookScreen : IContentModule
{
    public void Build(ContentSet content)
    {
        var book = new BookEngine();
        // Each controller is created as it is handed to its page, because the volumes below bind
        // to members of the same instances. The pages are held in locals since each is used twice:
        // as the argument of OpenPage and as a child of the canvas.
        var units = UnitPage(book.bookUnitController = new());
        var stories = Quest.StoryBookPages.Areas(book.bookStoryController = new());
        var events = Quest.StoryBookPages.Events(book.bookEventStoryController = new());
        content.Screen(
            SceneNames.book_scene,
            ScreenCanvas()
                .With(book)
                .Add(
                    Backdrop(Backdrops.Library),
                    Header("図鑑"),
                    Strip("top_text", 720, 56)
                        .Add(Body("どの記録をひもときますか？"))
                        .Top(HeaderHeight + 24)
                        .As(out book.TopText),
                    Row(
                            "volumes",
                            48,
                            Volume("unit_book_btn", "Units/volume_crimson", Symbol.Unit, "ユニット図鑑", "出会った英雄たち")
                                .OnPress(book.OpenPage, units),
                            Volume("story_book_btn", "Units/volume_royal", Symbol.Book, "ストーリー図鑑", "これまでの物語")
                                .OnPress(book.OpenPage, stories)
                                .OnPress(book.bookStoryController.OpenWindow),
                            Volume("event_book_btn", "Units/volume_forest", Symbol.Star, "イベント図鑑", "特別な日の物語")
                                .OnPress(book.OpenPage, events)
                                .OnPress(book.bookEventStoryController.OpenWindow)
                        )
                        .At(0, -64)
                        .SlidingIn(0, -32)
                        .As(out book.BaseMenu),
                    units,
                    stories,
                    events,
                    DetailWindows.Unit(book.bookUnitController.UnitInfoScript = new())
                )
        );
    }

    /// <summary>A bound book that opens a collection.</summary>
    private static SceneObject Volume(string name, string cover, Symbol emblem, string title, string note) =>
        Picture(cover)
            .Named(name)
            .Add(Icon(emblem, 104).At(8, 48), Heading(title, 200).At(8, -72), Text(note, 18, Ink.Plain, 200).At(8, -112))
            .Pressable(Click.Open);

    private static SceneObject UnitPage(BookUnitController page)
    {
        var filter = page.FilterListScript = new();
        // A tab carries the enum's numeric value, not its place in the list. The list has to be
        // filled before the Row below reads it.
        filter.FilterTabList = [.. Enum.GetValues<FilterList.Type>().Select(weapon => FilterTab(filter, (int)weapon))];
        return BelowHeader("unit_book")
            .With(page)
            .Add(
                Panel("panel", 1104, 500)
                    .Bottom()
                    .Add(RecyclingList("list", 1080, 476, UnitCell()).DrivenBy(page.BaseScroll = new()).At(2, 0)),
                Row("filters", 4, filter.FilterTabList).With(filter).TopLeft(24),
                SortWindows.Count(Symbol.Book, out page.BookHaveText, out page.BookLimitText).TopRight(12, 2)
            )
            .SlidingIn(32, 0)
            .Hidden();
    }

    /// <summary>
    /// Tab 0 stands for no filter: it shows text in place of a weapon picture and is the one that
    /// starts lit. For weapon 3, say, the On picture starts hidden and only Off shows.
    /// </summary>
    private static SceneObject FilterTab(FilterList filter, int weapon)
    {
        var tab = Node($"filter{weapon}", 80, 48)
            .Add(
                Picture("Theme/tab_off").Named(nameof(FilterList.FilterOnOffIndex.Off)).Fill(),
                Picture("Theme/tab_on").Named(nameof(FilterList.FilterOnOffIndex.On)).Fill().Hidden(weapon != 0),
                weapon == 0 ? Numeral("すべて", 68, 18) : Picture(WeaponPicture(weapon), 38, 38)
            );
        // The handler is given the tab itself, so the node must be finished and held in a local
        // first.
        return tab.Pressable(Click.Tab).Still().OnPress(filter.OnPressButton, tab);
    }

    /// <summary>
    /// With creates the cell component at the start of the chain, and the later steps fill its
    /// fields, so it has to stay ahead of them.
    /// </summary>
    private static SceneObject UnitCell() =>
        Cell("cell", ListCells.Width, ListCells.Height)
            .With(out BookUnitScrollContentItem cell)
            .Add(
                UnitIcon(out cell.UnitIcon, out cell.PosFrameImage, out cell.WeaponImage, out cell.RareImage).Top(6),
                ListCells.Value(out cell.UnitNoText)
            )
            .Pressable(Click.Open)
            .OnPress(cell.OnTap)
            .As(out cell.ButtonExScript);
}

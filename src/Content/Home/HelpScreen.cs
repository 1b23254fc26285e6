/*
 * Builds the help scene as three panels in the same place: a list of topics, a list of sub-topics
 * and a page of text. One HelpEngine drives them, holding the panels and a HelpWindow for each,
 * whose fields the layout fills with labels, pictures and list controllers. Pressing a row first
 * tells the engine which entry was chosen and then calls the step down to the next panel; the
 * page's button goes back to the sub-topics. The panels start hidden and the texts that depend on
 * the entry start empty, so showing and filling them is left to the engine.
 */
namespace Quenmoor.Content.Home;

/// <summary>The library's guide to the game: topics, their sub-topics, and a page for each.</summary>
public sealed class HelpScreen : IContentModule
{
    private const float Width = Navigator.RoomBeside;
    /// <summary>
    /// The sheet is 48 narrower than the panel, the text starts 176 from its left edge to clear the
    /// emblem, and 16 stays free on the right.
    /// </summary>
    private const float TextWidth = Width - 48 - 176 - 16;
    /// <summary>
    /// On the sheet of 392, with its middle lowered by 36, this leaves 92 above the text, which
    /// clears the divider at 64, and 20 below it.
    /// </summary>
    private const float TextHeight = 280;

    /// <summary>The middle of the sheet below its title.</summary>
    private const float BodyY = -36;

    public void Build(ContentSet content)
    {
        // The three windows are filled unevenly: the topics get a list but a fixed heading, the
        // sub-topics a title and a list, and the page a title, heading, picture and body text but
        // no list.
        HelpEngine.HelpWindow top = new(),
            middle = new(),
            page = new();
        // The list runs from the outermost level to the innermost, and holds the same objects that
        // the layout fills below.
        var help = new HelpEngine { HelpWindowList = [top, middle, page] };
        // The back button on the page calls SelectBack before HelpToMiddle, so the engine drops
        // its selection step before the sub-topics come up again.
        content.Screen(
            SceneNames.help_scene,
            ScreenCanvas()
                .With(help)
                .Add(
                    Backdrop(Backdrops.Library),
                    Navigator.Presenting("わからないことは、\nここで調べられますよ。"),
                    Header("ヘルプ"),
                    BelowHeader("body")
                        .Add(
                            Leaf("topics", out help.HelpTopObj)
                                .Add(
                                    Section("調べたいことを選んでください", Width - 56).Top(24),
                                    List(help, top, help.HelpToMiddle)
                                ),
                            Leaf("sub_topics", out help.HelpMiddleObj).Add(Title(middle), List(help, middle, help.HelpToAbout)),
                            Leaf("page", out help.HelpAboutObj)
                                .Add(
                                    Title(page),
                                    Parchment("sheet", Width - 48, 392)
                                        .Top(72)
                                        .Add(
                                            Picture("Theme/crest", 200, 200)
                                                .Tinted(Color.White.WithAlpha(0.12f))
                                                .BottomRight(24, 20),
                                            Text("", 28, Ink.Rubric, Width - 128, FontWeight.ExtraBold)
                                                .Top(20)
                                                .As(out page.InfoText),
                                            Divider(480).Top(64),
                                            Emblem(out page.Picture).Left(28, BodyY),
                                            PageText(out page.BodyText).OnParchment().Left(176, BodyY)
                                        ),
                                    Button("項目一覧へ", 208, 56)
                                        .Sounding(Click.Cancel)
                                        .OnPress(help.SelectBack)
                                        .OnPress(help.HelpToMiddle)
                                        .Bottom(20)
                                )
                        )
                )
        );
    }

    /// <summary>A long page scrolls from its top; a short one stands level with the emblem, not as three lines lost at the top.</summary>
    private static SceneObject PageText(out Label label)
    {
        var text = ScrollText(out label, TextWidth, TextHeight, 24).Showing(ShownTexts.Help);
        // The label is at least as tall as the visible area, so a short text is centred in it; a
        // longer text grows past that height and scrolls.
        label.Owner.With(new LayoutElement { MinHeight = TextHeight }).AlignLeft();
        return text;
    }

    /// <summary>
    /// Assigns the panel and returns it, so that one expression can both place it in the tree and
    /// hand it to the engine. All leaves share one size and position, so two shown together would
    /// cover each other.
    /// </summary>
    private static SceneObject Leaf(string name, out SceneObject panel) =>
        panel = Panel(name, Width, 548).Right().SlidingIn(48, 0).Hidden();

    /// <summary>
    /// Starts empty; the label goes to the window's TitleText for the engine to fill.
    /// </summary>
    private static SceneObject Title(HelpEngine.HelpWindow window) => Section("", Width - 56).Top(24).As(out window.TitleText);

    /// <summary>The page's own picture, floating in a glow beside its text.</summary>
    private static SceneObject Emblem(out Image? picture) =>
        Node("emblem", 128, 128)
            .Add(
                Picture("Theme/glow", 256, 256).Tinted(Palette.Gold.WithAlpha(0.35f)),
                Picture(out picture, 112, 112).Bobbing(0, 5, 2)
            );

    /// <summary>
    /// Builds one cell as the pattern for the list's rows. The row script is created before the
    /// picture and text that fill its fields, and the press handlers are added with the selection
    /// first, because the step down depends on which row was chosen. The list takes 464 of the
    /// panel's 548 and stands 16 above its foot, which leaves 68 for the title.
    /// </summary>
    private static SceneObject List(HelpEngine help, HelpEngine.HelpWindow window, Action descend)
    {
        var cell = Cell("entry", Width - 64, 56)
            .With(out HelpScrollContentItem row)
            .Add(
                Picture(out row.Picture, 40, 40).Left(14),
                Body(out row.BodyText, 520).AlignLeft().Left(64),
                Icon(Symbol.ArrowRight, 28).Right(16)
            )
            .Pressable()
            .Still()
            .OnPress(help.SelectScrollContentItem, row)
            .OnPress(descend);
        // Held by its foot, so that when the panel draws in around a short list the list stays under its title.
        return RecyclingList("list", Width - 32, 464, cell).Bottom(16, 4).Pivoted(0.5f, 0).As(out window.ScrollControllerScript);
    }
}

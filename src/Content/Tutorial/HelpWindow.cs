/*
 * Builds a paged help window and registers it as a template driven by a SubtutoEngine. Build
 * creates a fixed stock of slides and dot rows, and the fluent calls fill the engine's fields as
 * the window is put together. Pages gives each slide its own animator trigger, and Dots draws one
 * row for one page of one page count. Slides, dot rows and triggers are tied together by order and
 * number, so they must change together.
 */
namespace Quenmoor.Content.Tutorial;

/// <summary>The window that shows a screen's first-visit help pages.</summary>
public sealed class HelpWindow : IContentModule
{
    public static readonly Vector2 PageSize = new(816, 460);

    public void Build(ContentSet content)
    {
        var help = new SubtutoEngine { infos = ["ヘルプ"] };
        var slides = Times(SubtutoEngine.MostPages, index => Picture(out _, PageSize.X, PageSize.Y).Named($"slide{index + 1}"));
        var pageCounts = Enumerable.Range(2, SubtutoEngine.MostPages - 1);
        help.slide = [.. slides.Select(slide => slide.Get<Image>())];
        // Rows are flattened by page count, then page, starting at two pages: 1of2, 2of2, 1of3,
        // 2of3, 3of3, 1of4. Page p (from 0) of c pages is therefore at c(c-1)/2 - 1 + p; the
        // second of three is at 3. A single page has no row.
        help.CaruselObj = [.. pageCounts.SelectMany(count => Times(count, page => Dots(count, page)))];

        var root = Layer("subtutorial");
        var frame = Window("base_window", 880, 576, out var window)
            .AtDepth(Depth.Notice)
            .At(0, -12)
            .As(out help.window)
            .Add(
                Well("well", PageSize.X + 8, PageSize.Y + 8).Top(52),
                Node("subtuto_img", PageSize.X, PageSize.Y)
                    .Top(56)
                    .Clipped(6)
                    .With(help)
                    .Add(slides)
                    .Animate(Pages(slides), unscaled: true)
                    .As(out help.animator),
                Node("dots").Bottom(38).Add(help.CaruselObj),
                ArrowButton(Symbol.ArrowLeft, 72)
                    .Named("prev_btn")
                    .Left(-52)
                    .OnPress(help.PrevTap)
                    .OnPress(help.PageView)
                    .As(out help.LeftCursol),
                ArrowButton(Symbol.ArrowRight, 72)
                    .Named("next_btn")
                    .Right(-52)
                    .OnPress(help.NextTap)
                    .OnPress(help.PageView)
                    .As(out help.RightCursol),
                Ribbon("", 640).Top(-18).As(out help.title)
            )
            .Closable();
        // Switches off the whole layer, not just the window inside it, once the window's animation
        // reports its end.
        window.AnimationEndEvent.Wire(root.SetActive, false);
        content.Template(SubtutoEngine.TemplateName, root.Add(frame));
    }

    /// <summary>Code shows one object for the page, so each is a whole row of dots with its own lit.</summary>
    private static SceneObject Dots(int count, int page) =>
        Row($"dot{page + 1}of{count}", 12, Times(count, index => Icon(index == page ? Symbol.Star : Symbol.StarEmpty, 24)))
            .Hidden();

    /// <summary>
    /// Each trigger sets every slide, so the result doesn't depend on the page shown before: start2
    /// turns slide2 on and all others off at time 0, then slides it in from 48 units aside.
    /// </summary>
    private static StatesBuilder Pages(SceneObject[] slides) =>
        slides
            .Index()
            .Aggregate(
                States(),
                (states, page) =>
                    states.Triggered(
                        $"start{page.Index + 1}",
                        Clip(0.25f)
                            .Each(slides, (clip, slide, _) => clip.Active(slide, (0, slide == page.Item)))
                            .SlideIn(page.Item, 48, 0, length: 0.25f)
                    )
            );
}

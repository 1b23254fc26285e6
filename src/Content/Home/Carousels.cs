/*
 * Supplies the parts of a paged carousel and assembles them into the banner carousel of the home
 * screen. Turning gives an object a small state machine whose two clips slide the page out, let
 * the controller change it while it is invisible, and slide it in from the other side. Flicking
 * and the arrow buttons pass the player's input to the controller, which owns the current page and
 * starts the clips by their state names. Banners joins page, flick area, dots and animation around
 * one controller, and Browsable adds arrows to that.
 */
namespace Quenmoor.Content.Home;

/// <summary>The pieces of anything that shows one page at a time.</summary>
public static class Carousels
{
    /// <summary>
    /// Width over height, 3.2, so a banner 320 wide is 100 high and one 400 wide is 125 high.
    /// </summary>
    public const float BannerAspect = 480f / 150;

    /// <summary>
    /// Length of a whole turn. The clip has fixed keys up to 0.38 seconds, so a value below that
    /// would put the last movement key before them.
    /// </summary>
    private const float TurnSeconds = 0.44f;

    /// <summary>Gives a carousel its turning animation, in which <paramref name="page"/> slides out, changes and slides back in.</summary>
    public static SceneObject Turning(
        this SceneObject root,
        FlickMenuBaseController carousel,
        SceneObject page,
        float distance = 96
    ) =>
        root.With(carousel)
            .Animate(
                States()
                    .State(FlickMenuBaseController.m_WaitAnimeStateName)
                    .On(FlickMenuBaseController.m_ReverseOutAnimeStateName, "left")
                    .On(FlickMenuBaseController.m_OutAnimeStateName, "right")
                    .State("left", Turn(carousel, page, -distance))
                    .Then(FlickMenuBaseController.m_WaitAnimeStateName)
                    .State("right", Turn(carousel, page, distance))
                    .Then(FlickMenuBaseController.m_WaitAnimeStateName)
                    .Ignore("setup_done")
            )
            .As(out carousel.m_TargetAnimator);

    /// <summary>Lets a sideways flick over the object turn the carousel.</summary>
    public static SceneObject Flicking(this SceneObject area, FlickMenuBaseController carousel) =>
        area.With<FlickPanel>().Set<FlickPanel>(panel => panel.onFlickComplete.Wire(carousel.SelectByFlick));

    /// <summary>A row of page dots; code adds one for each page.</summary>
    public static SceneObject PageDots(out InfoBannerToggleGroup dots, float width)
    {
        // The hidden dot is a template, and its inner picture is the mark that the toggle shows
        // when it is on.
        var dot = Picture("Theme/radio", 18, 18).Solid().Add(Picture("Theme/radio_dot", 18, 18).As(out SceneObject lit)).Hidden();
        dots = new InfoBannerToggleGroup { m_Template = dot.Add(new Toggle { OnMark = lit }) };
        return Node("dots", width, 18)
            .With(dots, new ToggleGroup(), new RowLayout { Spacing = 8, Alignment = Alignment.Center })
            .Add(dot);
    }

    /// <summary>The server's banners, with page dots hanging below.</summary>
    public static SceneObject Banners(out InfoBannerController banners, float width = 320)
    {
        // The local copy is needed because a lambda may not capture an out parameter, and the last
        // statement uses the controller inside one.
        var carousel = banners = new InfoBannerController();
        var page = Picture(out carousel.m_BannerImage, width, width / BannerAspect).Named("banner");
        page.Pressable().Still().OnPress(carousel.OnClickBanner);
        // Root and flick panel are taken out here because the page's button, which covers the
        // whole banner, needs the panel as its scroll controller before the tree is put together.
        Node("banners", width, width / BannerAspect).Flicking(carousel).As(out SceneObject root).As(out FlickPanel flick);
        page.Get<ButtonEx>().ScrollRectController = flick;
        // The page sits in a clipped layer so that it vanishes at the banner's edge as it slides,
        // while the dots stay outside that layer because they hang 22 below it.
        return root.Add(Layer("view").Clipped(8).Add(page), PageDots(out var dots, width).Bottom(-22))
            .Turning(carousel, page)
            .Set<InfoBannerController>(_ => carousel.m_ToggleGroup = dots);
    }

    /// <summary>The banners between two arrows that turn them.</summary>
    public static SceneObject Browsable(out InfoBannerController banners) =>
        Banners(out banners, 400)
            .Add(
                ArrowButton(Symbol.ArrowLeft).OnPress(banners.OnClickPrev).Left(-80),
                ArrowButton(Symbol.ArrowRight).OnPress(banners.OnClickNext).Right(-80)
            );

    /// <summary>
    /// With x at 96, the page moves from 0 to 96 and fades out by 0.18 seconds, jumps to -96 by
    /// 0.2, and returns to 0 at the end. The controller is called at 0.19, inside the gap where the
    /// page is fully transparent, so the change of picture is not seen; moving that call or the
    /// fade keys would expose it.
    /// </summary>
    private static ClipBuilder Turn(FlickMenuBaseController carousel, SceneObject page, float x) =>
        Clip(TurnSeconds)
            .Move(page, (0, 0, 0), (0.18f, x, 0, Ease.InQuad), (0.2f, -x, 0), (TurnSeconds, 0, 0, Ease.OutCubic))
            .Fade(page, (0, 1), (0.18f, 0), (0.2f, 0), (0.38f, 1))
            .Call(0.19f, carousel.OnAnimationEventOut);
}

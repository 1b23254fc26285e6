/*
 * Checks the banner carousel: how it turns, its dots, and what a tap on each kind of banner does.
 * The constructor builds it with an animator that has only an idle state, so the tests call
 * OnAnimationEventOut themselves to land on the chosen banner. Opener takes the browser's place
 * and lists the addresses it is asked to open.
 */
using static Quenmoor.Client.Home.BannerData.Types;

namespace Quenmoor.Client.Tests.Home;

public sealed class BannerTests : WorldTest
{
    private const string Site = "https://quenmoor.example/event";

    /// <summary>
    /// Static because arguments to the base constructor can't use instance fields. The tests
    /// therefore share it, and Dispose empties its list between them.
    /// </summary>
    private static readonly Opener Browser = new();

    private readonly InfoBannerToggleGroup dots;
    private readonly InfoBannerController banners;

    public BannerTests()
        : base(new() { Services = [Browser] })
    {
        dots = Dots();
        var root = SceneObject.Create("banners");
        var idle = new AnimatorState(FlickMenuBaseController.m_WaitAnimeStateName, "", new(1, true, [], []), []);
        banners = root.Add(
            new InfoBannerController
            {
                m_TargetAnimator = root.Add(new Animator { Controller = new() { States = [idle] } }),
                m_BannerImage = SceneObject.Create("banner", root).Add<Image>(),
                m_ToggleGroup = dots,
            }
        );
    }

    public override void Dispose()
    {
        Browser.Opened.Clear();
        base.Dispose();
    }

    [Fact]
    public void BannersWhosePicturesAreMissingStillTurnAndATapFollowsTheKindOfTheBannerShown()
    {
        banners.SetupBannerController(
            [Banner(SCENE_CHANGE, "no_such_scene"), Banner(LINK, Site), Banner(NOP, "")],
            InfoBannerConfig.Type.Home
        );
        Assert.True(banners.Owner.ActiveSelf && dots.Owner.ActiveSelf);
        Assert.Equal(3, dots.GetToggleCount());

        // Taps banner 0, whose scene doesn't exist; nothing may reach the browser.
        banners.OnClickBanner();
        // Choosing a dot only sets the target. The event after the step lands on banner 1, so the
        // tap that follows opens the link.
        banners.OnClickToggle(1);
        World.Step();
        banners.OnAnimationEventOut();
        banners.OnClickBanner();
        // Banner 2 is of the kind NOP, so the last tap adds nothing and Opened holds a single
        // address.
        banners.SelectIndex(2);
        banners.OnAnimationEventOut();
        banners.OnClickBanner();

        Assert.Equal([Site], Browser.Opened);
        Assert.Equal(2, banners.currentIndex);
        Assert.Equal([false, false, true], dots.Owner.GetAllInChildren<Toggle>().Select(dot => dot.IsOn));
    }

    [Fact]
    public void NoBannersHideTheCarouselEvenWhenItsWindowOpens()
    {
        banners.SetupBannerController([], InfoBannerConfig.Type.Home);
        // Opening the window must not switch the hidden carousel back on.
        banners.OnOpenParentWindow();
        Assert.False(banners.Owner.ActiveSelf);
    }

    [Fact]
    public void HomeBannersWaitForTheHomeScreenToStartTurningAndTheOtherMenusShowNoDots()
    {
        banners.SetupBannerController([Banner(NOP, ""), Banner(NOP, "")], InfoBannerConfig.Type.Home);
        // Longer than the 8.1 seconds that bring a turn once the home screen has started, so this
        // wait shows that the timer wasn't running yet.
        Wait(9);
        Assert.Equal(0, banners.nextIndex);
        banners.OnHomeStart();
        Wait(8.1f);
        Assert.Equal(1, banners.nextIndex);

        banners.SetupBannerController([Banner(NOP, "")], InfoBannerConfig.Type.Other);
        Assert.False(dots.Owner.ActiveSelf);
    }

    private static BannerData Banner(BannerData.Types type, string param) =>
        new()
        {
            BannerImageName = "missing",
            BannerType = type,
            Param = param,
        };

    private static InfoBannerToggleGroup Dots()
    {
        var root = SceneObject.Create("dots");
        root.Add<ToggleGroup>();
        // The toggle goes on the image's own object, which then serves as the template for the
        // dots.
        var dot = SceneObject.Create("dot", root).Add<Image>().Owner.Add<Toggle>();
        return root.Add(new InfoBannerToggleGroup { m_Template = dot });
    }

    private sealed class Opener : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        public void Open(string url) => Opened.Add(url);
    }
}

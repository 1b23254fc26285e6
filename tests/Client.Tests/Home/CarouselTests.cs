/*
 * Checks how FlickMenuBaseController picks the next page, plays the turn and moves on by timer.
 * Choosing a page sets nextIndex and starts the animation; the page itself changes only at
 * OnAnimationEventOut, which the tests call by hand. Pages lists the indexes reported to
 * OnChanged. Setup takes the timer's switch and seconds, then the number of pages.
 */
namespace Quenmoor.Client.Tests.Home;

public sealed class CarouselTests : WorldTest
{
    private const float TurnSeconds = 0.5f;

    private readonly Pages pages = new();

    public CarouselTests()
    {
        var turn = new AnimationClip(TurnSeconds, false, [], []);
        var root = SceneObject.Create("carousel");
        // Idle is state 0. The reverse trigger leads to state 1, "left", the other to state 2,
        // "right", and both return to 0 when their clip ends.
        pages.m_TargetAnimator = root.Add(
            new Animator
            {
                Controller = new()
                {
                    States =
                    [
                        new(
                            FlickMenuBaseController.m_WaitAnimeStateName,
                            "",
                            new(1, true, [], []),
                            [
                                new(1) { Trigger = Animator.Hash(FlickMenuBaseController.m_ReverseOutAnimeStateName) },
                                new(2) { Trigger = Animator.Hash(FlickMenuBaseController.m_OutAnimeStateName) },
                            ]
                        ),
                        new("left", "", turn, [new(0) { AtEnd = true }]),
                        new("right", "", turn, [new(0) { AtEnd = true }]),
                    ],
                },
            }
        );
        root.Add(pages);
    }

    private string Playing => pages.targetAnimator.State.Name;

    [Fact]
    public void TurnsWrapBothWaysAndOneItemNeverAnimates()
    {
        // Comes before Setup, when there are no pages yet, and must not throw.
        pages.SelectNext();
        pages.Setup(new(false, 8), 5);
        // Back from 0 wraps to 4; the two steps forward then go from 4 to 0 to 1.
        pages.Prev();
        Assert.Equal((4, FlickMenuBaseController.FlickDirection.Left), (pages.nextIndex, pages.flickDirection));
        pages.Next();
        pages.Next();
        Assert.Equal(1, pages.nextIndex);

        pages.Setup(new(false, 8), 1);
        pages.SelectNext();
        World.Step(3);
        Assert.Equal((0, "idle"), (pages.nextIndex, Playing));
        // One 0 from each Setup; SelectNext with a single page reports nothing.
        Assert.Equal([0, 0], pages.Shown);
    }

    [Theory]
    [InlineData(4, "right")]
    [InlineData(1, "left")]
    public void ATurnGoesTheShortWayOfTheIndexAndLandsAtTheAnimationsEvent(int from, string turn)
    {
        pages.Setup(new(false, 8), 5);
        pages.Set(from);
        pages.OnAnimationEventOut();
        pages.SelectIndex(2);
        World.Step(2);
        // From 4 to 2 the index falls and "right" plays; from 1 to 2 it rises and "left" plays.
        Assert.Equal(turn, Playing);

        // While a turn runs, SelectNext is ignored, but SelectIndex still changes the target: page
        // 3 is shown and page 2 never is.
        pages.SelectNext();
        Assert.Equal(2, pages.nextIndex);
        pages.SelectIndex(3);
        pages.OnAnimationEventOut();
        Assert.Equal([0, from, 3], pages.Shown);
        Wait(TurnSeconds);
        Assert.Equal("idle", Playing);
    }

    [Fact]
    public void AnUntouchedCarouselTurnsOnItsTimerUntilItIsDisabled()
    {
        pages.Setup(new(true, 8), 3);
        Wait(7.9f);
        Assert.Equal(0, pages.nextIndex);
        Wait(0.2f);
        Assert.Equal(1, pages.nextIndex);
        // Lands on page 1. The timer then needs its 8 seconds again: no turn after 7.9, a turn
        // after 8.1.
        pages.OnAnimationEventOut();
        Wait(7.9f);
        Assert.Equal(1, pages.nextIndex);
        Wait(0.2f);
        Assert.Equal(2, pages.nextIndex);

        // Disabling stops the timer and enabling doesn't bring it back, so 20 seconds pass without
        // a turn. StartTask sets it going again, and from 2, the last of three pages, it wraps to
        // 0.
        pages.Owner.SetActive(false);
        pages.Owner.SetActive(true);
        pages.OnAnimationEventOut();
        Wait(20);
        Assert.Equal(2, pages.nextIndex);
        pages.StartTask();
        Wait(8.1f);
        Assert.Equal(0, pages.nextIndex);
    }

    private sealed class Pages : FlickMenuBaseController
    {
        public List<int> Shown { get; } = [];

        public override void OnChanged(int index) => Shown.Add(index);
    }
}

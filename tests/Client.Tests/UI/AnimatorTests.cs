/*
 * Checks the UI pieces that change over time: animated windows, stat texts, bobbing arrows and
 * faders. Each test builds a small scene object with just the components it needs, then drives it
 * by frames, by seconds or by calling the state callbacks directly. Several repeat the same
 * showing, because state left over from an earlier one is what would break them.
 */
namespace Quenmoor.Client.Tests.UI;

public sealed class AnimatorTests : WorldTest
{
    [Fact]
    public void AnimatedWindowIsDeafWhileClosingAndHearsAgainWhenReopened()
    {
        var clip = new AnimationClip(0.2f, false, [], []);
        var box = SceneObject.Create("Window");
        // Kept inactive while the parts are added, so they first come to life together in
        // WindowOpen.
        box.SetActive(false);
        box.Add<WindowAnimeBehaviour>();
        box.Add(
            new Animator
            {
                Controller = new()
                {
                    States =
                    [
                        new(
                            "opening",
                            WindowAnimeBehaviour.IsOpenTag,
                            clip,
                            [new(1) { Trigger = Animator.Hash(WindowControler.kAnimeClose) }]
                        ),
                        new("closing", WindowAnimeBehaviour.IsCloseTag, clip, []),
                    ],
                },
            }
        );
        var window = box.Add<WindowControler>();
        var endings = 0;
        window.AddAnimationEndEvent(() => endings++);

        for (var showing = 1; showing <= 2; showing++)
        {
            // The second pass shows that closing didn't leave the window deaf: interactable
            // returns on opening, goes with the closing state, and endings grows by one per close.
            window.WindowOpen();
            World.Step();
            Assert.True(box.Get<CanvasGroup>().Interactable);
            window.WindowCloseAnimation();
            World.Step();
            Assert.False(box.Get<CanvasGroup>().Interactable);
            window.WindowClose();
            Assert.Equal(showing, endings);
        }
    }

    /// <summary>
    /// A plus enters a state with that tag and a minus leaves it. Two overlapping locks count 1, 2,
    /// 1, 0 and are heard once each way. An exit without an enter leaves the count at 0, so the
    /// next lock still makes it 1. After an open, the leftover exit raises no unlock and the next
    /// lock is heard anew.
    /// </summary>
    [Theory]
    [InlineData("+lock +lock -lock -lock", "lock unlock", 0)]
    [InlineData("-lock +lock", "lock", 1)]
    [InlineData("+lock +open -lock +lock", "lock open lock", 1)]
    [InlineData("+close -close", "close", 0)]
    public void OverlappingLockStatesLockOnceAndUnlockWhenTheLastIsLeft(string passage, string expected, int stillLocked)
    {
        var behaviour = SceneObject.Create("Window").Add<WindowAnimeBehaviour>();
        List<string> heard = [];
        behaviour.onInputLock.AddListener(() => heard.Add("lock"));
        behaviour.onInputUnlock.AddListener(() => heard.Add("unlock"));
        behaviour.onEnterOpen.AddListener(() => heard.Add("open"));
        behaviour.onEnterClose.AddListener(() => heard.Add("close"));
        foreach (var step in passage.Split(' '))
        {
            var state = new AnimatorStateInfo(step, step[1..], 0, 0);
            // The animator may be null here because the behaviour works from the state's tag
            // alone.
            if (step[0] == '+')
                behaviour.OnStateEnter(null!, state);
            else
                behaviour.OnStateExit(null!, state);
        }
        Assert.Equal((expected, stillLocked), (string.Join(' ', heard), behaviour.inputLockCount));
    }

    /// <summary>
    /// The minus comes with the number itself, so only a positive difference gets a sign added;
    /// zero has none.
    /// </summary>
    [Theory]
    [InlineData(-35, "(-35)", TM_MatChange.MaterialType.FALL)]
    [InlineData(120, "(+120)", TM_MatChange.MaterialType.RISE)]
    [InlineData(0, "(0)", TM_MatChange.MaterialType.SAME)]
    public void StatDifferenceIsSignedOnceAndInkedByItsDirection(int difference, string text, TM_MatChange.MaterialType ink)
    {
        var change = SceneObject
            .Create("Diff")
            .Add(
                new TM_MatChange
                {
                    attachText = SceneObject.Create("Text").Add<Label>(),
                    materialRise = new Material { Name = "rise" },
                    materialSame = new Material { Name = "same" },
                    materialFall = new Material { Name = "fall" },
                }
            );
        change.SetTextUnitParamDiff(difference);
        // Listed in the order of the enum's values, because the ink is used as the index.
        var inks = new[] { change.materialRise, change.materialSame, change.materialFall };
        Assert.Equal((text, inks[(int)ink]), (change.attachText.Text, change.attachText.Material));

        // 7 is no defined material: the text still changes and the previous material stays.
        change.SetText("↑", (TM_MatChange.MaterialType)7);
        Assert.Equal(("↑", inks[(int)ink]), (change.attachText.Text, change.attachText.Material));
    }

    [Fact]
    public void BobbingDoesNotDriftHoweverOftenItIsShown()
    {
        var box = SceneObject
            .Create("Arrow")
            .Add(new SimpleAnimation { AnimeType = SimpleAnimation.AnimationType.MoveUpDown })
            .Owner;
        for (var showing = 0; showing < 10; showing++)
        {
            // Hiding after 0.7 seconds cuts the movement short. If the offset at that moment
            // became the new resting place, ten rounds would add up and leave the 1 to 6 range.
            Wait(0.7f);
            Assert.InRange(box.LocalPosition.Y, 1, 6);
            box.SetActive(false);
            box.SetActive(true);
        }
    }

    [Fact]
    public void FadingInAgainCancelsTheHidingOfAFadeOut()
    {
        var fader = SceneObject.Create("Veil").Add<CanvasGroup>().Owner.Add<Fader>();
        fader.SetFadeOut(true);
        World.Step();
        fader.SetFadeIn();
        // Long enough for the cancelled fade-out to have hidden the object, had its hiding still
        // been pending.
        Wait(1);
        Assert.Equal((true, 1f), (fader.Owner.ActiveSelf, fader.canvasGroup.Alpha));

        fader.SetFadeOut(true);
        // Left undisturbed, the fade-out does end with the object inactive, so the check above
        // isn't passing for lack of hiding.
        Wait(0.2f);
        Assert.Equal((false, 0f), (fader.Owner.ActiveSelf, fader.canvasGroup.Alpha));
    }
}

namespace Quenmoor.Client.Tests.UI;

public sealed class AnimatorTests : WorldTest
{
    [Fact]
    public void AnimatedWindowIsDeafWhileClosingAndHearsAgainWhenReopened()
    {
        var clip = new AnimationClip(0.2f, false, [], []);
        var box = SceneObject.Create("Window");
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

    [Fact]
    public void BobbingDoesNotDriftHoweverOftenItIsShown()
    {
        var box = SceneObject
            .Create("Arrow")
            .Add(new SimpleAnimation { AnimeType = SimpleAnimation.AnimationType.MoveUpDown })
            .Owner;
        for (var showing = 0; showing < 10; showing++)
        {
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
        Wait(1);
        Assert.Equal((true, 1f), (fader.Owner.ActiveSelf, fader.canvasGroup.Alpha));

        fader.SetFadeOut(true);
        Wait(0.2f);
        Assert.Equal((false, 0f), (fader.Owner.ActiveSelf, fader.canvasGroup.Alpha));
    }
}

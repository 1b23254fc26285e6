/*
 * Builds a loading overlay from scene objects and drives it through LoadingManager's static calls,
 * watching whether the canvas is active and how many locks are counted. Starts and stops move the
 * count, while the tips keep the canvas up apart from it. World.Step supplies the frame that a
 * last stop waits for.
 */
namespace Quenmoor.Client.Tests.Assets;

public sealed class LoadingOverlayTests : WorldTest
{
    private readonly LoadingManager _overlay;

    public LoadingOverlayTests()
    {
        FrameTaskHost.Create();
        TipsDatas.SetupData(new TipsDatas { Datas = [new() { Text = "a" }, new() { Text = "b" }] });
        var root = new SceneObject("overlay");
        var canvas = SceneObject.Create("canvas", root);
        var tips = SceneObject.Create("tips", canvas);
        var idle = new AnimatorController { States = [new("idle", "", new(0, false, [], []), [])] };
        root.Add(
            new LoadingManager
            {
                m_LoadingCanvas = canvas.Add<Canvas>(),
                m_LoadingPopup = SceneObject.Create("popup", canvas).Add<LoadingPopup>(),
                m_LoadingTips = tips.Add(
                    new LoadingTips { TipText = tips.Add<Label>(), Animator = tips.Add(new Animator { Controller = idle }) }
                ),
            }
        );
        // The tests watch the instance; root is the template it was made from.
        _overlay = root.Instantiate().Get<LoadingManager>();
    }

    private (bool Shown, int Locks) Seen => (_overlay.m_LoadingCanvas.Owner.ActiveSelf, LoadingManager.LockCount);

    [Fact]
    public void The_last_stop_of_a_frame_waits_for_the_next_and_the_count_never_goes_negative()
    {
        LoadingManager.LoadingStart();
        LoadingManager.LoadingStart();
        LoadingManager.LoadingStop();
        LoadingManager.LoadingStop();
        Assert.Equal((true, 1), Seen);
        World.Step();
        Assert.Equal((false, 0), Seen);

        // This stop has nothing to undo. Had it taken the count to -1, the start below would give
        // 0 and not 1.
        LoadingManager.LoadingStop();
        World.Step();
        LoadingManager.LoadingStart();
        Assert.Equal((true, 1), Seen);
    }

    [Fact]
    public void A_stop_behind_the_tips_is_counted_but_hides_nothing_and_each_tap_brings_another_tip()
    {
        LoadingManager.LoadingStart();
        LoadingManager.LoadingTipsStart();
        LoadingManager.LoadingStop();
        World.Step();
        Assert.Equal((true, 0), Seen);

        // With two tips, each tap has to show the other one, beginning here from "b".
        foreach (var tip in "baba")
        {
            Assert.Equal($"Tips\n{tip}", _overlay.m_LoadingTips.TipText.Text);
            _overlay.m_LoadingTips.OnClickTips();
        }
        LoadingManager.LoadingTipsStop();
        Assert.Equal((false, 0), Seen);
    }
}

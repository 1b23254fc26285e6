/*
 * Checks the home screen's circular menu: where its items rest, how they fade, and how drags and
 * flicks turn them. The constructor loads the user, level cap and campaign data, wires five items
 * to a CircleMenuScrollController and runs a frame that lays them out. The tests then pass drag
 * and flick arguments straight to the controller and compare each item's angle, position and
 * opacity. Dispose clears the cached data afterwards.
 */
namespace Quenmoor.Client.Tests.Home;

public sealed class WheelTests : WorldTest
{
    private readonly CircleMenuScrollController wheel;

    public WheelTests()
    {
        UserManager.Create();
        UserData.SetupData(new() { ActMax = 10, GachaData = null! });
        LevelCapDatas.SetupData(new());
        CampaignDatas.SetupData(new());
        wheel = new CircleMenuScrollController
        {
            radiusX = 300,
            radiusY = 400,
            circleObj = SceneObject.Create("circle"),
            LockArena = Lock(),
            LockTower = Lock(),
            LockPalace = Lock(),
            CampaignBalloonMain = Balloon(),
            CampaignBalloonDaily = Balloon(),
        };
        var root = SceneObject.Create("wheel");
        wheel.flickPanel = root.Add<FlickPanel>();
        for (var index = 0; index < 5; index++)
        {
            var item = SceneObject.Create($"item{index}", root);
            // Controller and items refer to each other, and the list is filled before the
            // controller joins the scene, so its first frame already finds all five.
            wheel.circleMenuItems.Add(
                item.Add(new CircleMenuScrollItem { menuController = wheel, canvasGroup = item.Add<CanvasGroup>() })
            );
        }
        root.Add(wheel);
        World.Step();
    }

    public override void Dispose()
    {
        CacheManager.Instance.ResetInstance();
        base.Dispose();
    }

    [Fact]
    public void FiveItemsRestOnTheArcAndFadeTowardsItsEnds()
    {
        Assert.Equal([140f, 160f, 180f, 200f, 220f], wheel.circleMenuItems.Select(item => item.deg));
        // Opacity depends on the distance from 180 degrees: full there, 0.65 one slot away and 0
        // two slots away. The fully faded items also stop taking touches.
        Assert.Equal([0f, 0.65f, 1f, 0.65f, 0f], wheel.circleMenuItems.Select(item => MathF.Round(item.canvasGroup.Alpha, 2)));
        Assert.Equal([false, true, true, true, false], wheel.circleMenuItems.Select(item => item.canvasGroup.BlocksRaycasts));
        var (middle, top) = (wheel.circleMenuItems[2].Owner.AnchoredPosition, wheel.circleMenuItems[0].Owner.AnchoredPosition);
        // At 180 degrees the cosine is -1 and the sine 0, so the middle item sits at minus
        // radiusX; Y is rounded because the float sine is not exactly 0.
        Assert.Equal((-300f, 0f), (middle.X, MathF.Round(middle.Y, 3)));
        Assert.Equal(400 * MathF.Sin(float.DegreesToRadians(140)), top.Y, 3);
        Assert.False(wheel.CampaignBalloonMain.Owner.ActiveSelf || wheel.CampaignBalloonDaily.Owner.ActiveSelf);
    }

    [Fact]
    public void AnItemTurnedPastTheEndComesBackAtTheStartWithItsSpacing()
    {
        // A drag turns the wheel by minus its Y distance divided by radiusY, here +15 degrees. The
        // last item would reach 235 and comes back at 135, a full span of five 20-degree slots
        // lower.
        wheel.OnDrag(new DragPanelArgs(default, default, new Vector2(0, -15 * wheel.radiusY)));
        Assert.Equal([155f, 175f, 195f, 215f, 135f], wheel.circleMenuItems.Select(item => MathF.Round(item.deg, 3)));
    }

    [Fact]
    public void AFlickSpinsAtMostThreeDegreesAFrameAndTheWheelThenSnapsOntoTheSlots()
    {
        // The huge upward flick is held to 3 degrees in the frame, taking the first item from 140
        // to 137.
        wheel.OnFlick(new FlickPanelArgs(default, Vector2.UnitY, new Vector2(0, 100_000)));
        World.Step();
        Assert.Equal(137f, wheel.circleMenuItems[0].deg, 3);

        wheel.OnDrag(new DragPanelArgs(default, default, new Vector2(0, -10 * wheel.radiusY)));
        Wait(6);
        // Signed distance to the nearest slot, from -10 up to 10. The 30 keeps the second
        // remainder's operand positive, since C# remainders keep the sign of the dividend: 139.5
        // gives -0.5, then 29.5, 9.5 and finally -0.5.
        var offsets = wheel.circleMenuItems.Select(item => ((item.deg - 140) % 20 + 30) % 20 - 10);
        Assert.All(offsets, offset => Assert.InRange(offset, -0.81f, 0.81f));
        var resting = wheel.circleMenuItems.Select(item => item.deg).ToList();
        Wait(1);
        // Compared without tolerance: once settled, the wheel must not creep at all.
        Assert.Equal(resting, wheel.circleMenuItems.Select(item => item.deg));
    }

    private static HomeLevelCapIcon Lock()
    {
        var root = SceneObject.Create("cap");
        return root.Add(
            new HomeLevelCapIcon
            {
                ButtonObj = root,
                LevelCapMaskObj = SceneObject.Create("mask", root),
                LevelCapText = SceneObject.Create("text", root).Add<Label>(),
            }
        );
    }

    private static AttensionBalloon Balloon()
    {
        var root = SceneObject.Create("balloon");
        return root.Add(new AttensionBalloon { text = SceneObject.Create("text", root).Add<Label>() });
    }
}

/*
 * Builds a wheel of five mode buttons that is turned by dragging or flicking. Build makes the
 * controller and its flick panel, and wires the panel's events to the controller. Item then makes
 * each button and appends it to the controller's list, so the order of the calls is the order on
 * the wheel. Palace, arena and tower carry a lock cover, quest and daily a campaign balloon, and
 * these are stored in the controller's fields.
 */
namespace Quenmoor.Content.Home;

/// <summary>The wheel of battle modes at the home screen's right edge.</summary>
internal static class Wheel
{
    /// <summary>
    /// Used for the controller's radius and for the hub's offset, which have to agree. The hub lies
    /// 296 right of the area's middle, so the leftmost point of the arc falls on that middle.
    /// </summary>
    private const float RadiusX = 296;
    private const float RadiusY = 440;

    public static SceneObject Build()
    {
        var wheel = new CircleMenuScrollController { radiusX = RadiusX, radiusY = RadiusY };
        // The last call assigns flickPanel, which the two lines below and the items read, so it
        // must run before them.
        var area = Node("wheel", 264, 520).With(wheel).Add(Blocker()).With(out wheel.flickPanel);
        // Dragging and the finished flick are separate events, and the controller handles them in
        // separate methods.
        wheel.flickPanel.onDrag.Wire(wheel.OnDrag);
        wheel.flickPanel.onFlickComplete.Wire(wheel.OnFlick);

        // The third item starts in the middle of the arc.
        return area.Add(
            Node("hub")
                .At(RadiusX, 0)
                .Add(
                    Picture("Home/wheel", 640, 640).As(out wheel.circleObj),
                    Item(wheel, "palace", "巡りの宮殿", SceneChangeAdapter.AdaptScene.Palace)
                        .Add(Lock(CircleMenuType.Palace, out wheel.LockPalace)),
                    Item(wheel, "arena", "アリーナ", SceneChangeAdapter.AdaptScene.Arena)
                        .Add(Lock(CircleMenuType.Arena, out wheel.LockArena)),
                    Item(wheel, "quest", "クエスト", SceneChangeAdapter.AdaptScene.Map)
                        .Add(Campaign(out wheel.CampaignBalloonMain)),
                    Item(wheel, "daily", "デイリー", SceneChangeAdapter.AdaptScene.DailyMap)
                        .Add(Campaign(out wheel.CampaignBalloonDaily)),
                    Item(wheel, "tower", "星見の高塔", SceneChangeAdapter.AdaptScene.Tower)
                        .Add(Lock(CircleMenuType.Tower, out wheel.LockTower))
                )
        );
    }

    /// <summary>
    /// The name also picks the picture: "palace" loads Home/mode_palace and names the button
    /// palace_btn, so renaming an item needs a picture to match.
    /// </summary>
    private static SceneObject Item(
        CircleMenuScrollController wheel,
        string name,
        string title,
        SceneChangeAdapter.AdaptScene target
    )
    {
        var item = new CircleMenuScrollItem { menuController = wheel };
        // Arguments are evaluated from left to right, so Build's order fills this list: palace,
        // arena, quest, daily, tower. Quest is third and starts in the middle; adding or moving an
        // item changes that.
        wheel.circleMenuItems.Add(item);
        // The canvas group sits on the outer node, so it covers the button together with any lock
        // or balloon added to it. The button is given the flick panel as its ScrollRectController,
        // tying it to the wheel's dragging.
        return Node(name, 224, 136)
            .With(item)
            .With(out item.canvasGroup)
            .Add(
                Picture($"Home/mode_{name}", 224, 136)
                    .Named($"{name}_btn")
                    .Add(Numeral(title, 176, 30).Bottom(12))
                    .Pressable()
                    .LeadingTo(target)
                    .Set<ButtonEx>(button => button.ScrollRectController = wheel.flickPanel)
            );
    }

    private static SceneObject Lock(CircleMenuType type, out HomeLevelCapIcon icon)
    {
        // Created before the layer, as the calls below store the layer, the mask and the level
        // text in its fields. The type tells the icon which mode it stands for, and must match the
        // item it is added to.
        icon = new HomeLevelCapIcon { type = type };
        return Layer("cap")
            .With(icon)
            .As(out icon.ButtonObj)
            .Add(
                Picture("Theme/rounded")
                    .Named("lock")
                    .Fill(4)
                    .Tinted(Palette.Night.WithAlpha(0.72f))
                    .Solid()
                    .As(out icon.LevelCapMaskObj)
                    .Add(Icon(Symbol.Lock, 44).Top(10), Numeral(out icon.LevelCapText, 204, 18).At(0, -4))
            );
    }

    /// <summary>
    /// The balloon goes out to the controller's field, while the returned node is placed at the
    /// item's top edge.
    /// </summary>
    private static SceneObject Campaign(out AttensionBalloon balloon) => HomeScreen.Attention(out balloon, 232).Top(4, -8);
}

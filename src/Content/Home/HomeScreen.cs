/*
 * Builds the home scene around one HomeEngine, whose fields the helper methods fill with the
 * labels, badges, units and windows it later updates. The gift, mission and profile windows are
 * built first because the header and the shortcuts need their controllers, and the header comes
 * before the body because the party door opens a menu found inside it. Shortcuts and doors lead
 * either to a window of this scene or, through CommonMenuLink, elsewhere. The windows are added
 * after the body, followed by the pass windows, those shown on entry and the detail viewer.
 */
using Quenmoor.Content.Rewards;

namespace Quenmoor.Content.Home;

/// <summary>The home screen: the castle's terrace, the guide, the deck at leisure and the way to everything else.</summary>
public sealed class HomeScreen : IContentModule
{
    /// <summary>
    /// Where each deck unit stands, how far it strolls and how long it rests. Each keeps to a lane of its own, front and back rows
    /// taking turns, so that nobody hides another for long and nobody treads on the buttons below; the leader is in the middle.
    /// </summary>
    private static readonly (float X, float Y, float Stride, float Pause)[] Strolls =
    [
        (20, -156, 55, 3.5f),
        (-30, -100, -55, 2.2f),
        (180, -104, -55, 4.4f),
        (-190, -150, 55, 5.1f),
        (285, -152, -55, 1.4f),
    ];

    /// <summary>
    /// The order of the statements matters: controllers taken out of one part are handed to the
    /// next, so a window must be built before the button that opens it.
    /// </summary>
    public void Build(ContentSet content)
    {
        // The balloon holder is created along with the engine because the doors write two balloons
        // into its fields; left null, it would make that step throw.
        var home = new HomeEngine { HomeAttensionBallon = new HomeAttensionBallon() };
        var link = new CommonMenuLink();
        // The same pass engine goes to the shortcut that calls its Setup and to the builder of the
        // pass windows, so that the button acts on the windows in this scene.
        var passes = new VipPassEngine();
        SceneObject[] windows =
        [
            ProfileWindow.Build(out var profile),
            GiftWindow.Build(out var gifts),
            MissionWindow.Layout(out var missions),
        ];
        // Kept in a variable because it is used twice: as a part of the screen and as the place
        // where the party menu's controller is looked up by the child name "party_menu".
        var header = HeaderBar.Build(PlayerPlate(home, profile));
        // Both windows refresh both counts when their animation ends, so the gift and mission
        // badges stay in step whichever of the two was used.
        foreach (var window in (WindowControler[])[gifts, missions])
        {
            window.AnimationEndEvent.Wire(home.OnUpdateGift);
            window.AnimationEndEvent.Wire(home.OnUpdateMission);
        }
        content.Screen(
            SceneNames.home_scene,
            ScreenCanvas()
                .With(home, link, home.HomeAttensionBallon)
                .Add(
                    Backdrop("Home/backdrop"),
                    Motes("motes", Palette.Gold.WithAlpha(0.6f), Screen.Width, Screen.Height, rate: 3),
                    Deck(home),
                    Navigator.Build(out home.Navi, new Vector2(320, 200), Navigator.Pose.Map).Scaled(0.8f).At(-400, -40),
                    Wheel.Build().Right(0, -16),
                    Shortcuts(home, link, gifts, missions, passes).Top(84, 8),
                    Power(home).TopLeft(16, 80),
                    Carousels.Banners(out home.BannerCtrl).BottomLeft(16, 32),
                    Doors(home, link, header.Child("party_menu").Get<WindowControler>()).Bottom(24, 56),
                    header
                )
                .Add(windows)
                .Add(Gacha.PassWindows.Build(passes, home))
                .Add(EntryWindows(home))
                .Add(DetailWindows.Viewer())
        );
    }

    /// <summary>A small balloon that calls attention to a campaign.</summary>
    public static SceneObject Attention(out AttensionBalloon balloon, float width)
    {
        balloon = new AttensionBalloon();
        // The bobbing is put on the inner balloon, not on the node, so the node keeps the position
        // its caller gives it. The text is 20 narrower than the balloon, so a width of 200 leaves
        // 180.
        return Node("attention", width, 40)
            .With(balloon)
            .Add(Balloon("balloon", width, 40).Add(Text("", 18, Ink.Rubric, width - 20).As(out balloon.text)).Bobbing(0, 3));
    }

    /// <summary>
    /// The whole plate is a button that opens the profile window, and its level, name and gauge are
    /// written into the HomeUserNameWin shared with the engine.
    /// </summary>
    private static SceneObject PlayerPlate(HomeEngine home, WindowControler profile)
    {
        var plate = home.UserNameWindow = new HomeUserNameWin();
        var layout = Picture("Theme/header_title")
            .Named("profile_btn")
            .With(plate)
            .Add(
                Picture("Theme/button_round", 60, 60)
                    .Left(8, 2)
                    .Add(Text("Lv", 18, Ink.Yellow).At(0, 13), Numeral(out plate.Lv, 48, 24).At(0, -7)),
                Numeral(out plate.Name, 236, 22).AlignLeft().Verbatim().Left(76, 13),
                Gauge(out plate.Gauge.Gauge, 228, Bar.Yellow, 14).Left(76, -11)
            )
            .Pressable(Click.Open)
            .Still()
            .OnPress(profile.WindowOpen);
        // Must follow the layout, since the gauge's image exists only once the plate has been
        // built. The engine's own name and level fields are then pointed at the plate's labels, so
        // both scripts write to the same two texts.
        plate.Gauge.Gauge.Type = ImageType.Sliced;
        (home.UserName, home.CountryLevelText) = (plate.Name, plate.Lv);
        return layout;
    }

    private static SceneObject Power(HomeEngine home) =>
        Plate("power", 216, 40)
            .Add(
                Icon(Symbol.Power, 36).Left(4),
                Caption("総戦力").Left(44),
                Numeral(out home.AllPowerText, 96).Inked(Ink.Yellow).AlignRight().Right(14)
            );

    /// <summary>
    /// Builds one figure per entry of Strolls and sizes the engine's Units to match, so adding a
    /// stroll adds a place for a unit.
    /// </summary>
    private static SceneObject Deck(HomeEngine home)
    {
        home.Units = new HomeUnit[Strolls.Length];
        // Select is lazy: the figures are built, and Units filled, when the sequence is read
        // below. Reading it a second time would build new figures and replace the units already
        // stored.
        var figures = Strolls.Select(
            (stroll, slot) =>
                Strollers.Build(out home.Units[slot], $"unit{slot}", stroll.Stride, stroll.Pause).At(stroll.X, stroll.Y)
        );
        // Sorted from the highest on the screen to the lowest, which adds them as unit1, unit2,
        // unit3, unit4 and unit0, so that those in front come after those behind. Units keeps its
        // slot order, because the index was fixed before the sort.
        return Node("deck").Add(figures.OrderByDescending(figure => figure.AnchoredPosition.Y));
    }

    /// <summary>
    /// The shortcuts that open a window here take the opening sound, while those that go through
    /// the link keep the button's own. Five carry a badge, whose controller goes to the engine; the
    /// community button has none, and its script is created here and attached to the row.
    /// </summary>
    private static SceneObject Shortcuts(
        HomeEngine home,
        CommonMenuLink link,
        WindowControler gifts,
        WindowControler missions,
        VipPassEngine passes
    )
    {
        var community = new HomeCommunity();
        return Row(
                "shortcuts",
                36,
                Shortcut("info_btn", Symbol.News, "お知らせ")
                    .OnPress(link.GoToInfo)
                    .Add(AlertBadge(out home.InfoNewNotification)),
                Shortcut("gift_btn", Symbol.Gift, "ギフト")
                    .Sounding(Click.Open)
                    .OnPress(gifts.WindowOpen)
                    .Add(Badge(out home.GiftNewNotification)),
                Shortcut("mission_btn", Symbol.Mission, "ミッション")
                    .Sounding(Click.Open)
                    .OnPress(missions.WindowOpen)
                    .Add(Badge(out home.MisNotification)),
                Shortcut("friend_btn", Symbol.Friend, "フレンド")
                    .OnPress(link.GoToFriend)
                    .Add(AlertBadge(out home.FriendNotification)),
                Shortcut("vip_btn", Symbol.Crown, "パス")
                    .Sounding(Click.Open)
                    .OnPress(passes.Setup)
                    .Add(AlertBadge(out home.VipNotification)),
                Shortcut("community_btn", Symbol.Talk, "広場").OnPress(community.OnOpenCommunity)
            )
            .With(community);
    }

    /// <summary>
    /// Leaves the press to the caller, unlike Door, since some shortcuts set a sound or add a badge
    /// as well.
    /// </summary>
    private static SceneObject Shortcut(string name, Symbol symbol, string caption) =>
        RoundButton(symbol, caption, 68).Named(name);

    /// <summary>
    /// The party door opens the header's menu and so takes the opening sound; the others go through
    /// the link. The balloons on the gacha and shop doors are written into the holder made in
    /// Build, which must exist by then.
    /// </summary>
    private static SceneObject Doors(HomeEngine home, CommonMenuLink link, WindowControler partyMenu) =>
        Row(
            "doors",
            32,
            Door("party_btn", Symbol.Party, "パーティ", partyMenu.WindowOpen).Sounding(Click.Open),
            Door("gacha_btn", Symbol.Gacha, "ガチャ", link.GotoGacha, primary: true)
                .Add(Attention(out home.HomeAttensionBallon.FirstGachaDiscountCam, 200).Top(-40, -16)),
            Training(home, link),
            Door("shop_btn", Symbol.Shop, "ショップ", link.GoToShop)
                .Add(Attention(out home.HomeAttensionBallon.CoinDiscountCam, 192).Top(-40, 16))
        );

    private static SceneObject Door(string name, Symbol symbol, string caption, Action action, bool primary = false) =>
        RoundButton(symbol, caption, 100, primary).Named(name).OnPress(action);

    /// <summary>
    /// An ordinary door with a timer plate and a check mark, both handed to a controller that the
    /// engine also holds. The colour for a finished training is yellow, while the other two states
    /// share white, so the timer's colour alone does not tell an empty slot from a running one.
    /// </summary>
    private static SceneObject Training(HomeEngine home, CommonMenuLink link)
    {
        var training = home.TraningButtonController = new HomeTraningButtonController
        {
            m_MaterialNotSet = Ink.White,
            m_MaterialProgress = Ink.White,
            m_MaterialComplete = Ink.Yellow,
        };
        return Door("traning_btn", Symbol.Training, "訓練", link.GoToTraning)
            .With(training)
            .Add(
                Plate("timer", 124, 28).Top(-14).Add(Numeral(out training.m_Timer, 112, 18)),
                Icon(Symbol.Check, 40).Right(-8, 8).As(out training.FinishIcon)
            );
    }

    /// <summary>
    /// The list is built in full on the call, unlike the lazy figures of the deck, so the engine's
    /// three fields are set when it returns.
    /// </summary>
    private static IEnumerable<SceneObject> EntryWindows(HomeEngine home) =>
        [
            LoginWindow.Build(out home.LoginBonusScript),
            Quest.Departure.Thanks(out home._FollowerBonus),
            Modes.ArenaResults.SeasonPopup(out home.ArenaResultEngine),
        ];
}

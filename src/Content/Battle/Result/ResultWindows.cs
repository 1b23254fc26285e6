/*
 * Builds the three overlays of the battle result: the level-up screen, the mission prizes and the
 * supporter's popup. Each public method returns a scene tree and, while building it, stores the
 * labels, icons and nodes that change at run time in the window object of the engine, through out
 * arguments. The trees hold fixed texts and layout only, so the code that owns those window
 * objects has to fill the labels and show what is hidden here. Presses go back to the engines' own
 * handlers.
 */
using static Quenmoor.Client.Battle.BattleResultEngine;

namespace Quenmoor.Content.Battle;

/// <summary>What comes up over the result: a new level, the missions' prizes and the supporter's card.</summary>
internal static class ResultWindows
{
    /// <summary>
    /// Shared by the gains column, the level row and every Gain cell, so that their edges line up.
    /// Centred at 248, a width of 480 runs from 8 to 488, which keeps the column right of the
    /// screen's centre while the emblem sits at -272.
    /// </summary>
    private const float GainWidth = 480;

    /// <summary>
    /// The whole layer starts hidden. The stamina row is shown with it, while the friend, stone,
    /// tower, arena and palace rows are hidden one by one and kept in the window, since they apply
    /// to some levels only. A new optional row needs the same pair of Hidden and As, or it would
    /// appear at every level-up.
    /// </summary>
    public static SceneObject LevelUp(LvUpWindow window, BattleResultAnimEngine steps) =>
        Layer("level_up")
            .Hidden()
            .Add(
                Wash("dimmer", Palette.Night.WithAlpha(0.86f)),
                Confetti("confetti", 1136).Top(-16),
                Node("emblem")
                    .At(-272, 8)
                    .Animate(Clip(0.5f).PopIn(Self, length: 0.5f, from: 0.2f))
                    .Add(
                        Rays(640),
                        Banners.Laurels(132, 0.95f),
                        Picture("Theme/button_round_primary", 216, 216)
                            .Add(
                                Numeral("国家Lv", size: 26).At(0, 56),
                                Banners.Title("000", 80).At(0, -12).As(out window.NowLvForIcon)
                            ),
                        StarBurst("stars", Palette.Gold, 28, 320, 1)
                    ),
                Node("gains", GainWidth, 480)
                    .At(248, 16)
                    .With(new ColumnLayout { Spacing = 8, Alignment = Alignment.Center })
                    .SlidingIn(96, 0, 0.25f)
                    .Add(
                        Banners.Title("レベルアップ！", 60),
                        ChangeRow("国家レベル", out window.NowLv, out window.AfterLv, GainWidth),
                        Gain(Symbol.Stamina, "行動力とBPが全回復！"),
                        Gain(Symbol.Friend, "フレンド枠", out window.FriendUpNum).Hidden().As(out window.FriendUpObj),
                        Gain(Symbol.Stone, "魔石の装備枠", out window.StoneUpNum).Hidden().As(out window.StoneUpObj),
                        Gain(Symbol.Tower, "「星見の高塔」が解放されました！").Hidden().As(out window.TowerObj),
                        Gain(Symbol.Arena, "「アリーナ」が解放されました！").Hidden().As(out window.ArenaObj),
                        Gain(Symbol.Palace, "「巡りの宮殿」が解放されました！").Hidden().As(out window.PalaceObj)
                    ),
                TapArea("tap_level_up").Sounding(Click.Decide).OnPress(steps.OnTapLevelup).Add(Banners.TapHint().Bottom(6))
            );

    /// <summary>
    /// The sheet and its slots are hidden separately: showing the layer brings up the panel, and
    /// each prize still has to be shown on its own.
    /// </summary>
    public static SceneObject Prizes(MissionWindow window)
    {
        // The slots must exist before the tree is built, because Prize writes each one's picture
        // and label into the object it is given. The window keeps the same three objects, so a
        // reward put in slot 0 later reaches the first picture.
        window._DispMissionReward = Times(3, _ => new MissionWindow.DispMissionReward());
        return Layer("prizes")
            .Hidden()
            .Add(
                Wash("dimmer", Palette.Dimmer),
                Panel("sheet", 760, 376)
                    .Titled("ミッション達成報酬")
                    .Animate(Clip(0.25f).PopIn(Self, from: 0.82f))
                    .Add(
                        Node("slots").At(0, 24).Add(window._DispMissionReward.Select(Prize)),
                        Caption("報酬はギフトボックスに届きました").Bottom(32)
                    )
            );
    }

    /// <summary>
    /// Friend and stranger share one popup. Neither layer is hidden here and their questions and
    /// buttons lie in the same place, so the code that opens the popup must pick one through
    /// FriendObj and FollowerObj. OK and the refusal both go on to NextScene, while the other
    /// button calls FriendRequest instead.
    /// </summary>
    public static SceneObject Follower(BattleResultEngine engine)
    {
        // The assignment inside the tuple stores the new card in the window and also yields it, so
        // both names refer to one object. The engine's _FollowerWindow must already be set, or
        // this line throws.
        var (window, card) = (engine._FollowerWindow, engine._FollowerWindow._FollowerData = new BattleResult_FollowerData());
        return Popup("follower_win", 720, 456)
            .As(out window.Window)
            .Titled("同行者")
            .Add(
                Cell("card", 640, 144)
                    .With(card)
                    .Top(60)
                    .Add(
                        UnitIcon(out card.UnitIcon, out card.UnitPosFrame, out card.UnitWeapon, out card.RareIcon, 112).Left(16),
                        Text("Lv", 18, Ink.Brass).TopLeft(144, 20),
                        Numeral(out card.userLv, 48, 22).AlignLeft().TopLeft(174, 16),
                        Numeral(out card.userName, 280, 26).Verbatim().AlignLeft().TopLeft(228, 12),
                        Chip("フレンド", Palette.Shooter).TopRight(16, 16).As(out window.FriendIcon),
                        Well("comment", 480, 44)
                            .Right(16, -4)
                            .Add(
                                Paragraph(out card.userComment, 456, 40, 18)
                                    .Aligned(Alignment.Left)
                                    .Verbatim()
                                    .Showing(ShownTexts.Comments)
                            ),
                        Caption(out card.lastLogin, 320).AlignRight().BottomRight(20, 12)
                    ),
                Row("thanks", 16, Body("獲得ガチャP").Inked(Ink.Brass), Amount(Symbol.GachaPoint, out card.gachaPt, 128))
                    .Top(220),
                Layer("friend")
                    .As(out window.FriendObj)
                    .Add(
                        Question("フレンドが力を貸してくれました！"),
                        ButtonRow(PrimaryButton("OK").OnBackKey().OnPress(engine.NextScene))
                    ),
                Layer("stranger")
                    .As(out window.FollowerObj)
                    .Add(
                        Question("フレンド申請をしますか？"),
                        ButtonRow(
                            CancelButton("しない").OnPress(engine.NextScene),
                            PrimaryButton("申請する").OnPress(engine.FriendRequest)
                        )
                    )
            );
    }

    /// <summary>
    /// Both layers of the follower popup use this, so the two questions keep the same height above
    /// their buttons.
    /// </summary>
    private static SceneObject Question(string text) => Message(text, 640, 48).Bottom(120);

    /// <summary>
    /// The symbol's name becomes the cell's name, so rows in one column stay distinct only while
    /// each uses a different symbol. The icon ends at 12 + 36 = 48, which leaves 8 before the text
    /// at 56.
    /// </summary>
    private static SceneObject Gain(Symbol symbol, string text) =>
        Cell(symbol.ToString(), GainWidth, 48).Add(Icon(symbol, 36).Left(12), Body(text).Left(56));

    /// <summary>
    /// Extends the plain row with a number at its right end. In a row of 480 the number takes 384
    /// to 464, so a longer text must end before 384.
    /// </summary>
    private static SceneObject Gain(Symbol symbol, string text, out Label amount) =>
        Gain(symbol, text).Add(Numeral(out amount, 80).Inked(Ink.Green).AlignRight().Right(16));

    /// <summary>
    /// The slot starts hidden, so a prize that is not awarded leaves no empty frame, and its pop-in
    /// belongs to the slot itself. The picture reaches down to -60 and the name strip covers -80 to
    /// -120, so the two do not touch.
    /// </summary>
    private static SceneObject Prize(MissionWindow.DispMissionReward slot) =>
        Node("slot")
            .Add(
                Rays(240),
                Picture(out slot.IncentiveIcon, 120, 120),
                Strip("name", 232, 40).At(0, -100).Add(Numeral(out slot.IncentiveText, 216, 20)),
                StarBurst("stars", Palette.Gold, 16, 130)
            )
            .Animate(Clip(0.35f).PopIn(Self, length: 0.35f, from: 0.2f))
            .Hidden();
}

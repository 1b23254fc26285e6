/*
 * Lays out the login bonus as three steps in one place: the seven-day sheet, the card with today's
 * prize and the card with tomorrow's. A tap anywhere on the tap area calls LoginBonus.NextStep,
 * and the animator moves on when it gets LoginBonus.NextTrigger. EndTrigger fades the whole layer
 * out and then calls EndBonus. The pictures and labels are handed to LoginBonus and its items
 * through out arguments as the tree is built.
 */
using Quenmoor.Content.Home;
using static Quenmoor.Content.Rewards.RewardParts;

namespace Quenmoor.Content.Rewards;

/// <summary>What greets the day's first visit: the login sheet, today's prize and tomorrow's.</summary>
public static class LoginWindow
{
    /// <summary>
    /// With gaps of 16, four days fill 4 * 152 + 3 * 16 = 656. The second row has two plain days
    /// and a last one of 2 * 152 + 16 = 320, which also makes 656, so both rows end flush inside
    /// the 728 sheet.
    /// </summary>
    private const float DayWidth = 152;
    private const float DayHeight = 176;
    /// <summary>
    /// The sheet, both cards and the prompt share this offset, so each step appears just where the
    /// one before it stood.
    /// </summary>
    private const float SheetX = 168;

    public static SceneObject Build(out LoginBonus bonus)
    {
        var own = bonus = new LoginBonus();
        var guide = Navigator.Presenting(glad: true, pose: Navigator.Pose.Wave);
        var sheet = Sheet(own).At(SheetX, 0);
        var today = Card("today", "本日のボーナス", "ギフトボックスにお届けしました", out own.LoginBonusItemGet);
        var tomorrow = Card("tomorrow", "明日のボーナス", "明日もお待ちしています！", out own.LoginBonusItemNext);
        var prompt = Node("prompt")
            .Bottom(32, SheetX)
            .Add(Strip("band", 400, 40).Add(Numeral("タップで次へ", size: 22).Pulsing()));
        var tap = TapArea("tap_area").OnPress(own.DecisionSEPlay).OnPress(own.NextStep).OnBackKey(lasting: true);
        // The times in "sheets" depend on each other and on the stamp's clip in Day. A stamp that
        // starts with StampPush at 0.75 lands 0.15 seconds later, at 0.9, which is when its sound
        // plays. The tap area is the last child so that it lies over the cards, and the closing
        // clip turns it off first, so no tap can ask for another step during the fade.
        return Layer("login_bonus")
            .AtDepth(Depth.Window)
            .With(own, new CanvasGroup())
            .Add(
                Backdrop(Backdrops.Hall).Solid(),
                Confetti("confetti", Screen.Width, 12).Top(),
                guide,
                sheet,
                today,
                tomorrow,
                prompt,
                tap
            )
            .Animate(
                States()
                    .State(
                        "sheets",
                        Step(1.2f)
                            .SlideIn(guide, -120, 0)
                            .PopIn(sheet, at: 0.1f, length: 0.35f)
                            .Call(0.1f, own.PlayNaviVo, "login_1")
                            .Call(0.75f, own.StampPush)
                            .Call(0.9f, own.StampSEPlay)
                    )
                    .On(LoginBonus.NextTrigger, "get")
                    .State("get", Turn(sheet, today).Call(0.15f, own.BonusGetSEPlay).Call(0.3f, own.PlayNaviVo, "any_reward"))
                    .On(LoginBonus.NextTrigger, "next")
                    .State("next", Turn(today, tomorrow))
                    .Triggered(
                        LoginBonus.EndTrigger,
                        Clip(0.2f).Raycast(tap, (0, false)).Fade(Self, (0, 1), (0.2f, 0)).Call(0.2f, own.EndBonus),
                        restarts: false
                    )
            )
            .Hidden();

        // A step takes no taps until it has played, so that the animator and the window count the same steps.
        ClipBuilder Step(float seconds) =>
            Clip(seconds).Raycast(tap, (0, false), (seconds, true)).Active(prompt, (0, false), (seconds, true));

        // The old page is hidden at 0.15, the moment its slide ends and the new one appears, so
        // the two are not seen together at rest. BonusGetSEPlay is timed to the same 0.15.
        ClipBuilder Turn(SceneObject from, SceneObject to) =>
            Step(0.5f).SlideOut(from, -64, 0, length: 0.15f).Hide(from, 0.15f).Show(to, 0.15f).PopIn(to, at: 0.15f);
    }

    private static SceneObject Sheet(LoginBonus bonus)
    {
        var days = Times(7, index => Day(index + 1, isLast: index == 6));
        // Items follows the order of the days: index 0 is day 1 and index 6 is day 7.
        bonus.Items = [.. days.Select(day => day.Get<LoginBonusItem>())];
        return Parchment("sheet", 728, 512)
            .Add(
                Text($"ログイン {LoginBonus.DayMarker} 日目", 28, Ink.Rubric, 480, FontWeight.ExtraBold)
                    .Top(56)
                    .As(out bonus.LoginNum),
                Column("days", 16, Row("first", 16, days[..4]), Row("second", 16, days[4..])).Bottom(36)
            )
            .Titled("ログインボーナス");
    }

    /// <summary>
    /// Two stamps lie on the same corner, both hidden: a still one in GotStampObject and an
    /// animated one in StampObject. The animated seal shrinks from 3 to 0.9 in 0.15 seconds, when
    /// the burst appears, and settles at 1 by 0.3. Move one stamp and the other has to follow.
    /// </summary>
    private static SceneObject Day(int day, bool isLast) =>
        Cell($"day{day}", isLast ? 2 * DayWidth + 16 : DayWidth, DayHeight, selected: isLast)
            .With(out LoginBonusItem item)
            .Add(
                Picture("Theme/glow", 168, 168).Tinted(Palette.Gold.WithAlpha(isLast ? 0.7f : 0.2f)).At(0, -16),
                Twinkles("twinkles", Palette.Gold, 260, 120).Hidden(!isLast),
                Numeral($"{day}日目", size: 22).Inked(isLast ? Ink.Yellow : Ink.White).Top(12),
                Picture(out item.ItemImage, 104, 104).At(0, -16),
                Stamp(88).Named("stamped").BottomRight(4, 4).Hidden().As(out item.GotStampObject),
                Node("stamp", 88, 88)
                    .BottomRight(4, 4)
                    .Add(Stamp(88).As(out var seal), StarBurst("burst", Palette.Gold, reach: 110).Hidden().As(out var burst))
                    .Animate(
                        Clip(0.3f)
                            .Scale(seal, (0, 3), (0.15f, 0.9f, Ease.InQuad), (0.3f, 1))
                            .Fade(seal, (0, 0), (0.1f, 1))
                            .Show(burst, 0.15f)
                    )
                    .Hidden()
                    .As(out item.StampObject)
            );

    /// <summary>
    /// Stays hidden until a Turn shows it; the picture and the name are left for the
    /// LoginBonusItemDetail that is handed back in prize.
    /// </summary>
    private static SceneObject Card(string name, string title, string note, out LoginBonusItemDetail prize) =>
        Panel(name, 640, 424)
            .With(out prize)
            .Add(Spotlight(Picture(out prize.InsentiveImage, 144, 144)).Top(172))
            .Titled(title)
            .Add(Strip("name", 560, 52).Bottom(88).Add(Heading(out prize.InsentiveText, 480)), Body(note).Bottom(40))
            .At(SheetX, 0)
            .Hidden();
}

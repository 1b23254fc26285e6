/*
 * Builds a prize's icon and two windows that announce a prize for clearing a stage. Each method
 * creates its component first and then passes that component's fields as out arguments, so the
 * component is tied to the pictures and labels it is to fill. Both windows share Showcase for the
 * lit picture and the name.
 */
namespace Quenmoor.Content.Rewards;

/// <summary>A prize's icon, and the windows that announce one.</summary>
public static class PrizeWidgets
{
    /// <summary>Any prize, with its count on the corner. A long press shows its details, unless a button around it is to have the press.</summary>
    public static SceneObject Prize(out RewardIcon icon, float size = 96, bool counted = true, bool details = true)
    {
        icon = new RewardIcon();
        var prize = PrizeIcon(out icon.m_Images, size).With(icon);
        // The count is a little wider than the icon, 104 for the default 96, and its type drops
        // from 22 to 18 below a size of 80. Without a count, GetNum is not set here.
        if (counted)
            prize.Add(Numeral(out icon.GetNum, size + 8, size < 80 ? 18 : 22).Named("count").AlignRight().BottomRight(2, -2));
        return details ? prize.Pressable(Click.None).Still().WithDetails() : prize;
    }

    public static SceneObject IncentiveWindow(out WindowIncentive incentive, string title = "ステージクリア報酬")
    {
        incentive = new WindowIncentive();
        return Window("incentive_win", 640, 480, out var window)
            .With(incentive)
            .Titled(title)
            .Add(
                Showcase(out incentive.clearItem, out incentive.clearItemText),
                Strip("hard_open", 480, 40)
                    .Add(Numeral("ハードモードが解放されました！", size: 22).Inked(Ink.Red).Pulsing(0.6f))
                    .Bottom(104)
                    .Hidden()
                    .As(out incentive.hardOpenObj),
                ButtonRow(PrimaryButton("OK").Named("close_btn").OnBackKey().OnPress(window.WindowCloseAnimation))
            );
    }

    /// <summary>
    /// Unlike IncentiveWindow, this is a Popup without a window controller, so OK calls Close on
    /// the component itself.
    /// </summary>
    public static SceneObject StageClearWindow(out StageClearRewardWindow window)
    {
        window = new StageClearRewardWindow();
        return Popup("stage_clear_win", 640, 456)
            .With(window)
            .Titled("ステージクリア報酬")
            .Add(
                Showcase(out window.ItemIcon, out window.reward),
                ButtonRow(PrimaryButton("OK").Named("close_btn").OnBackKey().OnPress(window.Close))
            );
    }

    /// <summary>
    /// The picture springs up from 0.15 to 0.6, the full length of its clip. The burst is added
    /// after it, to be drawn in front, while the rays and twinkles stay behind.
    /// </summary>
    private static SceneObject Showcase(out Image picture, out Label name) =>
        Node("showcase", 560, 272)
            .Top(56)
            .Add(
                Node("stand")
                    .At(0, 32)
                    .Add(
                        Rays(288),
                        Twinkles("twinkles", Palette.Gold, 360, 180),
                        Picture(out picture, 136, 136).Animate(Clip(0.6f).PopIn(Self, at: 0.15f, length: 0.45f, from: 0.2f)),
                        StarBurst("burst", Palette.Gold, count: 20, reach: 180, seconds: 0.9f)
                    ),
                Strip("name", 520, 52).Bottom().Add(Heading(out name, 440))
            );
}

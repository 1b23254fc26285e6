/*
 * Builds three windows of a training as scene trees and ties them to the scripts that run them.
 * Each method gets a frame from Window, places the parts in it and, through out arguments, writes
 * the labels, images and buttons it creates into fields of the script object passed in, so those
 * fields are filled by the time it returns. Presses run back to the progress or screen object and
 * to the frame, which closes the window. The class keeps no state of its own, so the caller must
 * pass the same script objects that later drive the window.
 */
using static Quenmoor.Content.Growth.GrowthParts;

namespace Quenmoor.Content.Growth;

/// <summary>The windows of a training under way: using an item, the reward video and the end.</summary>
internal static class TrainingWindows
{
    /// <summary>
    /// Turns the video's reward from seconds into the hours named in the offer: 7200 reads as 2,
    /// while an integer reward of 5400 would lose its remainder and read as 1.
    /// </summary>
    private const int SecondsPerHour = 3600;

    /// <summary>
    /// The counted flag picks both the window's name and its middle row: a stepper for items used
    /// several at a time, or a fixed line saying that one item is used per training. Without it the
    /// stepper is not built, so the check's plus button, minus button and number text get nothing
    /// from this method.
    /// </summary>
    public static SceneObject ItemUse(TraningProgress progress, TraningItemUseCheck check, bool counted)
    {
        // Held in a variable because the stepper's buttons come into being while this expression
        // runs, and their presses can be wired only afterwards. The confirm button starts the
        // closing animation and then has the progress object use the item, in the order the two
        // handlers are added.
        var layout = Window(counted ? "skip_item_win" : "teacher_item_win", 688, 416, out var frame)
            .With(check)
            .Titled("アイテム使用")
            .Add(
                Picture(out check.IconImage, 128, 128).TopLeft(48, 68),
                Heading(out check.TitleText, 440).AlignLeft().TopLeft(200, 64),
                Paragraph(out check.DescriptionText, 440, 88).TopLeft(200, 112).Showing(ShownTexts.Items),
                StatRow("所持数", out check.haveNumText, 176).TopLeft(48, 236),
                counted
                    ? Stepper(out check.MinusButton!, out check.UseNumText!, out check.PlusButton!).TopRight(96, 224)
                    : Body("1回の訓練で1つだけ使えます").TopRight(72, 238),
                ButtonRow(
                    CancelButton().OnPress(frame.WindowCloseAnimation),
                    PrimaryButton("使う").Named("confirm_btn").OnPress(frame.WindowCloseAnimation).OnPress(progress.UseItem)
                )
            );
        // The null tests cover the uncounted window, where no stepper was built to fill these
        // fields.
        check.PlusButton?.Owner.OnPress(check.OnPlus);
        check.MinusButton?.Owner.OnPress(check.OnMinus);
        return layout;
    }

    /// <summary>
    /// Holds two layers in one frame: the offer, shown first, and the result, hidden until the
    /// video script swaps them through m_CheckWin and m_CompleteWin. Play therefore leaves the
    /// window open, while cancel and OK close it. The hours in the offer are worked out once, when
    /// the layout is built.
    /// </summary>
    public static SceneObject Video(TraningProgress progress, Client.Growth.TraningVideo video) =>
        Window("video_win", 640, 384, out var frame)
            .With(video)
            .Titled("動画で時間短縮")
            .Add(
                Rays(200).At(0, 76),
                Icon(Symbol.Video, 96).At(0, 76),
                Layer("offer")
                    .As(out video.m_CheckWin)
                    .Add(
                        Message(
                                $"動画を最後まで見ると、\n残り時間が{VideoController.RewardOf(VideoController.ViewType.Traning) / SecondsPerHour}時間短くなります。",
                                560,
                                80
                            )
                            .At(0, -32),
                        ButtonRow(
                            CancelButton().OnPress(frame.WindowCloseAnimation),
                            PrimaryButton("再生する").OnPress(progress.OnVideoPlay)
                        )
                    ),
                Layer("saved")
                    .Hidden()
                    .As(out video.m_CompleteWin)
                    .Add(
                        Message("残り時間が短くなりました！", 560, 40).At(0, -4),
                        ChangeRow("残り時間", out video.m_BeforeDate, out video.m_AfterDate, 480).At(0, -56),
                        ButtonRow(PrimaryButton("OK").OnBackKey().OnPress(frame.WindowCloseAnimation))
                    )
            );

    /// <summary>
    /// The used item's picture and the "none" text sit at the same right-hand spot, so the code
    /// that fills the window has to show one and hide the other. OK also answers the back key, and
    /// its handlers are added in a set order: close the window, end the unit's training, then set
    /// the screen up for waiting.
    /// </summary>
    public static SceneObject End(TraningEngine screen, TraningProgress.StructTraningEndWindow end) =>
        Window("end_win", 720, 440, out var frame)
            .As(out end.TraningEndPopUp)
            .Add(
                Node("prize")
                    .At(-208, 40)
                    .Add(
                        Rays(320),
                        Icon(Symbol.PowerPoint, 152).Bobbing(),
                        StarBurst("stars", Palette.Gold, 32, 220, 1.2f),
                        Twinkles("twinkles", Palette.Gold, 240, 240, 10)
                    ),
                Column(
                        "earnings",
                        8,
                        Well("gained", 376, 72)
                            .Add(
                                Text("獲得Pt", 22, Ink.Brass).Left(12),
                                Numeral(out end.TraningGetPtText, 240, 48)
                                    .Named("points")
                                    .Inked(Ink.Yellow)
                                    .AlignRight()
                                    .Right(12)
                            ),
                        StatRow(Symbol.Clock, "訓練時間", out end.TraningTimeText, 376),
                        Well("teacher", 376, 72)
                            .Add(
                                Text("教官", 22, Ink.Brass).Left(12),
                                Picture(out end.UseItemImage, 64, 64).Named("used_item").Right(12),
                                Body("なし").Right(12).As(out end.NoUseItem)
                            ),
                        StatRow(Symbol.PowerPoint, "所持Pt", out end.TotalPtText, 376)
                    )
                    .TopRight(40, 72),
                ButtonRow(
                    PrimaryButton("OK")
                        .Named("end_close_btn")
                        .OnBackKey()
                        .OnPress(frame.WindowClose)
                        .OnPress(screen.TraningUnitEnd)
                        .OnPress(screen.SetupForWait)
                )
            )
            .Titled("訓練完了");
}

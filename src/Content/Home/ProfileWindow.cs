/*
 * Builds the profile window around one UserProfile, whose fields are filled with the texts, input
 * fields and button as the layout is made. The left side shows the leader's picture and the ID,
 * the right side a column of editable entries and record rows. No player data is read while
 * building: SetSelfProfile is wired to the window's AnimationStartEvent and runs when that is
 * raised. Edits go back through the handlers that Entry attaches.
 */
namespace Quenmoor.Content.Home;

/// <summary>The player's profile: their leader, name, comment and record.</summary>
public static class ProfileWindow
{
    /// <summary>
    /// With the stage's 368 and a margin of 32 at both sides, this leaves 1024 - 64 - 368 - 576 =
    /// 16 between the stage and the sheet.
    /// </summary>
    private const float SheetWidth = 576;
    /// <summary>
    /// Half the sheet less the grid gap of 8: (576 - 8) / 2 = 284, so two rows and their gap fill
    /// the sheet exactly.
    /// </summary>
    private const float HalfWidth = (SheetWidth - 8) / 2;

    /// <summary>
    /// Returns the window's node and hands out its controller, through which the caller opens it.
    /// </summary>
    public static SceneObject Build(out WindowControler window)
    {
        var profile = new UserProfile();
        // The 852 wide backdrop is far wider than the stage, so the clipped view layer is needed
        // to cut it off. The ID plate is added beside that layer, not inside it, and so is neither
        // clipped nor covered.
        var layout = Window("profile_win", 1024, 568, out window)
            .With(profile)
            .Add(
                Well("stage", 368, 480)
                    .BottomLeft(32, 32)
                    .Add(
                        Layer("view")
                            .Fill(3)
                            .Clipped(8)
                            .Add(
                                Backdrop(Backdrops.Terrace).Sized(852, 480).At(0, 0),
                                Rays(520).At(0, 32),
                                Picture(out profile.LeaderUnitImage, 424, 424).Named("leader").At(0, 16).Bobbing(y: 5, seconds: 4)
                            ),
                        Plate("id", 240, 40)
                            .Bottom(12)
                            .Add(Text("ID", 20, Ink.Brass).Left(20), Numeral(out profile.IdText, 160).Right(20))
                    ),
                Column(
                        "sheet",
                        8,
                        Section("名前とコメント", SheetWidth),
                        Entry(
                            "name",
                            "名前",
                            profile.NameChange,
                            profile.OnChangedName,
                            CustomInputValidation.CustomValidation.UserName,
                            out profile.NameInputField,
                            out profile.UserNameChangeButton
                        ),
                        Entry(
                            "comment",
                            "コメント",
                            profile.CommentChange,
                            profile.OnChangedComment,
                            CustomInputValidation.CustomValidation.RejectSurrogate,
                            out profile.CommentInputField,
                            out _
                        ),
                        Section("国の歩み", SheetWidth),
                        Grid(
                            "realm",
                            2,
                            8,
                            StatRow(Symbol.Crown, "国家レベル", out profile.LvText, HalfWidth),
                            StatRow(Symbol.Power, "総戦力", out profile.TotalPowerText, HalfWidth),
                            StatRow(Symbol.Clock, "開始日", out profile.StartDateText, HalfWidth),
                            StatRow(Symbol.Tower, "塔の踏破", out profile.TowerReachFloorText, HalfWidth)
                        ),
                        Section("アリーナの戦績", SheetWidth),
                        Grid(
                            "arena",
                            2,
                            8,
                            StatRow(Symbol.Arena, "対戦数", out profile.ArenaTotalBattleText, HalfWidth),
                            StatRow(Symbol.Attack, "勝利数", out profile.ArenaTotalWinText, HalfWidth),
                            StatRow(Symbol.Ranking, "最高順位", out profile.ArenaMaxRankText, HalfWidth),
                            StatRow(Symbol.Medal, "最高ポイント", out profile.ArenaMaxPtText, HalfWidth)
                        )
                    )
                    .Right(32, -12)
            )
            .Titled("プロフィール")
            .Closable();
        // Can be wired at this point because Window has assigned the controller above. A new text
        // field in the layout stays without data until SetSelfProfile fills it.
        window.AnimationStartEvent.Wire(profile.SetSelfProfile);
        return layout;
    }

    /// <summary>
    /// Takes two callbacks: edit runs when the button is pressed, edited when the input field
    /// reports the end of editing. Both the field and the button are handed out; the name entry
    /// keeps its button in the profile, while the comment entry discards it.
    /// </summary>
    private static SceneObject Entry(
        string name,
        string placeholder,
        Action edit,
        Action edited,
        CustomInputValidation.CustomValidation validation,
        out InputField field,
        out SceneObject button
    )
    {
        // The box gets what the button and gap leave of the sheet: 576 - 96 - 8 = 472.
        var box = InputBox(out field, placeholder, limit: 0, SheetWidth - 104, validation);
        // Relies on InputBox having just assigned field.
        field.OnEndEdit.Wire(edited);
        // The button is assigned inside the argument list, so the object handed out is the very
        // one placed in the row, with its handler attached.
        return Row(name, 8, box, button = SmallButton("変更", 96).OnPress(edit));
    }
}

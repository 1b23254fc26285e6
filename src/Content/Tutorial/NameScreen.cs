/*
 * Builds the name entry screen as a loop between two windows, both run by one NameController. The
 * input popup passes each edit to OnNameChanged and its button to OnNameInput; in the confirmation
 * window, "no" goes back through SetupNameInput and "yes" goes on to OnFixName. A NameSetEngine on
 * the same canvas holds the controller and the dialogue player that Dialogue creates.
 */
namespace Quenmoor.Content.Tutorial;

/// <summary>The throne hall in which the new lord is asked for a name.</summary>
public sealed class NameScreen : IContentModule
{
    /// <summary>
    /// Sets both the field's limit and the number in the caption below it, so the two can't
    /// disagree.
    /// </summary>
    private const int LongestName = 6;

    public void Build(ContentSet content)
    {
        // Must exist before the tree is built, because the calls below store the field, texts,
        // button and windows in it and bind its methods as handlers.
        var entry = new NameController();
        var screen = new NameSetEngine { NameControllerScript = entry };
        content.Screen(
            SceneNames.name_set_scene,
            ScreenCanvas()
                .With(screen, entry)
                .Add(
                    Backdrop(Backdrops.Hall),
                    TutorialOverlay.Dialogue(out screen.TutorialStoryScript),
                    Popup("name_input", 640, 360)
                        .As(out entry.NameInputGO)
                        .Titled("あなたの名前")
                        .Add(
                            Body("領主の名前を入力してください").Top(64),
                            InputBox(
                                    out entry.inputField,
                                    "ここに入力",
                                    LongestName,
                                    validation: CustomInputValidation.CustomValidation.UserName
                                )
                                .Named("name_field")
                                .Top(116)
                                .Set<InputField>(field => field.OnValueChanged.Wire(entry.OnNameChanged)),
                            Caption($"{LongestName}文字まで。あとから変更できます").Top(184),
                            ButtonRow(PrimaryButton("決定").OnPress(entry.OnNameInput).As(out entry.OKButton))
                        ),
                    Window("name_confirm", 640, 360, out entry.NameConfirmWindow)
                        .Titled("確認")
                        .Add(
                            Well("name", 400, 72)
                                .Top(80)
                                .Add(Numeral(out entry.NameConfirmText, 368, 36).Inked(Ink.Yellow).Verbatim()),
                            Body("この名前でよろしいですか？").Top(176),
                            ButtonRow(
                                Button("いいえ").Sounding(Click.Cancel).OnPress(entry.SetupNameInput),
                                PrimaryButton("はい").OnPress(entry.OnFixName)
                            )
                        )
                )
        );
    }
}

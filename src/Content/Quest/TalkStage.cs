namespace Quenmoor.Content.Quest;

/// <summary>Three character slots above a parchment balloon: the stage of the story scene and of the tutorial's dialogue.</summary>
public static class TalkStage
{
    private const float BustSize = 504;
    private const float BoxWidth = 1024;
    private const float BoxHeight = 152;

    private static readonly float[] SlotX = [-304, 0, 304];

    /// <summary>
    /// Over a live screen the speakers are half as large and stand on the balloon, a little inwards of its name plates, so that
    /// the upper screen that they talk about stays in view.
    /// </summary>
    private const float PeekingScale = 0.5f;

    private const float PeekingBottom = -22;

    private static readonly float[] PeekingX = [-260, 0, 260];
    private static readonly string[] Moods = ["None", "Talk", "Shock", "Blue", "Happy", "Question", "Sweat", "Surprise"];

    /// <summary>
    /// A full-screen layer wired into <paramref name="performer"/>; the caller adds the controls. Its dialogue box is "talk_box".
    /// Over a live screen, the speakers show only their heads and shoulders above the balloon.
    /// </summary>
    public static SceneObject Build(StoryPerformer performer, bool overScreen = false)
    {
        performer.Chara = Times(SlotX.Length, index => Slot(index, overScreen));
        performer.EmoAnim = Array.ConvertAll(performer.Chara, slot => slot.Get<Animator>());
        performer.CharaImg = Array.ConvertAll(performer.Chara, slot => slot.Child("body/figure").Get<Image>());
        performer.CharaFace = Array.ConvertAll(performer.Chara, slot => slot.Child("body/figure/face").Get<Image>());
        performer.NameWindow = Times(SlotX.Length, NamePlate);
        performer.Names = Array.ConvertAll(performer.NameWindow, plate => plate.GetInChildren<Label>(includeInactive: true)!);
        performer.TalkWindow = [Node("narration").Hidden(), .. SlotX.Select(Tail)];

        // Over a live screen the box spans the screen and stands on its edge, so that what it covers it covers whole.
        var width = overScreen ? Screen.Width : BoxWidth;
        var balloon = Parchment("balloon", width, BoxHeight)
            .Add(performer.TalkWindow)
            .Add(
                Paragraph(out performer.Talk, BoxWidth - 112, BoxHeight - 48)
                    .OnParchment()
                    .Verbatim()
                    .Set<Label>(text => text.FontSize = 26)
                    .Showing(ShownTexts.Dialogue)
                    .Shifted(-8, -4),
                Icon(Symbol.ArrowDown, 28).BottomRight(20, 16).Bobbing(0, 4, 0.8f)
            );
        var box = Node("talk_box", width, BoxHeight)
            .Bottom(overScreen ? 0 : 16)
            .Add(balloon)
            .Add(performer.NameWindow)
            .Animate(
                States()
                    .State("idle")
                    .Triggered("talk", Clip(0.18f).Squash(balloon, (0, 0.98f, 0.9f), (0.18f, 1, 1, Ease.OutBack))),
                unscaled: true
            );
        performer.BaloonAnim = box.Get<Animator>();
        return Layer("stage").Add(performer.Chara).Add(box);
    }

    private static SceneObject Slot(int index, bool overScreen)
    {
        var figure = Picture(out _, BustSize, BustSize).Named("figure").Add(Picture(out _, BustSize, BustSize).Named("face"));
        var marks = Array.ConvertAll(
            Moods,
            mood => Node(mood).At(136, 112).Rotated(-10).Add(Picture($"Cast/Mood/{mood}").Named("mark").Hidden())
        );
        var shapes = Array.ConvertAll(marks, mark => mark.Child("mark"));
        var states = States().Triggered("Wait", Rest());
        foreach (var (mood, shape) in Moods.Zip(shapes).Skip(1))
            states.Triggered(mood, Gesture(Rest(shape).Show(shape).PopIn(shape, from: 0.2f), mood, figure));
        var slot = Node($"chara{index + 1}", BustSize, BustSize);
        return (
            overScreen
                ? slot.Bottom(PeekingBottom, PeekingX[index]).Scaled(PeekingScale)
                : slot.Bottom(index == 1 ? 128 : 116, SlotX[index])
        )
            .Add(Node("body").Add(figure), Node("emotion_ef").Add(marks))
            .Animate(states, unscaled: true)
            .Hidden();

        ClipBuilder Rest(SceneObject? kept = null) =>
            Clip(0.6f).Each(shapes.Where(shape => shape != kept), (clip, shape, _) => clip.Hide(shape));
    }

    private static ClipBuilder Gesture(ClipBuilder clip, string mood, SceneObject figure) =>
        mood switch
        {
            "Happy" or "Surprise" => clip.Move(figure, (0, 0, 0), (0.1f, 0, 18, Ease.OutQuad), (0.24f, 0, 0, Ease.InQuad)),
            "Shock" => clip.Move(figure, (0, 0, 0), (0.04f, -10, 0), (0.1f, 9, 0), (0.16f, -6, 0), (0.22f, 4, 0), (0.28f, 0, 0)),
            "Blue" => clip.Move(figure, (0, 0, 0), (0.3f, 0, -14), (0.6f, 0, 0)),
            _ => clip.Move(figure, (0, 0, 0), (0.08f, 0, 5), (0.18f, 0, 0)),
        };

    private static SceneObject Tail(float x) =>
        Picture("Theme/balloon_tail").Named($"tail{x}").Scaled(1, -1).Top(-12, x * 0.6f).Hidden();

    private static SceneObject NamePlate(int slot)
    {
        var plate = Plate($"name{slot + 1}", 88, 44).Add(Numeral(out _, 88).Inked(Ink.Yellow).Fill(12, 0, 12, 0)).Hidden();
        return slot switch
        {
            0 => plate.TopLeft(24, -30).Pivoted(0, 0.5f),
            1 => plate.Top(-30, -128).Pivoted(0, 0.5f),
            _ => plate.TopRight(24, -30).Pivoted(1, 0.5f),
        };
    }
}

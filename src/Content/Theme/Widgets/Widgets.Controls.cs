/*
 * Builds check boxes, gauges, sliders and input boxes with their components already linked to the
 * nodes they drive. Each builder hands the component out, so a caller can store it straight in a
 * field. Both slider variants rest on the gauge that yields an image and use the node of its bar
 * as their fill. Check boxes and slider bars have no picture at their root, so they carry an empty
 * image that covers the whole rectangle.
 */
namespace Quenmoor.Content.Theme;

public static partial class Widgets
{
    /// <summary>
    /// Taken off on both sides: a gauge of 200 by 22 holds a bar of 192 by 14.
    /// </summary>
    private const float GaugeRim = 4;

    public static SceneObject CheckBox(out Toggle toggle, string text, float width = 240) =>
        Switch(out toggle, text, width, Picture("Theme/check_box"), Icon(Symbol.Check).At(3, 3));

    /// <summary>
    /// The knob moves along a node of its own that is narrower than the gauge: at 360 the gauge is
    /// 336 wide and the travel 320. The value starts at 1 to agree with the full bar and the knob
    /// at the right end.
    /// </summary>
    public static SceneObject SliderBar(out Slider slider, float width = 360) =>
        Node("slider", width, SmallestTarget)
            .With(new Image { HideWhenEmpty = true })
            .Add(
                Gauge(out Image bar, width - 24, Bar.Yellow),
                Node("travel", width - 40, 0).Add(Picture("Theme/knob").Right(-20).As(out var knob))
            )
            .With(
                slider = new Slider
                {
                    Fill = bar.Owner,
                    Handle = knob,
                    Value = 1,
                }
            );

    /// <summary>A full gauge. Its bar is pivoted on the left, so code may set its fill amount, its width or its scale.</summary>
    public static SceneObject Gauge(out Image bar, float width, Bar colour = Bar.Green, float height = 22)
    {
        // The picture's name comes from the enum member, as Bar.Green gives fill_green, so a new
        // or renamed member needs a picture to match.
        var fill = Surface($"fill_{colour.ToString().ToLowerInvariant()}", "bar", width - 2 * GaugeRim, height - 2 * GaugeRim)
            .As(out bar);
        // A fill amount works only on this type. A caller that resizes the bar instead may change
        // it afterwards, as the stamina gauge does.
        bar.Type = ImageType.Filled;
        return Surface("gauge", "gauge", width, height).Add(fill.Left(GaugeRim).Pivoted(0, 0.5f));
    }

    /// <summary>An empty gauge that code sets through a slider.</summary>
    public static SceneObject Gauge(out Slider slider, float width, Bar colour = Bar.Green, float height = 22) =>
        Gauge(out Image bar, width, colour, height).With(slider = new Slider { Fill = bar.Owner, Interactable = false });

    /// <summary>
    /// Both labels are assigned while the clipped view is built, before the InputField that refers
    /// to them is created. The view is narrower than the frame and cuts off text that runs past it.
    /// </summary>
    public static SceneObject InputBox(
        out InputField field,
        string placeholder,
        int limit,
        float width = 400,
        CustomInputValidation.CustomValidation validation = CustomInputValidation.CustomValidation.RejectSurrogate
    ) =>
        Surface("input", "input", width, 52)
            .Solid()
            .Add(
                Node("view", width - 28, 44)
                    .Clipped()
                    .Add(
                        Body(placeholder, width - 32)
                            .Named("placeholder")
                            .OnParchment()
                            .AlignLeft()
                            .Tinted(Color.White.WithAlpha(0.45f))
                            .As(out Label hint),
                        Text("", 24, Ink.Sepia, width - 32).AlignLeft().Verbatim().As(out Label typed)
                    )
            )
            .With(
                field = new InputField
                {
                    TextLabel = typed,
                    Placeholder = hint,
                    CharacterLimit = limit,
                }
            )
            .With(new CustomInputValidation { m_CustomValidation = validation });

    /// <summary>
    /// The mark sits inside the box and starts hidden, so the toggle begins unticked. The empty
    /// image spans the full width, which makes the text part of the target as well as the box.
    /// </summary>
    private static SceneObject Switch(out Toggle toggle, string text, float width, SceneObject box, SceneObject mark) =>
        Node(text, width, SmallestTarget)
            .With(new Image { HideWhenEmpty = true }, toggle = new Toggle { OnMark = mark })
            .Add(box.Add(mark.Hidden()).Left(), Body(text, width - 48).AlignLeft().Left(48));
}

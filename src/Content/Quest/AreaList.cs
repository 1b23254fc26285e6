/*
 * Builds the area choice as one animated window with two layers: a row of area cards, and the
 * detail of the picked area. Build fills the AreaSelect component's fields through out arguments
 * and makes Card the template for the row. The triggers then drive it: Select swaps the list for
 * the detail, Back swaps them again, and Move and End both fade the window out and call
 * CloseWindow.
 */
using static kvt.AreaSelect;
using static Quenmoor.Content.Quest.MapWidgets;

namespace Quenmoor.Content.Quest;

/// <summary>The areas side by side as banners, and the view of the one picked.</summary>
internal static class AreaList
{
    /// <summary>
    /// The length of every clip here, and also the moment at which layers are hidden and
    /// CloseWindow is called, so those steps wait until the fades are over.
    /// </summary>
    private const float TurnSeconds = 0.3f;

    public static SceneObject Build(AreaSelect areas)
    {
        // The card is only stored as a template; the "areas" row below is created empty and stored
        // as m_AreaIconBase.
        Card().AsTemplate().As(out areas.m_AreaIconTemplate);
        var list = Layer("list")
            .Add(
                Backdrop(Backdrops.Library).Solid(),
                Ribbon("行き先を選んでください", 520).Top(HeaderHeight + 16),
                Node("areas", 1104, 432)
                    .Bottom(36)
                    .With(new RowLayout { Spacing = 12, Alignment = Alignment.Center })
                    .As(out areas.m_AreaIconBase)
            );
        // Kept in a local because the Select clip slides it in separately from the rest of the
        // detail.
        var scroll = Parchment("scroll", 920, 208)
            .Bottom(24)
            .Add(
                Managed(out areas.m_AreaIconImg, 160).Left(24),
                Text("", 34, Ink.Rubric, 440, FontWeight.ExtraBold).As(out areas.m_Area).AlignLeft().TopLeft(200, 24),
                Paragraph(out areas.m_AreaDetail, 448, 104, 22).OnParchment().Showing(ShownTexts.Areas).TopLeft(200, 80),
                PrimaryButton("移動する", 216, 80).Named("decide_btn").OnPress(areas.OnDecideArea).Right(32)
            );
        // Starts hidden, so the Select clip has to show it before fading it in.
        var detail = Layer("detail").Add(Scenery("view", out areas.m_AreaBg).Solid(), scroll).Hidden();

        // The detail reaches full opacity at 0.2 s but the list is hidden at 0.3 s, so the list
        // stays behind the detail until it is covered. Back works the other way round: the list is
        // shown at once, and the detail is hidden after fading out above it. The window itself
        // starts hidden.
        return Layer("area_select")
            .With(areas, new CanvasGroup())
            .Add(list, detail)
            .Animate(
                States()
                    .State("open", Clip(TurnSeconds).Fade(Self, (0, 0), (0.15f, 1)).SlideIn(areas.m_AreaIconBase, 0, -48))
                    .Triggered(
                        TriggerOf(AreaSelectAnim.Select),
                        Clip(TurnSeconds)
                            .Fade(Self, (0, 1))
                            .Show(detail)
                            .Fade(detail, (0, 0), (0.2f, 1))
                            .SlideIn(scroll, 0, -64)
                            .Hide(list, TurnSeconds)
                    )
                    .Triggered(
                        TriggerOf(AreaSelectAnim.Back),
                        Clip(TurnSeconds).Show(list).Fade(detail, (0, 1), (TurnSeconds, 0)).Hide(detail, TurnSeconds)
                    )
                    .Triggered(TriggerOf(AreaSelectAnim.Move), Leave(areas))
                    .Triggered(TriggerOf(AreaSelectAnim.End), Leave(areas))
            )
            .As(out areas.m_Animator)
            .Hidden();
    }

    /// <summary>
    /// Input is switched off at time 0, so nothing can be pressed during the fade, and CloseWindow
    /// runs at 0.3 s, when the window has become invisible.
    /// </summary>
    private static ClipBuilder Leave(AreaSelect areas) =>
        Clip(TurnSeconds)
            .Interactable(Self, (0, false))
            .Fade(Self, (0, 1), (TurnSeconds, 0))
            .Call(TurnSeconds, areas.CloseWindow);

    /// <summary>
    /// Makes the card and the AreaIcon that holds references to its parts; the press goes to that
    /// same AreaIcon.
    /// </summary>
    private static SceneObject Card()
    {
        var icon = new AreaIcon();
        // The area's picture is 472 wide inside a clipped window of 178, so a narrow slice of it
        // is seen. The new, clear and complete marks all sit at the top edge and overlap, so each
        // has its own field through which it can be shown or hidden.
        return Panel("area", 208, 416)
            .With(icon)
            .Add(
                Well("well", 184, 272)
                    .Top(12)
                    .Add(
                        Picture("Theme/glow", 260, 260).Tinted(Palette.Mist).Bottom(-100),
                        Node("window", 178, 266).Clipped(6).Add(Managed(out icon.m_AreaView, 0).Sized(472, 266))
                    ),
                Managed(out icon.m_AreaImage, 128).Bottom(76),
                Numeral(out icon.m_AreaName, 184, 22).Bottom(32),
                Picture("Theme/badge_new").Scaled(1.25f).Top(-10).Bobbing(0, 4).As(out icon.m_NewIcon),
                ClearMark().Top(-8).As(out icon.m_ClearIcon),
                CompleteMark().Top(-8).As(out icon.m_CompleteIcon)
            )
            .Pressable()
            .OnPress(icon.OnClickAreaIcon)
            .As(out icon.m_SelectBtn);
    }
}

/*
 * Builds the evolution scene: one canvas, and an animator with a "wait" state and a clip for each
 * count from one to four materials. Build makes the components and objects first, because
 * Presentation captures them for its clips. The trigger for a count starts its clip, which gathers
 * the materials, hides the change of form behind a white flash and shows the exit at its end.
 */
using static Quenmoor.Content.Growth.GrowthParts;

namespace Quenmoor.Content.Growth;

/// <summary>The evolution's presentation: the materials circle the unit, fall into it, and a flash leaves the new form.</summary>
public sealed class EvolutionShow : IContentModule
{
    /// <summary>
    /// Must match the number of Offering rows in Build, since Presentation takes its materials from
    /// that array. Zero materials has no clip.
    /// </summary>
    private const int MostMaterials = 4;
    private const int DebugHero = 100101;
    private const float Radius = 248;
    /// <summary>
    /// This and the next three are seconds into the clip. They need to stay in this order with room
    /// between them, as other keys are offset from them: FlashAt - 0.3 is 3.1 and RevealAt - 0.2 is
    /// 3.7.
    /// </summary>
    private const float CirclingAt = 1.2f;
    private const float FlashAt = 3.4f;
    private const float RevealAt = 3.9f;
    private const float EndAt = 5;

    public void Build(ContentSet content)
    {
        var (show, sounds, cue) = (new EvoEfEngine { DebugUnitMId = DebugHero }, new EvoAnim(), new SoundCue());
        // The index in this array sets when a material appears and where it stands on the circle.
        // A count of 2 uses the first two.
        SceneObject[] materials =
        [
            Offering(out show.MaterialImage01, out show.Material01Ef),
            Offering(out show.MaterialImage02, out show.Material02Ef),
            Offering(out show.MaterialImage03, out show.Material03Ef),
            Offering(out show.MaterialImage04, out show.Material04Ef),
        ];
        var canvas = ScreenCanvas()
            .With(show, sounds, cue)
            .Add(
                Backdrop(Backdrops.Hall),
                Wash("night", Palette.Dimmer).As(out var night),
                Node("circle").Add(Picture("Growth/circle", 600, 600).Spinning(30)).As(out var circle),
                Gathering("gathering", Palette.Gold, 420, 90, 0.7f).Hidden().As(out var gathering),
                Picture(out show.UnitBeforeImage, 440, 440).Named("before").As(out var before),
                Node("orbit").Add(materials).As(out var orbit),
                Node("glory")
                    .Hidden()
                    .As(out var glory)
                    .Add(
                        Rays(1300),
                        Picture("Theme/glow", 900, 900).Tinted(Palette.Gold.WithAlpha(0.6f)),
                        Picture(out show.UnitAfterImage, 560, 560).Named("after").At(0, 32).As(out var after),
                        StarBurst("stars", Palette.Gold, 60, 460, 1.6f),
                        Shockwave("wave", Palette.Ivory, 1400, 1.1f),
                        Twinkles("twinkles", Palette.Gold, 900, 520, 18),
                        Confetti("confetti", 1136).At(0, 340),
                        Strip("title", 720, 104)
                            .At(0, -208)
                            .Add(Text("進化成功！", 68, Ink.Yellow, weight: FontWeight.Black))
                            .As(out var title)
                    ),
                Wash("flash", Color.White).Hidden().As(out var flash),
                TapArea("evo_end_btn")
                    .Sounding(Click.Decide)
                    .LeadingTo(SceneChangeAdapter.AdaptScene.Evo)
                    .OnBackKey()
                    .Add(TapPrompt().At(0, -288))
                    .Hidden()
                    .As(out var exit)
            );
        // Folds the counts 1 to 4 into the state builder, one triggered state each. It comes after
        // the canvas because the clips use objects assigned while that was built.
        var states = Enumerable
            .Range(1, MostMaterials)
            .Aggregate(States().State("wait"), (all, count) => all.Triggered(EvoEfEngine.TriggerFor(count), Presentation(count)));
        show.Evoanimation = canvas.Animate(states).Get<Animator>();
        content.Screen(SceneNames.evo_ef_scene, canvas);

        // The flash is fully white from 3.4 to 3.7. The old form, orbit and gathering vanish at
        // 3.4 and the new form appears at 3.7, so neither change is seen. The exit stays hidden
        // until 5, which keeps a tap or the back key from leaving earlier.
        ClipBuilder Presentation(int count) =>
            Clip(EndAt)
                .PopIn(circle, 0.2f, 0.8f, from: 0.3f)
                .Each(materials.Take(count), (clip, material, index) => Offer(clip, material, index, count))
                .Call(CirclingAt, sounds.Evo01SEPlay)
                .Show(gathering, CirclingAt)
                .Rotate(orbit, (CirclingAt, 0), (FlashAt, -900, Ease.InQuad))
                .Scale(before, (CirclingAt, 1), (FlashAt - 0.2f, 0.8f, Ease.InQuad), (FlashAt, 1.2f))
                .Call(FlashAt - 0.2f, sounds.Evo02SEPlay)
                .Show(flash, FlashAt - 0.3f)
                .Fade(flash, (FlashAt - 0.3f, 0), (FlashAt, 1), (RevealAt - 0.2f, 1), (RevealAt + 0.5f, 0))
                .Each([before, orbit, gathering], (clip, gone, _) => clip.Hide(gone, FlashAt))
                .Fade(night, (FlashAt, 1), (RevealAt, 0.5f))
                .Show(glory, RevealAt - 0.2f)
                .Scale(after, (RevealAt - 0.2f, 1.35f), (RevealAt + 0.6f, 1, Ease.OutCubic))
                .Call(RevealAt, sounds.GetSEPlay)
                .Call(RevealAt, cue.Play, nameof(AudioClipList.SeList.se_get_rank3))
                .PopIn(title, RevealAt + 0.4f, 0.35f, from: 2)
                .Call(RevealAt + 0.6f, sounds.PlayNaviVo, nameof(AudioClipList.NaviVoiceList.evo_complete))
                .Show(exit, EndAt);
    }

    /// <summary>
    /// Starts hidden and is shown by Offer, so materials beyond the count stay unseen.
    /// </summary>
    private static SceneObject Offering(out Image picture, out Particles glow) =>
        Node("material")
            .Hidden()
            .Add(
                Motes("glow", Palette.Gold.WithAlpha(0.4f), 72, 72, 40, 0.8f)
                    .Set<Particles>(motes => (motes.Size, motes.HeadStart) = ((48, 112), 0))
                    .As(out glow),
                Picture(out picture, 112, 112)
            );

    private static ClipBuilder Offer(ClipBuilder clip, SceneObject material, int index, int count)
    {
        // Index 0 stands at (-248, 0). With 4 materials, index 1 has sin 1 and cos 0 and stands at
        // (0, 248). Tau makes the product a float before the division, so the fraction of a turn
        // isn't lost.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        // The last of four appears at 0.95, before the circling starts at 1.2.
        var at = 0.5f + index * 0.15f;
        // Positions are local to the orbit, which turns 900 degrees between 1.2 and 3.4. Moving to
        // the centre from 2 to 3.3 therefore draws a spiral.
        return clip.Show(material, at)
            .PopIn(material, at)
            .Place(material, (CirclingAt + 0.8f, -cos * Radius, sin * Radius), (FlashAt - 0.1f, 0, 0, Ease.InCubic));
    }
}

/*
 * Builds the curtain canvas and the state machine that draws it open and shut around a change of
 * scene. Build hangs two mirrored halves and the crest under one blocker, and Phases ties the
 * clips below to the states and triggers that SceneChange names. When the closing clip reaches its
 * end it calls CurtainClose on the same SceneChange component, and only from that end does a
 * request to open take effect, so the halves do not turn back midway.
 */
namespace Quenmoor.Content.Theme;

/// <summary>The two halves of royal cloth, and the crest that seals them, behind which scenes change.</summary>
public static class Curtain
{
    /// <summary>Where a scene starts, so that one whose driver never asks for it opens all the same.</summary>
    private const string ArrivingState = "arrive";

    /// <summary>
    /// Paths to the nodes that Build names. The clips find their targets by them, so a node and its
    /// path must be renamed together.
    /// </summary>
    private const string Cloth = "cloth";
    private const string LeftHalf = "cloth/left";
    private const string RightHalf = "cloth/right";
    private const string Crest = "cloth/crest";
    /// <summary>
    /// How far each half moves outwards from its closed place.
    /// </summary>
    private const float Travel = 600;
    private const float OpenSeconds = 0.45f;
    private const float CloseSeconds = 0.35f;

    /// <summary>
    /// The clips run on unscaled time, so the curtain still moves while game time is stopped.
    /// </summary>
    public static SceneObject Build() =>
        ScreenCanvas(SceneChange.kSceneChangeObjectName, Depth.Curtain)
            .With(out SceneChange changer)
            .Add(
                Blocker(Cloth)
                    .Add(
                        Picture("Theme/curtain").Named("left").Left(),
                        Picture("Theme/curtain").Named("right").Scaled(-1, 1).Right(),
                        Node("crest")
                            .Add(Picture("Theme/glow", 620, 620).Tinted(Palette.Gold.WithAlpha(0.4f)), Picture("Theme/crest"))
                    )
            )
            .Animate(Phases(changer), unscaled: true);

    // A stray request to open is used up wherever it has no meaning, or it would undo the next closing.
    private static StatesBuilder Phases(SceneChange changer) =>
        States()
            .State(ArrivingState, Opening())
            .Ignore(SceneChange.OpenTrigger)
            .Then(SceneChange.RestingState)
            .State(SceneChange.OpeningState, Opening())
            .Ignore(SceneChange.OpenTrigger)
            .Then(SceneChange.RestingState)
            .State(SceneChange.RestingState, Clip(0).Hide(Cloth))
            .Ignore(SceneChange.OpenTrigger)
            .State(SceneChange.ClosingState, Closing().Call(CloseSeconds, changer.CurtainClose))
            .On(SceneChange.OpenTrigger, SceneChange.OpeningState, atEnd: true)
            .State(SceneChange.HeldClosedState, Closed())
            .On(SceneChange.OpenTrigger, SceneChange.OpeningState)
            .Any(SceneChange.HoldClosedTrigger, SceneChange.HeldClosedState, restarts: false)
            .Any(SceneChange.CloseTrigger, SceneChange.ClosingState, restarts: false);

    /// <summary>
    /// The crest swells to 1.3 and has faded out by 0.25 s, while the halves travel on until 0.45
    /// s.
    /// </summary>
    private static ClipBuilder Opening() =>
        Draw(OpenSeconds, 0, Travel, Ease.InCubic)
            .Scale(Crest, (0, 1), (0.25f, 1.3f, Ease.InQuad))
            .Fade(Crest, (0.05f, 1), (0.25f, 0));

    /// <summary>
    /// The crest stays unseen until 0.15 s, then shrinks from 1.5 onto the closing halves. It is
    /// opaque at 0.28 s and at rest when they meet at 0.35 s.
    /// </summary>
    private static ClipBuilder Closing() =>
        Draw(CloseSeconds, Travel, 0, Ease.OutCubic)
            .Scale(Crest, (0.15f, 1.5f), (CloseSeconds, 1, Ease.OutCubic))
            .Fade(Crest, (0.15f, 0), (0.28f, 1));

    /// <summary>
    /// Sets the whole closed pose at once, crest included, because the state before it may have
    /// left the halves apart and the crest faded out.
    /// </summary>
    private static ClipBuilder Closed() => Draw(0, 0, 0, Ease.Step).Scale(Crest, (0, 1)).Fade(Crest, (0, 1));

    /// <summary>
    /// The distances are measured from the closed place and mirrored: from 0 to 600 takes the left
    /// half to -600 and the right half to 600. Show comes first because the resting state hides the
    /// cloth.
    /// </summary>
    private static ClipBuilder Draw(float seconds, float from, float to, Ease ease) =>
        Clip(seconds)
            .Show(Cloth)
            .Move(LeftHalf, (0, -from, 0), (seconds, -to, 0, ease))
            .Move(RightHalf, (0, from, 0), (seconds, to, 0, ease));
}

/*
 * Builds a film as one canvas and one clip: three shots, then an ending with crest and name, while
 * a gauge fills along the bottom. Build creates the objects first, since the clip animates those
 * same objects. Times follow from the number of shots, so a row added to Shots lengthens the film
 * and moves the ending.
 */
namespace Quenmoor.Content.Gacha;

/// <summary>The short film that stands in for a reward video. Closing it early forfeits the reward.</summary>
public sealed class Trailer : IContentModule
{
    private const float ShotSeconds = 1.7f;
    private const float EndSeconds = 1.9f;

    private static readonly (string Place, int Speaker, string Line)[] Shots =
    [
        (Backdrops.Terrace, 11, "旗を掲げよ。"),
        (Backdrops.Armoury, 12, "兵を率いよ。"),
        (Backdrops.Hall, 14, "灯を取り戻せ。"),
    ];

    public void Build(ContentSet content)
    {
        var shots = Shots.Select(Shot).ToList();
        var crest = Picture("Theme/crest", 256, 256).At(0, 88);
        var name = Text("クエンモール戦記", 72, Ink.Yellow, weight: FontWeight.Black).At(0, -112);
        var ending = Layer("ending")
            .Add(Wash("night", Palette.Navy), Rays(900).At(0, 88), crest, name, Twinkles("twinkles", Palette.Gold, 900, 480, 14));
        var progress = Gauge(out Image bar, 880, Bar.Yellow, 16).Bottom(20);

        // With three shots the ending starts at 3 * 1.7 = 5.1 seconds and the film lasts 7, which
        // is also how long the gauge takes to fill.
        var endsAt = shots.Count * ShotSeconds;
        var film = Clip(endsAt + EndSeconds)
            .Each(shots, (clip, shot, index) => Play(clip, shot, index * ShotSeconds, index % 2 == 0 ? -1 : 1))
            .Fade(ending, (endsAt, 0), (endsAt + 0.3f, 1))
            .PopIn(crest, endsAt + 0.1f, 0.5f, from: 2)
            .SlideIn(name, 0, -32, endsAt + 0.4f, 0.5f)
            .Fill(bar, (0, 0), (endsAt + EndSeconds, 1));

        // Order decides what covers what: shots, ending, bands, gauge and, on top, the close
        // button.
        content.Template(
            "RewardVideo",
            ScreenCanvas("RewardVideo", Depth.Dialog + 1)
                .With<BackKeyTapBlocker>()
                .Add(Wash("black", Color.Black).Solid())
                .Add(shots)
                .Add(
                    ending,
                    Wash("top", Color.Black)
                        .Sized(Engine.Rendering.Screen.Width, 56)
                        .Top()
                        .Add(Caption("最後まで視聴すると報酬を受け取れます")),
                    Wash("bottom", Color.Black).Sized(Engine.Rendering.Screen.Width, 56).Bottom(),
                    progress,
                    Icon(Symbol.Close, 44).Named("stop_btn").Solid().With<Button>().BoundInCode().TopRight(12, 6)
                )
                .Animate(film, unscaled: true),
            Delivery.BuiltIn
        );
    }

    private static SceneObject Shot((string Place, int Speaker, string Line) shot, int index)
    {
        // Must agree with the side that Build passes to Play, or the slides no longer suit the
        // layout. Shot 0 gets -1: hero at x -264, mirrored by a scale of -1.25, and line at 232.
        var side = index % 2 == 0 ? -1 : 1;
        return Layer($"shot{index}")
            .Add(
                Backdrop(shot.Place),
                Picture(Cast.CastContent.Speaker(shot.Speaker).StandingPicture())
                    .Named("hero")
                    .Scaled(side * 1.25f, 1.25f)
                    .At(side * 264, -96),
                Strip("line", 680, 112).At(-side * 232, 0).Add(Text(shot.Line, 64, Ink.Yellow, weight: FontWeight.Black))
            );
    }

    /// <summary>
    /// A shot is not faded out; the next one fades in over it. The zoom therefore runs 0.3 seconds
    /// past the shot's 1.7, longer than the next fade of 0.25, so the picture keeps moving until it
    /// is covered.
    /// </summary>
    private static ClipBuilder Play(ClipBuilder clip, SceneObject shot, float at, int side) =>
        clip.Fade(shot, (at, 0), (at + 0.25f, 1))
            .Scale(shot.Child("backdrop"), (at, 1), (at + ShotSeconds + 0.3f, 1.12f))
            .SlideIn(shot.Child("hero"), side * 240, 0, at, 0.6f)
            .SlideIn(shot.Child("line"), -side * 160, 0, at + 0.3f, 0.5f);
}

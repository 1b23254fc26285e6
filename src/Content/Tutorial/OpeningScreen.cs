/*
 * Builds the opening as one timed movie laid over a finale that it uncovers at the end. Each row
 * of Shots becomes a picture layer with its own clip, made by Shot, and a caption; the movie's
 * clip in Build only decides when each appears. An OpEngine receives the movie, the closing text
 * and the tap area, all of which start hidden, and its PlayTheme is called from the clip at time
 * 0.
 */
namespace Quenmoor.Content.Tutorial;

/// <summary>The opening movie: slow pans over the five realms with the legend told below, then the heroes and the logo.</summary>
public sealed class OpeningScreen : IContentModule
{
    private const float ShotSeconds = 3.6f;
    /// <summary>
    /// Splits the ids between the two casts: 200451 is looked up as a hero, 500051 as a foe.
    /// </summary>
    private const int FirstFoe = 500000;
    private const float Dissolve = 0.7f;

    /// <summary>
    /// Rows play in this order, and the movie's length follows from their number. A cast may hold
    /// three figures at most, since Spot would put a fourth on top of another.
    /// </summary>
    private static readonly (int Place, string Line, int[] Cast)[] Shots =
    [
        (1, "むかし、五つの国が五つの灯をかかげ、", []),
        (2, "大湿原の霧を、千年のあいだ押しとどめていた。", []),
        (5, "だがある夜、霧の王が目を覚ます。", [500051]),
        (4, "灯は、ひとつ、またひとつと消えていった。", [500041]),
        (3, "いま、散り散りの英雄たちが待っている。", [100211, 100121, 200451]),
        (1, "もういちど灯をともす、あなたを。", [200301, 300621, 100101]),
    ];

    public void Build(ContentSet content)
    {
        var opening = new OpEngine();
        // Made into a list because the same objects are both added to the movie and timed by its
        // clip; a lazy query would build them twice.
        var shots = Shots.Select(Shot).ToList();
        var length = shots.Count * ShotSeconds;
        var movie = Layer("movie").Add(shots).Add(Bar().Top(), Bar().Bottom());
        var captions = Shots.Select(shot => Numeral(shot.Line, 960, 28).Bottom(20).Hidden()).ToList();
        var finale = Layer("finale")
            .Add(
                Backdrop("Startup/title"),
                Picture("Startup/logo").Top(72).Animate(Clip(0.9f).PopIn(Self, length: 0.9f, from: 1.3f))
            )
            .Hidden();
        // Six shots of 3.6 s give 21.6 s. The finale appears at 20.9 s beneath the movie, which
        // fades out over the last 0.7 s and is then hidden.
        var clip = Clip(length)
            .Call(0, opening.PlayTheme)
            .Show(finale, length - Dissolve)
            .Fade(Self, (0, 1), (length - Dissolve, 1), (length, 0))
            .Hide(Self, length);
        // Shots are shown but not hidden again: each later one lies above and fades in over the
        // one before. Captions don't overlap; the second runs from 4.0 to 7.2 s.
        foreach (var (index, shot) in shots.Index())
            clip.Show(shot, index * ShotSeconds)
                .Active(captions[index], (index * ShotSeconds + 0.4f, true), ((index + 1) * ShotSeconds, false));

        content.Screen(
            SceneNames.opening_scene,
            ScreenCanvas()
                .With(opening)
                .Add(
                    Wash("night", Color.Black).Fill(),
                    finale,
                    movie.Add(captions).Animate(clip).As(out opening.Movie).Hidden(),
                    Strip("strip", 560, 56)
                        .Bottom(96)
                        .Add(Numeral("タップして物語をはじめる", 480, 28))
                        .Pulsing()
                        .As(out opening.EndText)
                        .Hidden(),
                    TapArea("opening_end").Sounding(Click.Decide).OnPress(opening.OnFinish).As(out opening.EndButton).Hidden()
                )
        );
    }

    private static Sprite Illustration(int id) =>
        (id < FirstFoe ? Cast.CastContent.Hero(id) : Cast.CastContent.Foe(id)).Illustration();

    private static SceneObject Bar() => Wash("bar", Color.Black).Sized(Screen.Width, 72);

    private static SceneObject Shot((int Place, string Line, int[] Cast) shot, int index)
    {
        // Alternate shots pan in opposite directions. Scaling by 1.12 leaves 6% of the width spare
        // on each side, which must cover these 48 units or the picture's edge would show.
        var drift = index % 2 == 0 ? 48 : -48;
        var scenery = Node("scenery", Screen.Width, Screen.Height)
            .With(new Image { Sprite = Art.Sprite($"Places/view/{shot.Place}") })
            .Scaled(1.12f);
        var cast = shot
            .Cast.Select(
                (id, place) =>
                    Node($"figure{id}", 520, 520)
                        .With(new Image { Sprite = Illustration(id) })
                        .At(Spot(place, shot.Cast.Length), -16)
            )
            .ToList();
        // The clip outlasts the shot's 3.6 s by the dissolve, so the scenery is still moving while
        // the next shot fades in. Three figures start at 0.5, 0.85 and 1.2 s, and the last is in
        // place at 2.0 s.
        return Layer($"shot{index}")
            .Add(scenery, Motes("mist", Color.White.WithAlpha(0.5f), Screen.Width, Screen.Height))
            .Add(cast)
            .Animate(
                Clip(ShotSeconds + Dissolve)
                    .Fade(Self, (0, 0), (Dissolve, 1))
                    .Move(scenery, (0, -drift, 0), (ShotSeconds + Dissolve, drift, 0, Ease.Linear))
                    .Each(cast, (clip, figure, order) => clip.SlideIn(figure, 120, 0, at: 0.5f + 0.35f * order, length: 0.8f))
            )
            .Hidden();
    }

    /// <summary>The last of a group stands in front, in the middle.</summary>
    private static float Spot(int place, int count) =>
        place == count - 1 ? 0
        : place == 0 ? -328
        : 328;
}

using Quenmoor.Content.Cast;

namespace Quenmoor.Content.Home;

/// <summary>The guide who stands on the home, gacha, shop, training, exchange, news, help and other screens and by the login bonus.</summary>
public static class Navigator
{
    /// <summary>How wide a panel may be beside <see cref="Presenting"/>.</summary>
    public const float RoomBeside = 760;

    private const float Width = 480;
    private const float Height = 640;
    private const int Guide = 1;
    private const float TalkSeconds = 6;

    /// <summary>How she stands on a screen, with what fits what it does; each but <see cref="Talk"/> is a row of looks.yaml's guide.</summary>
    public enum Pose
    {
        Talk,
        Map,
        Crystal,
        Present,
        Medal,
        Hourglass,
        Quill,
        Notice,
        Wave,
    }

    private enum Face
    {
        Calm = 1,
        Happy,
        Angry,
        Surprised,
        Sad,
        Blink,
    }

    /// <summary>The guide as a picture at the screen's left, with a line to say if there is one.</summary>
    public static SceneObject Presenting(string line = "", bool glad = false, Pose pose = Pose.Talk)
    {
        var figure = Figure(Standing(pose), glad ? Face.Happy : Face.Calm, out _);
        var guide = Layer("guide").Add(Node("sway").At(-392, -48).Scaled(0.85f).Add(figure).Bobbing(0, 3, 3.2f));
        return line == ""
            ? guide
            : guide.Add(Parchment("line", 328, 104).BottomLeft(16, 16).Add(Message(line, 296, 84).OnParchment()));
    }

    /// <summary>480 by 640, facing right, with her balloon at <paramref name="balloonAt"/> from her middle.</summary>
    public static SceneObject Build(out NaviController navi, Vector2 balloonAt, Pose pose, float balloonWidth = 320)
    {
        var sprites = Standing(pose);
        var guide = navi = new NaviController();
        var figure = Figure(sprites, Face.Calm, out var face);
        var body = Node("body", Width, Height).Pivoted(0.5f, 0).Add(figure);
        var balloon = Balloon("balloon", balloonWidth, 104)
            .At(balloonAt.X, balloonAt.Y)
            .Add(Message(out guide.naviText, balloonWidth - 32, 84).OnParchment())
            .Hidden();

        return Node("navi", Width, Height)
            .With(guide)
            .Add(
                Node("sway", Width, Height).Add(body).Bobbing(0, 3, 3.2f),
                Node("navi_body", 240, 480).Pressable(Click.None).Still().BoundInCode().As(out guide.bodyButton),
                Node("navi_chest", 112, 72).At(0, -40).Pressable(Click.None).Still().BoundInCode().As(out guide.chestButton),
                balloon
            )
            .Animate(
                States()
                    .State("win_empty", Blinking(Loop(4)).Hide(balloon))
                    .Triggered("new_talk", Blinking(Clip(TalkSeconds)).Show(balloon).PopIn(balloon))
                    .Then("idle")
                    .State("idle", Blinking(Loop(4)))
                    .Triggered("navi_angry", Mood(Face.Angry))
                    .Then("idle")
                    .Triggered("navi_happy", Mood(Face.Happy))
                    .Then("idle")
                    .Triggered("navi_sad", Mood(Face.Sad))
                    .Then("idle")
                    .Triggered("navi_other", Mood(Face.Surprised))
                    .Then("idle")
            )
            .As(out guide.naviAnimator);

        Sprite Look(Face look) => sprites.GetSprite($"{Guide}_{(int)look}")!;

        ClipBuilder Blinking(ClipBuilder clip) =>
            clip.Sprite(face, (0, Look(Face.Calm)), (3.6f, Look(Face.Blink)), (3.72f, Look(Face.Calm)));

        // A mood often comes in the same frame as a line, whose balloon it must not swallow.
        ClipBuilder Mood(Face look) =>
            Clip(2)
                .Sprite(face, (0, Look(look)))
                .Scale(balloon, (0, 1))
                .Fade(balloon, (0, 1))
                .Squash(body, (0, 1, 1), (0.08f, 1.03f, 0.96f), (0.2f, 0.99f, 1.02f), (0.32f, 1, 1));
    }

    private static SpriteAtlas Standing(Pose pose) =>
        pose == Pose.Talk ? CastContent.Speaker(Guide).Standing() : CastContent.GuideStanding(pose.ToString().ToLowerInvariant());

    private static SceneObject Figure(SpriteAtlas sprites, Face look, out SceneObject face)
    {
        face = Node("face").Fill().With(new Image { Sprite = sprites.GetSprite($"{Guide}_{(int)look}"), RaycastTarget = false });
        return Node("figure", Width, Height)
            .With(new Image { Sprite = sprites.GetSprite($"{Guide}"), RaycastTarget = false })
            .Add(face)
            .Scaled(-1, 1);
    }
}

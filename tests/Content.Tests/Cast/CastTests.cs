/*
 * Builds the cast's content and holds it against the master data, the client's enums and the
 * figures it is drawn from. Tests of finished assets share one baked ContentSet and pick from it
 * by bundle folder through In. The others build a Figure straight from a row's Look and compare
 * its poses, its faces or its likeness to other figures.
 */
using Quenmoor.Content.Cast;

namespace Quenmoor.Content.Tests.Cast;

public sealed class CastTests
{
    /// <summary>
    /// Lazy runs the build on first use and only once, even when tests ask for it together. It
    /// keeps an exception too, so a failed build fails each test that reads it.
    /// </summary>
    private static readonly Lazy<ContentSet> Baked = new(() =>
    {
        var content = new ContentSet();
        new CastContent().Build(content);
        return content;
    });

    /// <summary>
    /// ExceptBy leaves the required bundles that no built item carries; surplus items do not fail
    /// this test.
    /// </summary>
    [Fact]
    public void EveryIdOfTheMasterDataHasItsAssets() =>
        Assert.Empty(Baked.Value.Required.ExceptBy(Baked.Value.Items.Select(item => item.Bundle), need => need.Bundle));

    [Fact]
    public void EverySkeletonHasAllMotionsAndRaisesEachEventOnce() =>
        Assert.All(
            In<SkeletonData>("skeleton/"),
            skeleton =>
            {
                Assert.Equal(Enum.GetNames<UnitMotion>().Order(), skeleton.Motions.Select(motion => motion.Name).Order());
                // Flattened to one pair for each raised event and sorted below, so the order of
                // motions is free, but an event raised twice or by another motion breaks the
                // equality.
                var events = skeleton.Motions.SelectMany(
                    motion => motion.Events,
                    (motion, raised) => (motion.Name, raised.Value)
                );
                Assert.Equal([("unit_attack", "attack"), ("unit_p_skill", "effect")], events.Order());
                Assert.All(skeleton.Motions, motion => Assert.True(motion.Duration > 0));
            }
        );

    [Fact]
    public void AtlasesHoldTheSpritesThatTheClientAsksFor()
    {
        Assert.All(
            In<SpriteAtlas>("sprite/pawn/"),
            atlas => Assert.Equal(Enum.GetNames<PawnSprite>(), atlas.Sprites.Select(sprite => sprite.Name))
        );
        // An atlas named x must hold x and x_1 to x_5 and may hold more, whereas the pawn atlases
        // must match the enum's names exactly and in order.
        Assert.All(
            In<SpriteAtlas>("images/story/charaatlas/"),
            atlas => Assert.All(["", "_1", "_2", "_3", "_4", "_5"], face => Assert.NotNull(atlas.GetSprite(atlas.Name + face)))
        );
    }

    // Stills and skeletons are posed by different code, with opposite y and angles.
    [Theory]
    [InlineData("heroes", 100103)]
    [InlineData("enemies", 500041)]
    public void ASkeletonStrikesThePosesOfItsFigure(string section, int id)
    {
        var figure = new Figure(Look.In(section).First(row => row.Id == id).Look);
        var skeleton = new SkeletonBaker(figure, 1).Bake("test", $"{BakeCache.SourceDigest("Cast")}|unscaled|{id}");
        var (pose, head) = (new SkeletonPose(skeleton), Array.FindIndex(skeleton.Bones, bone => bone.Name == "head"));
        var flip = new Vector2(1, -1);
        foreach (var (name, beats) in figure.Moves.Motions)
        foreach (var beat in beats)
        {
            pose.Apply(skeleton.FindMotion(name), beat.Time);
            // The face centre is taken relative to the head's pivot, flipped into the skeleton's y
            // direction for the bone matrix, then flipped back: an offset of (3, 5) goes in as (3,
            // -5).
            var face = Vector2.Transform((figure.Rig.FaceCentre - figure.PivotOf("head")) * flip, pose.BoneMatrix(head)) * flip;
            Assert.True(Vector2.Distance(face, figure.FaceIn(beat.Pose)) < 0.1f, $"{name} at {beat.Time}");
        }
    }

    [Fact]
    public void AnyTwoHeroLinesCanBeToldApartAtIconSize()
    {
        var forms = Look.In("heroes").Select(hero => (hero.Id, Likeness: new Likeness(new Figure(hero.Look)))).ToList();
        // Dividing by 10 drops the last digit, so 100101 and 100103 are one line, 10010, and are
        // not compared. The less-than also takes each pair of lines in one order only.
        var alike =
            from a in forms
            from b in forms
            where a.Id / 10 < b.Id / 10 && !a.Likeness.IsDistinctFrom(b.Likeness)
            select $"{a.Id} and {b.Id}";
        Assert.Empty(alike);
    }

    // Attacks and illustrations grin; the story's anger is a face of its own, which beasts lend to both.
    [Theory]
    [InlineData("heroes", 100101, "fierce")]
    [InlineData("enemies", 400131, "angry")]
    public void AFightShowsTheFierceFaceOrElseTheAngryOne(string section, int id, string shown)
    {
        var face = new Figure(Look.In(section).First(row => row.Id == id).Look).Rig.Parts.Single(part => part.Name == Part.Face);
        Assert.Equal(shown, face.Layers[face.IndexOf(Part.Fierce)].Name);
        Assert.Equal("angry", face.Layers[face.IndexOf("angry")].Name);
        Assert.Equal(0, face.IndexOf("no such face"));
    }

    [Fact]
    public void AFigureIsLikeItselfAndUnlikeABeast()
    {
        var hero = new Likeness(new Figure(Look.In("heroes").First().Look));
        var wolf = new Likeness(new Figure(Look.In("enemies").First(row => row.Id == 400131).Look));
        Assert.False(hero.IsDistinctFrom(hero));
        Assert.True(hero.IsDistinctFrom(wolf));
    }

    private static List<T> In<T>(string folder)
    {
        var assets = Baked.Value.Items.Where(item => item.Bundle.StartsWith(folder, StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so a mistyped folder would otherwise look like
        // success.
        Assert.NotEmpty(assets);
        return [.. assets.Select(item => item.Value).Cast<T>()];
    }
}

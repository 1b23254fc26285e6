/*
 * Turns rows of looks into figures and publishes the pictures, frames and skeletons baked from
 * them. Build spreads the rows of four sections over threads and hands each to its section's
 * publish method as a Member, then adds the blank pictures and the requirements that tie ids in
 * the master data to rows. The public static methods give layouts such pictures or a skeleton
 * directly, without publishing. Member derives the key for the bakers from its section and id.
 */
using System.Collections.Concurrent;
using Quenmoor.Server.Core;
using Quenmoor.Server.Units;

namespace Quenmoor.Content.Cast;

/// <summary>Publishes the figures and pictures of everyone in looks.yaml.</summary>
public sealed class CastContent : IContentModule
{
    /// <summary>Canvas units to a drawing unit: a hero stands about 130 tall, a pawn about 95.</summary>
    private const float UnitScale = 0.53f;
    private const float PawnScale = 0.38f;
    /// <summary>
    /// The id of the speaker who gets standing pictures and poses besides a bust.
    /// </summary>
    private const int Guide = 1;

    private static UnitMaster Units => MasterData.Default.Get<UnitMaster>();

    public void Build(ContentSet content)
    {
        (string Section, Action<ContentSet, Member> Publish)[] sections =
        [
            ("speakers", PublishSpeaker),
            ("pawns", PublishPawn),
            ("heroes", PublishHero),
            ("enemies", PublishUnit),
        ];
        // One flat list, handed out on demand, lets threads move on to other sections while slow
        // rows are still being baked. The publish methods therefore run side by side, with the
        // content as the place where their results meet.
        var jobs = sections.SelectMany(section => Look.In(section.Section), (section, row) => (section, row));
        Parallel.ForEach(
            Partitioner.Create(jobs.ToList(), loadBalance: true),
            job => job.section.Publish(content, new Member(job.section.Section, job.row.Id, new Figure(job.row.Look)))
        );

        // A Portraits needs some figure, and the first hero's look serves; First throws if there
        // are no heroes.
        var blank = new Member("blank", 0, new Figure(Look.In("heroes").First().Look)).Portraits.Blank();
        content.Add("Images/unit/icon/0", blank.Named("0"), Delivery.Init);
        content.Add("Images/unit/porn_icon/0", blank.Named("0"));
        content.Add("unknown", blank.Named("unknown"));
        RequireMasterIds(content);
    }

    /// <summary>A look brings all of its pictures, so one path stands for each section.</summary>
    private static void RequireMasterIds(ContentSet content)
    {
        // Of the publish methods only PublishHero adds illust_s, so a row under enemies with the
        // same id does not meet this.
        foreach (var id in Units.Forms.Keys)
            content.Require($"Images/unit/illust_s/{id}", $"hero form {id} needs a row in Cast/looks.yaml");
        // PublishUnit adds this path for heroes and enemies alike, so a row in either section
        // meets it.
        foreach (var id in MasterData.Default.Get<EnemyMaster>().FoeIds)
            content.Require($"skeleton/unit/{id}", $"enemy {id} needs a row in Cast/looks.yaml");
        foreach (var id in MasterData.Default.Get<PawnMaster>().Classes.Keys)
            content.Require($"Sprite/Pawn/{id}", $"pawn class {id} needs a row in Cast/looks.yaml");
    }

    private static void PublishUnit(ContentSet content, Member unit)
    {
        var illustration = unit.Portraits.Illustration();
        content.Add($"Images/unit/icon/{unit.Id}", unit.Portraits.Icon());
        content.Add(
            $"Generate/Material/image/unit/illust/{unit.Id}",
            new Material { Name = $"{unit.Id}", Sprite = illustration }
        );
        // Only ids with a profile get a loading picture, which goes into the small start-up
        // download.
        if (Units.Profiles.Any(profile => profile.id == unit.Id))
            content.Add($"Images/loading/{unit.Id}", illustration.Named($"{unit.Id}"), Delivery.Init);
        PublishSkeleton(content, "unit", unit, UnitScale);
    }

    private static void PublishHero(ContentSet content, Member hero)
    {
        PublishUnit(content, hero);
        content.Add($"Images/unit/battle_icon/{hero.Id}", hero.Portraits.BattleIcon());
        content.Add($"Images/unit/illust_s/{hero.Id}", hero.Portraits.Small());
    }

    private static void PublishPawn(ContentSet content, Member pawn)
    {
        // The key ends in frames where the skeleton's ends in parts, so the two bakes of one pawn
        // have different keys.
        var frames = PawnFrames.Bake(pawn.Figure, PawnScale * pawn.Figure.Look.Size, $"{pawn.Id}", $"{pawn.Key}|frames");
        content.Add($"Sprite/Pawn/{pawn.Id}", frames);
        content.Add($"Images/unit/porn_icon/{pawn.Id}", pawn.Portraits.Icon());
        content.Add($"Images/unit/porn_m/{pawn.Id}", pawn.Portraits.Small());
        PublishSkeleton(content, "pawn", pawn, PawnScale);
    }

    private static void PublishSpeaker(ContentSet content, Member speaker)
    {
        content.Add($"Images/story/charaAtlas/{speaker.Id}", speaker.Portraits.Bust());
        if (speaker.Id != Guide)
            return;
        content.Add($"Images/story/chara/{Guide}", speaker.Portraits.StandingPicture());
        content.Add($"Images/navi/{Guide}/navi{Guide}", speaker.Portraits.Standing());
        foreach (var (pose, _) in Look.Named("guide"))
            content.Add($"Images/navi/{Guide}/{pose}", GuideStanding(pose));
    }

    /// <summary>The guide as she stands on one of her screens: the pose of that name, with what she holds in it.</summary>
    public static SpriteAtlas GuideStanding(string pose) => GuidePortraits(pose).Standing(pose);

    /// <summary>The guide down to the hips, in a pose of <see cref="GuideStanding"/>.</summary>
    public static SpriteAtlas GuideBust(string pose) => GuidePortraits(pose).Bust(pose);

    /// <summary>
    /// Poses are told apart by name, so the key ends in the pose instead of an id. First throws for
    /// a name without a row.
    /// </summary>
    private static Portraits GuidePortraits(string pose)
    {
        var look = Look.Named("guide").First(row => row.Name == pose).Look;
        return new Portraits(new Figure(look), $"{Guide}", $"{BakeCache.SourceDigest("Cast")}|guide|{pose}");
    }

    private static void PublishSkeleton(ContentSet content, string kind, Member member, float scale)
    {
        var skeleton = member.BakeSkeleton(scale);
        // AddTo keeps the skeleton's own name, where Add would name the asset after the last part
        // of the path.
        content.AddTo($"skeleton/{kind}/{member.Id}", skeleton.Name, skeleton);
    }

    /// <summary>A speaker's pictures, for layouts that show them without loading them by path.</summary>
    public static Portraits Speaker(int id) => Find("speakers", id).Portraits;

    public static Portraits Hero(int formId) => Find("heroes", formId).Portraits;

    public static Portraits Foe(int id) => Find("enemies", id).Portraits;

    public static Portraits Pawn(int id) => Find("pawns", id).Portraits;

    public static SkeletonData HeroSkeleton(int formId) => Find("heroes", formId).BakeSkeleton(UnitScale);

    /// <summary>
    /// Makes a new figure at each call, and throws when the section has no row with the id.
    /// </summary>
    private static Member Find(string section, int id) =>
        new(section, id, new Figure(Look.In(section).First(row => row.Id == id).Look));

    private sealed record Member(string Section, int Id, Figure Figure)
    {
        /// <summary>
        /// The section is part of the key because an id may occur in several: speaker 1 and pawn 1
        /// must not share one.
        /// </summary>
        public string Key => $"{BakeCache.SourceDigest("Cast")}|{Section}|{Id}";

        public Portraits Portraits => new(Figure, $"{Id}", Key);

        /// <summary>
        /// The look's size multiplies the scale: a pawn of size 2 is baked at 0.38 * 2 = 0.76.
        /// </summary>
        public SkeletonData BakeSkeleton(float scale) =>
            new SkeletonBaker(Figure, scale * Figure.Look.Size).Bake($"{Id}_SkeletonData", $"{Key}|parts");
    }
}

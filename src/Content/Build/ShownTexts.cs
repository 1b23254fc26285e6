/*
 * Gathers texts from master data and tutorial scripts as sequences that are read late. Each
 * property wraps its query in Once, which runs it at the first enumeration and keeps the result
 * for later ones. Queries reach their tables through Master, and dialogue also passes through
 * Named, which puts sample names where the player's would be. A new property should use Once too,
 * because the initialisers all run together when the class is first used.
 */
using Quenmoor.Client.Tutorial;
using Quenmoor.Server.Battle;
using Quenmoor.Server.Core;
using Quenmoor.Server.Gacha;
using Quenmoor.Server.Growth;
using Quenmoor.Server.Home;
using Quenmoor.Server.Items;
using Quenmoor.Server.Party;
using Quenmoor.Server.Quest;
using Quenmoor.Server.Units;

namespace Quenmoor.Content.Build;

/// <summary>
/// The texts that code writes into labels, taken from the master data and the tutorial's scripts, for
/// <see cref="Shown.Showing"/>. Where code fills in a value, each of its values, or samples of every length, stand in.
/// Each is read when the check first asks for it, and only then.
/// </summary>
public static class ShownTexts
{
    /// <summary>A player's name is one to six characters.</summary>
    private const string NameMark = "##NAME##";

    /// <summary>
    /// One sample for each length from one to six, so that Named covers every length a name can
    /// have.
    /// </summary>
    private static readonly string[] Names = ["翠", "領主", "ミナト", "ルーカス", "アリシアナ", "アルフォンソ"];

    /// <summary>
    /// Story and tutorial lines are joined before Named, so the name mark is filled in for both.
    /// TutorialLines creates each tutorial controller and takes the text of its talk commands,
    /// ordered by type name to keep the result stable.
    /// </summary>
    public static IEnumerable<string> Dialogue { get; } =
        Once(() => Named(Master<StoryMaster>().Scripts.Values.SelectMany(story => story.stText).Concat(TutorialLines)));

    public static IEnumerable<string> LeaderLines { get; } = Once(() => Master<BattleMaster>().Lines);

    /// <summary>
    /// Leaves out the last text of a plan that has several but keeps a plan's only text: three
    /// texts give the first two, one gives itself.
    /// </summary>
    public static IEnumerable<string> TrainingLines { get; } =
        Once(() =>
            Master<TrainingMaster>().Plans.Datas.SelectMany(plan => plan.NaviTexts.SkipLast(plan.NaviTexts.Length > 1 ? 1 : 0))
        );

    public static IEnumerable<string> TrainingDescriptions { get; } =
        Once(() => Master<TrainingMaster>().Plans.Datas.Select(plan => plan.Description));

    /// <summary>
    /// Forms that share a description give it once.
    /// </summary>
    public static IEnumerable<string> HeroProfiles { get; } =
        Once(() => Master<UnitMaster>().Forms.Values.Select(form => form.description).Distinct());

    public static IEnumerable<string> LoadingProfiles { get; } =
        Once(() => Master<UnitMaster>().Profiles.Select(profile => profile.description));

    /// <summary>An active skill at each number of rebirths, with its values filled in.</summary>
    public static IEnumerable<string> ActiveSkills { get; } =
        Once(() =>
            Master<SkillMaster>()
                .Actives.Values.SelectMany(skill =>
                    Enumerable.Range(0, skill.riseValue.riseSp.Length).Select(skill.GetReplacedDescription)
                )
                .Distinct()
        );

    public static IEnumerable<string> PassiveSkills { get; } =
        Once(() => Master<SkillMaster>().Passives.Values.Select(skill => skill.description));

    public static IEnumerable<string> LeaderSkills { get; } =
        Once(() => Master<SkillMaster>().Leaders.Values.Select(skill => skill.description));

    /// <summary>
    /// Pawn skills share the passive texts, and any kind not named here, including one added later,
    /// falls to the leader texts.
    /// </summary>
    public static IEnumerable<string> Skills(SkillKind kind) =>
        kind switch
        {
            SkillKind.Active => ActiveSkills,
            SkillKind.Passive or SkillKind.Pawn => PassiveSkills,
            _ => LeaderSkills,
        };

    /// <summary>
    /// Covers waves 0 to 3; a further wave needs a higher count here to be included.
    /// </summary>
    public static IEnumerable<string> BattleTutorialLines { get; } =
        Once(() => Enumerable.Range(0, 4).SelectMany(TutorialBattleSetting.GetTutoTextForWave).Select(line => line.text));

    public static IEnumerable<string> Items { get; } =
        Once(() => Master<ItemMaster>().Table.Datas.Select(item => item.Description));

    public static IEnumerable<string> Stones { get; } = Once(() => Master<StoneMaster>().Kinds.Select(kind => kind.description));

    public static IEnumerable<string> Pawns { get; } =
        Once(() => Master<PawnMaster>().Classes.Values.Select(pawn => pawn.description));

    public static IEnumerable<string> Areas { get; } = Once(() => Master<QuestMaster>().Areas.Select(area => area.description));

    public static IEnumerable<string> News { get; } = Once(() => Master<NewsMaster>().Notices.Select(notice => notice.Body));

    public static IEnumerable<string> Help { get; } = Once(() => Master<HelpMaster>().Help.Datas.Select(page => page.Body));

    /// <summary>
    /// The heading and line break belong to the text, so it takes a line more than the tip alone.
    /// </summary>
    public static IEnumerable<string> Tips { get; } =
        Once(() => Master<HelpMaster>().Tips.Datas.Select(tip => $"Tips\n{tip.Text}"));

    public static IEnumerable<string> CoinPacks { get; } =
        Once(() => Master<ShopMaster>().Packs.Values.Select(pack => pack.Description));

    public static IEnumerable<string> Sets { get; } = Once(() => Master<ShopMaster>().Sets.Values.Select(set => set.Description));

    public static IEnumerable<string> Passes { get; } =
        Once(() => Master<ShopMaster>().Passes.Datas.Select(pass => pass.Description));

    public static IEnumerable<string> Comments { get; } =
        Once(() => Master<ResidentMaster>().Residents.Values.Select(resident => resident.Comment));

    /// <summary>What the tutorial's characters say, from every step's script.</summary>
    private static IEnumerable<string> TutorialLines =>
        typeof(TutorialController_Base)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(TutorialController_Base)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((TutorialController_Base)Activator.CreateInstance(type)!).CreateCommands())
            .OfType<TutorialCommand_Talk>()
            .Select(talk => talk.Line.Text);

    /// <summary>
    /// A text with the mark becomes six, one for each sample, with every mark in it replaced by the
    /// same name; others pass unchanged.
    /// </summary>
    private static IEnumerable<string> Named(IEnumerable<string> texts) =>
        texts.SelectMany(text => text.Contains(NameMark) ? Names.Select(name => text.Replace(NameMark, name)) : [text]);

    /// <summary>Many labels show the same texts, and the modules that lay them out need none of them.</summary>
    private static IEnumerable<string> Once(Func<IEnumerable<string>> texts)
    {
        // Lazy runs the query once even when several threads ask together, and the array spares
        // later readers a second pass over the tables. An exception is kept too and thrown again
        // at each reading.
        var read = new Lazy<string[]>(() => [.. texts()]);
        return Each(read);

        // An iterator's body does not start until the first item is asked for. Returning the value
        // from Once directly would run all the queries as soon as the class is initialised.
        static IEnumerable<string> Each(Lazy<string[]> read)
        {
            foreach (var text in read.Value)
                yield return text;
        }
    }

    private static T Master<T>()
        where T : class, IMaster => MasterData.Default.Get<T>();
}

/*
 * Loads the help topics and tips from the data sheet, checks them and flattens them for the
 * client. AddTopic writes a topic as a run of records in one list, where the level and two keys
 * express the nesting. Ids follow the order in which the records are added.
 */
namespace Quenmoor.Server.Home;

/// <summary>The help pages and the loading screen's tips.</summary>
public sealed class HelpMaster : IMaster
{
    private sealed record Page(string Title, string Text);

    private sealed record Topic(string Title, Page[] Pages);

    private sealed record Rules(Topic[] Topics, string[] Tips);

    public HelpMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Home/Data/help.yaml");
        source.Require(rules, rules is { Topics.Length: > 0, Tips.Length: > 0 }, "there must be topics and tips");
        source.RequireAll(
            rules.Topics,
            topic => topic is { Title.Length: > 0, Pages.Length: > 0 },
            "a topic needs a title and pages"
        );
        source.RequireAll(
            rules.Topics.SelectMany(topic => topic.Pages),
            page => page is { Title.Length: > 0, Text.Length: > 0 },
            "a page needs a title and a text"
        );
        foreach (var (index, topic) in rules.Topics.Index())
            AddTopic(topic, index + 1);
        Tips = new() { Datas = [.. rules.Tips.Select((text, index) => new TipsData { Id = index + 1, Text = text })] };
    }

    /// <summary>
    /// AddTopic can fill this during construction, because the initialiser runs before the
    /// constructor's body.
    /// </summary>
    public HelpDatas Help { get; } = new();
    public TipsDatas Tips { get; }

    /// <summary>
    /// A first topic with two pages gives records 1 to 5: its title with keys 1 and 0, then a title
    /// and a text with keys 1 and 1, then a title and a text with keys 1 and 2. The next topic
    /// starts at id 6 with key 2.
    /// </summary>
    private void AddTopic(Topic topic, int topicKey)
    {
        Add(HelpData.CategoryType.First, 0, topic.Title);
        foreach (var (index, page) in topic.Pages.Index())
        {
            Add(HelpData.CategoryType.Second, index + 1, page.Title);
            Add(HelpData.CategoryType.Third, index + 1, page.Text);
        }

        void Add(HelpData.CategoryType level, int pageKey, string body) =>
            Help.Datas.Add(
                new()
                {
                    Id = Help.Datas.Count + 1,
                    Category = level,
                    SecondCategory = topicKey,
                    ThirdCategory = pageKey,
                    Body = body,
                }
            );
    }
}

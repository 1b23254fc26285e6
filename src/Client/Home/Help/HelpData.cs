/*
 * Stores the help tree as a flat list, in which entries are linked by equal keys, not by
 * references. SecondCategory names the topic on every level, and ThirdCategory the sub-topic below
 * it. Each query scans the whole list.
 */
namespace Quenmoor.Client.Home;

/// <summary>One entry of the help tree: a topic, a sub-topic or a page. In queries a key of 0 matches anything.</summary>
public class HelpData
{
    public enum CategoryType
    {
        First = 1,
        Second,
        Third,
    }

    public int Id;
    public CategoryType Category;
    public int SecondCategory;
    public int ThirdCategory;
    public string Body = "";
    public TimeData Time = new();

    public static HelpData? GetDataWithCategory(CategoryType category, int secondCategory, int thirdCategory) =>
        GetDatasWithCategory(category, secondCategory, thirdCategory).FirstOrDefault();

    public static List<HelpData> GetDatasWithCategory(CategoryType category, int secondCategory, int thirdCategory) =>
        HelpDatas
            .GetData()
            .Datas.FindAll(entry =>
                Matches((int)category, (int)entry.Category)
                && Matches(secondCategory, entry.SecondCategory)
                && Matches(thirdCategory, entry.ThirdCategory)
            );

    /// <summary>
    /// Goes one level down: a topic yields all its sub-topics, a sub-topic its pages, and a page
    /// nothing.
    /// </summary>
    public List<HelpData> GetDatasFromMyInfo() =>
        Category switch
        {
            CategoryType.First => GetDatasWithCategory(CategoryType.Second, SecondCategory, 0),
            CategoryType.Second => GetDatasWithCategory(CategoryType.Third, SecondCategory, ThirdCategory),
            _ => [],
        };

    /// <summary>
    /// A topic's parent is looked up on its own level, so climbing twice from a sub-topic still
    /// ends at the topic.
    /// </summary>
    public HelpData? GetParent() =>
        GetDataWithCategory(Category == CategoryType.Third ? CategoryType.Second : CategoryType.First, SecondCategory, 0);

    public string TimeToString() => Time.ToDatetimeString();

    public string TimeToString(string format) => Time.ToDatetimeString(format);

    /// <summary>
    /// Only the wanted side has the wildcard: 0 matches key 2, but 2 doesn't match key 0.
    /// </summary>
    private static bool Matches(int wanted, int key) => wanted == 0 || wanted == key;
}

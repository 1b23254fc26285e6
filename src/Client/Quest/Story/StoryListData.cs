namespace Quenmoor.Client.Quest;

/// <summary>One row of the story list.</summary>
public class StoryListData
{
    public int id;
    public int type;
    public string title = "";
}

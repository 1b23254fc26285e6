/*
 * Gives each cell the player at its row and remembers the cell's FriendNode until ReloadList
 * forgets it.
 */
using FriendListData = Quenmoor.Client.Quest.FriendManager.FriendListData;

namespace Quenmoor.Client.Quest;

/// <summary>Binds a list of players to the cells of a recycling list.</summary>
public sealed class FriendNodeScrollEngine : Component
{
    private readonly Dictionary<int, FriendNode> nodeScripts = [];
    private List<FriendListData> frinedDatas = [];

    public void SetValue(List<FriendListData> list) => frinedDatas = list;

    public void ReloadList() => nodeScripts.Clear();

    public void UpdateScrollContentItem(int row, SceneObject cell)
    {
        // A cell past the end of the list is left as it is, so an empty list fills nothing.
        if (row >= frinedDatas.Count)
            return;
        nodeScripts.TryAdd(row, cell.Get<FriendNode>());
        nodeScripts[row].SetParamator(frinedDatas[row], row);
    }
}

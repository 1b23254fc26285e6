/*
 * Keeps the visit's own values, while mapData and memberQuestData are looked up at each read, so
 * mapData follows currentMapId at once.
 */
namespace kvt;

/// <summary>What one visit to the map knows.</summary>
public sealed class MapSceneData
{
    public int currentMapId { get; set; }
    public bool isTutorial { get; set; }
    public MapSceneCache cache { get; set; } = new();
    public MapData mapData => QuestManager.Instance.GetMapData(currentMapId);
    public MemberQuestData memberQuestData => QuestManager.Instance.GetQuestTData();
}

/*
 * Gives the map states and MapController one place to reach the scene's panels; StateMap sets most
 * of them up as their steps are entered, while the mission window is opened by the controller.
 */
namespace kvt;

/// <summary>The map scene's panels.</summary>
public sealed class MapObjectContainer : Component
{
    [Wired]
    public StageSelect stageSelect = null!;

    [Wired]
    public QuestSelect questSelect = null!;

    [Wired]
    public DailyQuestSelect dailyQuestSelect = null!;

    [Wired]
    public SupporterSelect supporterSelect = null!;

    [Wired]
    public MissionInfo missionInfo = null!;

    [Wired]
    public AreaSelect areaSelect = null!;

    [Wired]
    public WindowIncentive areaIncentive = null!;

    [Wired]
    public PreparationBattle preparationBattle = null!;

    [Wired]
    public NewContents newContents = null!;
}

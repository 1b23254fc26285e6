using static Quenmoor.Driver.Bout;

namespace Quenmoor.Driver;

/// <summary>
/// A player who sits down once a day and never pays. It reads the server to decide, but changes nothing except by taps.
/// </summary>
public sealed partial class ScriptedPlayer(Game game)
{
    private const int QuestsPerDay = 20;
    private const int TriesPerDay = 2;
    private const int DailyQuestsPerDay = 4;
    private const int ArenaBattlesPerDay = 3;
    private const int TowerFloorsPerDay = 3;
    private static readonly QuestMaster Quests = MasterData.Default.Get<QuestMaster>();
    private static readonly LevelCapDatas Caps = MasterData.Default.Get<LevelCapMaster>().Caps;
    private readonly List<Bout> bouts = [];
    private readonly DateTimeOffset firstSitting = game.Clock.GetUtcNow();

    /// <summary>A first start, with everything still to be seen.</summary>
    public static GameOptions Newcomer { get; } =
        new()
        {
            EmptyProfile = true,
            Tutorial = true,
            FirstVisits = true,
        };

    public int Day { get; private set; } = 1;
    public IReadOnlyList<Bout> Bouts => bouts;
    public int LastQuestId => game.Inspect(call => call.Player.State<QuestProgress>().LastQuestId);
    public Action<string>? Diary { get; init; }

    private QuestData NextQuest => Quests.Normal[Math.Min(LastQuestId, Quests.Normal.Count - 1)];
    private int Level => game.Inspect(call => call.Player.Profile.Level);
    private int Power => game.Inspect(call => call.Barracks().PartyPower);
    private int Stamina => game.Inspect(call => call.Player.Stamina.Value);
    private int ClearedFloor => game.Inspect(call => call.Player.State<TowerProgress>().ClearedFloor);

    /// <summary>Takes a <see cref="Newcomer"/> through the download, the terms and the tutorial.</summary>
    public void StartOut()
    {
        game.AgreeUntilTitle();
        Press("tap_to_start", "agree_check", "同意する");
        game.PlayTutorial();
    }

    /// <summary>Plays day after day until the area is cleared, or until the last day allowed is over.</summary>
    public bool ClearArea(int area, int lastDay)
    {
        var goal = Quests.Areas[area - 1].lastQuestId;
        while (!PlayDay(goal))
        {
            if (Day == lastDay)
                return false;
            Sleep();
        }
        return true;
    }

    /// <summary>Early levels refill the stamina faster than it is spent, so it is patience that ends the first sittings.</summary>
    private bool CanPlay(QuestData quest) =>
        Stamina >= quest.needPoint
        && bouts.Count(bout => bout.Day == Day && bout.Kind is Kinds.Advance or Kinds.Grind) < QuestsPerDay;

    private bool PlayDay(int goal)
    {
        Prepare();
        for (var tries = 0; tries < TriesPerDay; tries++)
        {
            var lost = !Advance(goal);
            if (LastQuestId >= goal)
                return true;
            Prepare();
            if (!lost)
                break;
        }
        PlaySideModes();
        Grind();
        RunErrands();
        return false;
    }

    private void Prepare()
    {
        RunErrands();
        Grow();
    }

    /// <summary>Follows the main line until the goal or the end of the stamina; false when it is stopped by a loss.</summary>
    private bool Advance(int goal)
    {
        while (LastQuestId < goal && CanPlay(NextQuest))
        {
            if (!PlayQuest(NextQuest, Kinds.Advance))
                return false;
        }
        return true;
    }

    /// <summary>Spends the stamina that is left on today's daily stage, and then on the latest quest cleared.</summary>
    private void Grind()
    {
        var latest = Quests.Normal[LastQuestId - 1];
        var stage = (int)QuestManager.DailyAreaOn(game.Inspect(call => JapanTime.ToDateTime(call.Now).DayOfWeek));
        var tiers = Quests.Daily.Where(quest => quest.stageId == stage).ToList();
        var daily = tiers.FindLast(quest => quest.totalPower <= latest.totalPower) ?? tiers[0];
        for (var runs = 0; runs < DailyQuestsPerDay && CanPlay(daily); runs++)
        {
            if (!PlayQuest(daily, Kinds.Grind))
                break;
        }
        while (CanPlay(latest))
        {
            if (!PlayQuest(latest, Kinds.Grind))
                latest = Quests.Normal[Math.Max(latest.id - 4, 0)];
        }
    }

    private void PlaySideModes()
    {
        for (var floors = 0; floors < TowerFloorsPerDay && Level >= Caps.LevelCapTower(); floors++)
        {
            if (ClearedFloor == MasterData.Default.Get<TowerMaster>().Floors.Count || !ClimbTower())
                break;
        }
        if (Level >= Caps.LevelCapPalace())
            VisitPalace();
        for (var battles = 0; battles < ArenaBattlesPerDay && Level >= Caps.LevelCapArena(); battles++)
            FightInArena();
    }

    private void Sleep()
    {
        Diary?.Invoke(
            $"day {Day} ends at quest {LastQuestId}, level {Level}, power {Power} of {NextQuest.totalPower} advised: {DescribeParty()}"
        );
        GoHome();
        Holdings.AssertAgree(game);
        Day++;
        game.Clock.Set(firstSitting.AddDays(Day - 1));
        game.Restart();
        game.PassTitle();
        game.WaitForScene(SceneNames.home_scene);
        game.CloseEntryWindows();
    }
}

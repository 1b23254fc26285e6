using static Quenmoor.Client.Battle.BattleController;

namespace Quenmoor.Server.Battle;

/// <summary>What leaders say before a battle, and the rebirth stage's prize.</summary>
public sealed class BattleMaster : IMaster
{
    private const int HomeCountry = 1;

    /// <summary>Its flag goes to the foes of the home country, who should not fly the player's own.</summary>
    private const int MistCountry = 5;

    private readonly Rules rules;
    private readonly UnitMaster units;

    private sealed record Rules(
        Prize RebirthStagePrize,
        Dictionary<int, string> Heroes,
        Dictionary<int, string> Foes,
        Dictionary<int, string> Bosses
    );

    public BattleMaster(MasterSource source)
    {
        (rules, units) = (source.Read<Rules>("Battle/Data/battles.yaml"), source.Get<UnitMaster>());
        RebirthStagePrize = source.Prize(rules, rules.RebirthStagePrize);
        source.Require(
            rules.Heroes,
            units.Forms.Values.All(form => rules.Heroes.ContainsKey(form.baseId)),
            "every hero has a line"
        );
        source.Require(
            rules.Foes,
            source.Get<EnemyMaster>().FoeIds.All(id => rules.Foes.ContainsKey(id) || rules.Bosses.ContainsKey(id)),
            "every foe has a line"
        );
        source.Require(
            rules,
            source.Get<QuestMaster>().Plans.Values.All(quest => quest.Drops.Count <= BattleResultAnimEngine.BoxCount),
            $"the result shows {BattleResultAnimEngine.BoxCount} drops at most"
        );
    }

    public RewardData RebirthStagePrize { get; }

    /// <summary>Everything that a leader may say.</summary>
    public IEnumerable<string> Lines => rules.Heroes.Values.Concat(rules.Foes.Values).Concat(rules.Bosses.Values);

    /// <summary>A quest that is being farmed starts without ceremony, unless a boss leads it; a boss has the first word.</summary>
    public BattleTalkData QuestTalk(UnitManager.UnitData leader, QuestPlan quest, bool isFirstTime)
    {
        var foeId = quest.Lineup.Enemies.First(enemy => enemy.id == quest.Lineup.UnitIds[^1][0]).mId;
        var talk = Talk(leader.mId, HomeCountry, foeId, quest.Data.areaId == HomeCountry ? MistCountry : quest.Data.areaId);
        talk.isEnemyFirst = rules.Bosses.ContainsKey(foeId);
        talk.isTalk = isFirstTime || talk.isEnemyFirst;
        return talk;
    }

    /// <summary>The rival's troops appear only through the talk, so the arena always has one.</summary>
    public BattleTalkData ArenaTalk(UnitManager.UnitData leader, UnitManager.UnitData rival) =>
        Talk(leader.mId, units.Forms[leader.mId].country, rival.mId, units.Forms[rival.mId].country);

    private BattleTalkData Talk(int leaderId, int country, int enemyId, int enemyCountry) =>
        new()
        {
            playerText = LineOf(leaderId),
            playerVoice = VoiceOf(leaderId),
            playerCountry = country,
            enemyText = LineOf(enemyId),
            enemyVoice = VoiceOf(enemyId),
            enemyCountry = enemyCountry,
            isTalk = true,
        };

    private string LineOf(int id) =>
        units.Forms.TryGetValue(id, out var hero)
            ? rules.Heroes[hero.baseId]
            : rules.Bosses.GetValueOrDefault(id) ?? rules.Foes[id];

    private string VoiceOf(int id) => units.Forms.ContainsKey(id) ? nameof(BattleVoice.Start) : "";
}

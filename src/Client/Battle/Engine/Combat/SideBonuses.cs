namespace Quenmoor.Client.Battle;

/// <summary>The stones and leader skills that each side brings to the battle.</summary>
internal static class SideBonuses
{
    public static StoneEffect.DeckStoneEffect Stones(CorpsType side) =>
        side == CorpsType.Player
            ? StoneManager.Instance.GetStoneEffectFromNowDeck()
            : StoneManager.Instance.GetEnemyStoneEffect();

    public static LeaderSkill LeaderSkills(CorpsType side) =>
        BattleVer3Engine.Current?.battle is not { } battle ? new()
        : side == CorpsType.Player ? battle.PLeaderSkill
        : battle.ELeaderSkill;
}

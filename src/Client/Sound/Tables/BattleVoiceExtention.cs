namespace kvt;

/// <summary>The clip names of the battle lines.</summary>
public static class BattleVoiceExtention
{
    public static string GetName(this BattleVoice member) => ClipNames<BattleVoice>.Of(member);

    public static BattleVoice GetEnumByName(string name) => ClipNames<BattleVoice>.Parse(name);
}

/*
 * Converts acts to their declared names and back, where parsing throws on a name the enum lacks.
 */
namespace kvt;

/// <summary>The names of <see cref="BattleUnitAIAct"/>.</summary>
public static class BattleUnitAIActExtention
{
    public const int BattleUnitAIActNum = 4;

    public static string GetName(this BattleUnitAIAct value) => Enum.GetName(value)!;

    public static BattleUnitAIAct GetEnumByName(string name) => Enum.Parse<BattleUnitAIAct>(name);
}

namespace Quenmoor.Client.Battle;

/// <summary>The key of an object pool: which template it copies, and whether that is downloaded or built in.</summary>
public sealed record ObjectPoolArg(string keyName, string path, bool isServer)
{
    public static readonly ObjectPoolArg bullet = Battle("ShooterBullet");
    public static readonly ObjectPoolArg damage = Battle("damageLite");
    public static readonly ObjectPoolArg dropSp = Battle("DropSp");
    public static readonly ObjectPoolArg dropPt = Battle("DropPt");
    public static readonly ObjectPoolArg treasure = Battle("Treasure");
    public static readonly ObjectPoolArg dropTreasure = Battle("DropTreasure");
    public static readonly ObjectPoolArg unitEnemy = Battle("BattleUnit/UnitEnemy");
    public static readonly ObjectPoolArg pawnEnemy = Battle("BattleUnit/PawnEnemy");
    public static readonly ObjectPoolArg tapEffect = new("tap_effect", "Common", isServer: false);

    private static readonly Dictionary<string, ObjectPoolArg> m_MyEffectList = [];

    public static IReadOnlyList<ObjectPoolArg> battlePoolArgs { get; } =
    [bullet, damage, dropSp, dropPt, treasure, dropTreasure, unitEnemy, pawnEnemy];

    public static IReadOnlyDictionary<string, ObjectPoolArg> myEffectList => m_MyEffectList;

    /// <summary>The template's name below the root of all templates.</summary>
    public string TemplateName => path == "" ? keyName : $"{path}/{keyName}";

    /// <summary>The key of the effect that a passive skill plays on its owner.</summary>
    public static ObjectPoolArg MyEffect(string name) =>
        m_MyEffectList.GetValueOrDefault(name) ?? (m_MyEffectList[name] = new(name, "Pskill/Unit/MyEffect", isServer: true));

    private static ObjectPoolArg Battle(string name) => new(name, "BattleVer3", isServer: true);
}

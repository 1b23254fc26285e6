namespace Quenmoor.Client.Battle;

/// <summary>The key of an object pool: which template it copies, and whether that is downloaded or built in.</summary>
// TODO(Battle): the battle's keys.
public sealed record ObjectPoolArg(string keyName, string path, bool isServer)
{
    public static readonly ObjectPoolArg tapEffect = new("tap_effect", "Common", isServer: false);
}

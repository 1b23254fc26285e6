using System.Reflection;
using System.Reflection.Emit;

namespace Quenmoor.Server.Tests.Core;

/// <summary>The classes that the server keeps as documents, found where its code opens them.</summary>
internal static class StoredDocuments
{
    private const BindingFlags Everything =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private static readonly MethodInfo[] Openers =
    [
        typeof(Player).GetMethod(nameof(Player.State))!,
        typeof(Call).GetMethod(nameof(Call.Shared))!,
    ];

    /// <summary>Those that each player has, and those kept once for all, by name.</summary>
    public static readonly (Type[] OfPlayers, Type[] Shared) All = Find();

    private static (Type[], Type[]) Find()
    {
        var found = typeof(GameServer)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            .SelectMany(CalledOpeners)
            .Distinct()
            .ToLookup(opened => opened.Opener, opened => opened.Kind);
        return (Sorted(found[Openers[0]]), Sorted(found[Openers[1]]));
    }

    private static Type[] Sorted(IEnumerable<Type> kinds) =>
        [.. kinds.Distinct().OrderBy(kind => kind.Name, StringComparer.Ordinal)];

    private static IEnumerable<(MethodInfo Opener, Type Kind)> CalledOpeners(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < il.Length; )
        {
            var code = il[at] == 0xFE ? Codes[unchecked((short)(0xFE00 | il[at + 1]))] : Codes[il[at]];
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod && Resolve(method, BitConverter.ToInt32(il, at)) is { } called)
            {
                if (called is { IsGenericMethod: true } && Openers.Contains(called.GetGenericMethodDefinition()))
                {
                    var kind = called.GetGenericArguments()[0];
                    if (!kind.IsGenericParameter)
                        yield return (called.GetGenericMethodDefinition(), kind);
                }
            }
            at += OperandSize(code.OperandType, il, at);
        }
    }

    private static MethodInfo? Resolve(MethodBase caller, int token)
    {
        var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        return caller.Module.ResolveMethod(token, typeArguments, methodArguments) as MethodInfo;
    }

    private static int OperandSize(OperandType type, byte[] il, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };
}

namespace Quenmoor.Client.Sound;

/// <summary>A sound table's members by name and back. Anything that is not in the table is an error.</summary>
internal static class ClipNames<T>
    where T : struct, Enum
{
    public static string Of(T member) =>
        Enum.GetName(member) ?? throw new KeyNotFoundException($"{typeof(T).Name} has no member {member}.");

    public static T Parse(string name) =>
        Enum.IsDefined(typeof(T), name)
            ? Enum.Parse<T>(name)
            : throw new ArgumentException($"{typeof(T).Name} has no member '{name}'.", nameof(name));
}

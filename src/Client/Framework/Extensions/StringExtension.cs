namespace Quenmoor.Client.Framework;

/// <summary>Small text helpers.</summary>
public static class StringExtension
{
    public static string Append<T>(this string baseSt, T addSt) => $"{baseSt}{addSt}";

    public static string AddNum(this string baseSt, int num) => (int.Parse(baseSt) + num).ToString();

    public static bool Like(this string baseSt, params string[] values) => values.Any(baseSt.Contains);

    /// <summary>The characters that begin <paramref name="pointer"/> before the end; a shorter text comes back whole.</summary>
    public static string Right(this string stTarget, int pointer, int length) =>
        stTarget.Length < pointer ? stTarget : stTarget.Substring(stTarget.Length - pointer, length);
}

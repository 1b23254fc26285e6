namespace Quenmoor.Server.Home;

/// <summary>The rules for what players write about themselves, which other players get to read.</summary>
public sealed class Wording : IMaster
{
    private readonly string[] forbidden;

    public Wording(MasterSource source) => forbidden = source.Read<string[]>("Home/Data/forbidden-words.yaml");

    /// <summary>Returns the trimmed text, or refuses the request.</summary>
    public string Check(string text, int longest, ResponseStatus tooLong)
    {
        text = text.Trim();
        Refusal.Unless(text != "" && !text.Any(char.IsControl), ResponseStatus.ERROR_NONE);
        Refusal.Unless(text.Length <= longest, tooLong);
        Refusal.Unless(
            !forbidden.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)),
            ResponseStatus.ERROR_NG_WORD
        );
        return text;
    }
}

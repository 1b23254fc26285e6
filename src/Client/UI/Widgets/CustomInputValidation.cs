namespace Quenmoor.Client.UI;

/// <summary>Filters the characters typed or pasted into the input field on its object.</summary>
public sealed class CustomInputValidation : Component
{
    private const char Refused = '\0';

    [Wired]
    public CustomValidation m_CustomValidation;

    public enum CustomValidation
    {
        None,
        UserName,
        RejectSurrogate,
    }

    /// <summary>The character to insert, or the null character to refuse it.</summary>
    public char Validate(string text, int charIndex, char addedChar) =>
        m_CustomValidation switch
        {
            CustomValidation.None => addedChar,
            _ when char.IsSurrogate(addedChar) => Refused,
            CustomValidation.RejectSurrogate => addedChar,
            CustomValidation.UserName when IsNameCharacter(addedChar) || HasCharacter(addedChar) => addedChar,
            _ => Refused,
        };

    public bool HasCharacter(char added) => Owner.TryGet<InputField>()?.TextLabel.Font.Contains(added) == true;

    protected override void OnEnabled() => Owner.TryGet<InputField>()?.Validator += Validate;

    protected override void OnDisabled() => Owner.TryGet<InputField>()?.Validator -= Validate;

    // ASCII, kana, the common ideographs, and the half- and full-width forms.
    private static bool IsNameCharacter(char c) =>
        c is <= '\u007F' or (>= '\u3040' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FD5') or (>= '\uFF00' and <= '\uFFEF');
}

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
            CustomValidation.UserName when NameRule.Allows(addedChar, HasCharacter(addedChar)) => addedChar,
            _ => Refused,
        };

    public bool HasCharacter(char added) => Owner.TryGet<InputField>()?.TextLabel.Font.Contains(added) == true;

    protected override void OnEnabled() => Owner.TryGet<InputField>()?.Validator += Validate;

    protected override void OnDisabled() => Owner.TryGet<InputField>()?.Validator -= Validate;
}

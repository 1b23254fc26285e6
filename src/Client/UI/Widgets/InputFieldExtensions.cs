namespace Quenmoor.Client.UI;

/// <summary>What the edit buttons beside a text input do.</summary>
public static class InputFieldExtensions
{
    public static void Focus(this InputField input)
    {
        input.Interactable = true;
        input.BeginEdit();
    }
}

namespace Quenmoor.Engine.UI;

/// <summary>What an input field takes.</summary>
public enum InputContent
{
    Text,
    Digits,

    /// <summary>Any text, shown as dots.</summary>
    Password,
}

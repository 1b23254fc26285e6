namespace Quenmoor.Client.UI;

/// <summary>The pointer at a touch or drag event.</summary>
public sealed class CustomInputEventArgs(CustomInput input) : EventArgs
{
    public CustomInput Input => input;
}

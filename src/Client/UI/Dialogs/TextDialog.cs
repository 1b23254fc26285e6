namespace Quenmoor.Client.UI;

/// <summary>A dialog that shows one message.</summary>
public abstract class TextDialog : DialogBase
{
    [Wired]
    public Label dispText = null!;

    public void SetText(string text) => dispText.Text = text;
}

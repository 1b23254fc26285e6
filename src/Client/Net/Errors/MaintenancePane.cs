/*
 * Puts the text given to Setup into the wired label.
 */
namespace Quenmoor.Client.Net;

/// <summary>The title's maintenance notice.</summary>
public sealed class MaintenancePane : Component
{
    [Wired]
    public Label m_MainText = null!;

    public void Setup(string mainText) => m_MainText.Text = mainText;
}

/*
 * Carries an answer from a dialog's buttons to its callback.
 */
namespace Quenmoor.Client.UI;

/// <summary>The player's answer to a dialog.</summary>
public sealed class DialogResult
{
    /// <summary>
    /// Order matters: the quit question accepts any value below NO.
    /// </summary>
    public enum DialogResultType
    {
        OK,
        YES,
        NO,
        CANCEL,
        SHOP,
    }

    public DialogResultType resultType { get; set; }
    public int resultParam { get; set; }
    public string resultStr { get; set; } = "";
}

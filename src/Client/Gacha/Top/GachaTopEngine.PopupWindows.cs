/*
 * Fills and opens the window that asks the player to confirm a roll; the engine supplies the
 * question and both balances.
 */
namespace Quenmoor.Client.Gacha;

public sealed partial class GachaTopEngine
{
    /// <summary>The confirm window, with the balance before and after the roll.</summary>
    public sealed class PopupWindows
    {
        [Wired]
        public SceneObject Window = null!;

        [Wired]
        public Label InfoText = null!;

        [Wired]
        public Label UsePtText = null!;

        [Wired]
        public Image PointIconImage = null!;

        [Wired]
        public ButtonEx ExecButton = null!;

        public void Show(string question, int before, int after, string unit, Sprite? icon)
        {
            var left = after < 0 ? $"<color=red>{after}{unit}</color>" : $"{after}{unit}";
            (InfoText.Text, UsePtText.Text, PointIconImage.Sprite) = (question, $"{before}{unit}　⇒　{left}", icon);
            Window.SetActive(true);
            // A balance of 0 after the roll is still allowed; 30 coins against a price of 50 give
            // a red -20 and a disabled button.
            ExecButton.SetEnable(after >= 0);
        }
    }
}

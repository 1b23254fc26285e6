/*
 * Groups the parts of the detail panel that UpdateInfoDetail fills; NewText shows whether the
 * notice was unread until it was opened.
 */
namespace Quenmoor.Client.Home;

public sealed partial class InfoEngine
{
    /// <summary>The parts of the detail panel.</summary>
    public sealed class InfoDetailWindow
    {
        [Wired]
        public Image BgImage = null!;

        [Wired]
        public Label DateText = null!;

        [Wired]
        public Label TitleText = null!;

        [Wired]
        public Label BodyText = null!;

        [Wired]
        public SceneObject NewText = null!;
    }
}

/*
 * Gives the tabs their links to the screen and the engine. A tab sets GachaId in its own setup,
 * and the rates button opens the odds window for that id.
 */
namespace Quenmoor.Client.Gacha;

public sealed partial class GachaTopView
{
    /// <summary>One tab's gachas.</summary>
    public abstract class GachaAmount : Component
    {
        [Wired]
        public GachaTopView GachaTopView = null!;

        [Wired]
        public GachaTopEngine GachaTopEngine = null!;

        [Wired(Optional = true)]
        public GachaFlickMenu? GachaFlickMenu;

        /// <summary>The gacha whose rates the tab shows.</summary>
        protected int GachaId { get; set; }

        public void OnClkickLotBtn() => GachaTopView.lotView.Setup(GachaId);

        /// <summary>
        /// Adds a listener without removing earlier ones, so hooking a button twice would open the
        /// window twice.
        /// </summary>
        protected void SetupBtnEvent(ButtonEx button, int gachaId, int execNum) =>
            button.OnPress.AddListener(() => GachaTopEngine.OnOpenWindow(gachaId, execNum));

        protected void SetupFlickMenu(GachaMasterData data) => GachaFlickMenu?.Setup(data);
    }
}

/*
 * Groups the item elements that PornClassChangeWin.Setup fills, among them the owned count, whose
 * material also shows whether the price is met.
 */
namespace Quenmoor.Client.Growth;

public sealed partial class PornClassChangeWin
{
    /// <summary>The item's picture, name and counts.</summary>
    public sealed class NeedItemObject
    {
        [Wired]
        public VariableIcon ItemImage = null!;

        [Wired]
        public Label NameText = null!;

        [Wired]
        public Label NeedNumText = null!;

        [Wired]
        public Label HaveNumText = null!;
    }
}

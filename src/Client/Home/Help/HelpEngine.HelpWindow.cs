/*
 * Groups the controls that HelpEngine fills for one depth; a level wires just those it has, and
 * the engine skips the rest.
 */
namespace Quenmoor.Client.Home;

public sealed partial class HelpEngine
{
    /// <summary>The parts that show one level of the tree.</summary>
    public sealed class HelpWindow
    {
        [Wired(Optional = true)]
        public Label? TitleText;

        [Wired(Optional = true)]
        public Label? InfoText;

        [Wired(Optional = true)]
        public Label? BodyText;

        [Wired(Optional = true)]
        public ItemControllerLimited? ScrollControllerScript;

        [Wired(Optional = true)]
        public Image? Picture;
    }
}

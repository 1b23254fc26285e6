namespace Quenmoor.Client.Quest;

public sealed partial class FriendEngine
{
    /// <summary>The search tab's inputs, and the text of its error panel.</summary>
    public sealed class FriendSerachForm
    {
        [Wired]
        public InputField searchName = null!;

        [Wired]
        public InputField searchId = null!;

        [Wired]
        public InputField searchLv = null!;

        [Wired]
        public Label errorTxt = null!;
    }
}

/*
 * Follows a KvtUIBehaviour through its life cycle by having a small Panel write each callback to
 * Trace. Open and Close are requests that take effect as the world steps, and OpenWait holds the
 * opening back for as long as it returns true. The tests read the trace after chosen steps to see
 * which callbacks ran, and in what order.
 */
namespace Quenmoor.Client.Tests.Framework;

public sealed class PanelTests : WorldTest
{
    [Fact]
    public void CloseAskedDuringTheOpeningRunsThroughIdleInOneFrame()
    {
        var panel = SceneObject.Create("Panel").Add<Panel>();
        panel.Open();
        World.Step(2);
        panel.Close();
        World.Step();
        // The close request is held back while the opening waits, so no further callback has run
        // yet.
        Assert.Equal(["open"], panel.Trace);

        panel.IsOpening = false;
        World.Step();
        Assert.Equal(["open", "opened", "close", "closed"], panel.Trace);
        Assert.True(panel.IsClosed());
    }

    [Fact]
    public void HidingClosesSilentlyAndDestructionReleasesEachResourceOnce()
    {
        var panel = SceneObject.Create("Panel").Add(new Panel { IsOpening = false });
        // The panel registers itself twice as its own resource, yet "released" may appear just
        // once.
        panel.Add(panel);
        panel.Add(panel);
        panel.Open();
        World.Step();
        panel.Owner.SetActive(false);
        Assert.True(panel.IsClosed());

        panel.Owner.DestroyNow();
        // Neither "close" nor "closed" is in the trace: deactivating the owner closes the panel
        // without those callbacks.
        Assert.Equal(["open", "opened", "idle", "released"], panel.Trace);
    }

    private sealed class Panel : KvtUIBehaviour, IManagedResource
    {
        public List<string> Trace { get; } = [];
        public bool IsOpening { get; set; } = true;

        /// <summary>
        /// Replaces the base behaviour, so disposing of the panel merely disables it.
        /// </summary>
        public override void Dispose() => Enabled = false;

        public void Release() => Trace.Add("released");

        protected override bool OpenWait() => IsOpening;

        protected override void OnOpen() => Trace.Add("open");

        protected override void OnOpened() => Trace.Add("opened");

        protected override void OnUIUpdate(SubState subState) => Trace.Add("idle");

        protected override void OnClose() => Trace.Add("close");

        protected override void OnClosed() => Trace.Add("closed");
    }
}

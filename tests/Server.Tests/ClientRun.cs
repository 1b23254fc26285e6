/*
 * Runs the client's own managers in a world without a screen and lets tests drive them frame by
 * frame. The constructor builds the world first, then the managers, dialogs and error handler that
 * live in it. Each wait goes through Step, which lets network work finish before time moves on.
 * Transfers, log lines, scene changes and opened pages are collected in lists for the tests to
 * read. Dispose takes the world down and fails the test if an error was logged.
 */
namespace Quenmoor.Server.Tests;

/// <summary>One run of the client's connection on a headless world, against a real server and with real dialogs.</summary>
public sealed class ClientRun : IUrlOpener, IDisposable
{
    /// <summary>The client's managers are static, so tests that run one belong to this collection.</summary>
    public const string Collection = "Client";

    /// <summary>
    /// A minute of the world's time, counted in frames, not real time.
    /// </summary>
    private const int PatienceFrames = 60 * World.FramesPerSecond;

    private readonly World world;
    /// <summary>
    /// Faults still to come, by path without the leading slash, such as app/title/get_data.
    /// Sabotage replaces the queue of its path, so leftovers are dropped.
    /// </summary>
    private readonly Dictionary<string, Queue<WebFault>> faults = [];
    private readonly DialogOK dialog;

    public ClientRun(TestServer server, string profile = "profile")
    {
        world = new World(
            new WorldOptions
            {
                DataFolder = Path.Combine(server.Host.Options.DataFolder, profile),
                Settings = new Dictionary<string, string> { ["server_url"] = server.Host.Url, ["body_key"] = TestServer.BodyKey },
                Services = [this],
                Verbose = true,
                LogSink = (level, line) => (level == LogLevel.Error ? Errors : Notes).Add(line),
            }
        );
        // Sees each transfer, including those it makes fail. Null, for a path without a queue or
        // with an empty one, lets the transfer go through.
        world.System<WebSystem>().Interceptor = transfer =>
        {
            Transfers.Add(transfer);
            return faults.GetValueOrDefault(PathOf(transfer))?.TryDequeue(out var fault) == true ? fault : null;
        };

        FrameTaskHost.Create();
        HttpManager.Create();
        UserManager.Create();
        RegularDataManager.Create();
        dialog = CreateDialogs();
        // The recorder gets this object's own list, so scene changes show up in ScenesAskedFor at
        // once.
        SceneObject.Create("ErrorHandler").Add<SceneRecorder>().Scenes = ScenesAskedFor;
    }

    public List<string> Errors { get; } = [];
    public List<string> Notes { get; } = [];
    public List<WebTransfer> Transfers { get; } = [];
    public List<string> ScenesAskedFor { get; } = [];
    public List<string> OpenedPages { get; } = [];
    public IEnumerable<string> Paths => Transfers.Select(PathOf);
    public HttpManager Http => HttpManager.Instance;
    public bool HasDialog => !DialogManager.Instance.IsEnableDialog();

    /// <summary>Lets the next transfers to that path go wrong, one fault each.</summary>
    public void Sabotage(string path, params WebFault[] inOrder) => faults[path] = new(inOrder);

    public void Until(Func<bool> condition)
    {
        // The condition is checked before each step, so one that already holds costs no frame.
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < PatienceFrames, $"The wait never ended. {string.Join('\n', Errors)}");
            Step();
        }
    }

    public void Wait(float seconds)
    {
        // A part of a frame counts as a whole one: 2.5 frames make three steps, and 0 makes none.
        for (var frame = 0; frame < seconds * World.FramesPerSecond; frame++)
            Step();
    }

    /// <summary>Logs in and returns the state in which that ends.</summary>
    public Lorvex.HttpClient.ConnectStatus Login()
    {
        Http.Login();
        // Stops on failure as well as success, so the caller must look at the state returned.
        Until(() => Http.CanAuthConnection() || Http.HasConnectionError());
        return Http.GetConnectionStatus();
    }

    public T Fetch<T>(Parameter request)
    {
        var replies = new List<T>();
        request.OnSuccess<T>(replies.Add).Send();
        // A request that fails adds no reply, so the wait runs out and the test fails with the
        // logged errors.
        Until(() => replies.Count > 0);
        return replies.Single();
    }

    /// <summary>Waits for a dialog, presses OK and returns what it said.</summary>
    public string PressOK()
    {
        Until(() => HasDialog);
        // Read before the dialog is closed.
        var text = dialog.dispText.Text;
        dialog.OnClick_OK();
        dialog.OnCloseWindow();
        return text;
    }

    void IUrlOpener.Open(string url) => OpenedPages.Add(url);

    public void Dispose()
    {
        // Looks up the first root anew each time, because destroying one changes the list. This
        // needs the world, so it comes before its disposal.
        while (world.Stage.Roots.FirstOrDefault() is { } root)
            root.DestroyNow();
        CacheManager.Instance.ResetInstance();
        world.Dispose();
        // Comes last, so that a failure here cannot skip any of the clean-up.
        Assert.Empty(Errors);
    }

    private static string PathOf(WebTransfer transfer) => new Uri(transfer.Url).AbsolutePath[1..];

    private static DialogOK CreateDialogs()
    {
        var root = SceneObject.Create("Dialogs");
        // Kept inactive until the camera, dialog and label are in place, so that the manager is
        // not active half wired.
        root.SetActive(false);
        var manager = root.Add<DialogManager>();
        manager.m_DialogCamera = SceneObject.Create("Camera").Add<Camera>();
        var ok = manager.m_DialogList.dialogOK = SceneObject.Create("OK").Add<DialogOK>();
        ok.dispText = ok.Owner.Add<Label>();
        root.SetActive(true);
        return ok;
    }

    // The world's time stands still while the network works, so a slow machine never looks like a time-out.
    private void Step()
    {
        // SpinUntil gives false after 30 seconds of real time, so a transfer that hangs fails the
        // test instead of blocking it.
        Assert.True(SpinWait.SpinUntil(() => !world.HasBackgroundWork, TimeSpan.FromSeconds(30)));
        world.Step();
    }

    /// <summary>
    /// Notes the scene asked for instead of changing to it.
    /// </summary>
    private sealed class SceneRecorder : HttpConnectionErrorHandler
    {
        public List<string> Scenes { get; set; } = [];

        protected override bool IsAutoSet => true;

        protected override void SceneChangeToTitle() => Scenes.Add("title");

        protected override void SceneChangeToLogo() => Scenes.Add("logo");
    }
}

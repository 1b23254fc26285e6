/*
 * Checks what the client hands to the platform's URL opener: web addresses from Browser and the
 * support mail from Mailer. One recording Outlet goes to WorldTest as a service and also answers
 * as the device, so the tests read back the opened addresses and find fixed phone details in the
 * mail. The outlet outlives a single test, so Dispose empties its list for the next one.
 */
namespace Quenmoor.Client.Tests.Home;

public sealed class LinkTests() : WorldTest(new() { Services = [Outside] })
{
    // Static because the argument to the base constructor is evaluated before the instance exists
    // and cannot read instance members.
    private static readonly Outlet Outside = new();

    private static List<string> Opened => Outside.Opened;

    public override void Dispose()
    {
        Opened.Clear();
        CacheManager.Instance.ResetInstance();
        base.Dispose();
    }

    [Fact]
    public void OnlyWebAddressesReachTheBrowserAndAParameterIsJoinedAsItIs()
    {
        Browser.Open("https://quenmoor.example/news");
        Browser.OpenWithGetParam("http://quenmoor.example/a?b=1", "c=2");
        Assert.Empty(Errors);
        string[] refused = ["file:///etc/passwd", "javascript:alert(1)", "mailto:someone@quenmoor.example", "quenmoor.example"];
        foreach (var url in refused)
            Browser.Open(url);
        Browser.OpenWithGetParam("intent://x", "y");

        // The parameter is joined with a question mark even where the address already has a query,
        // so "?b=1" is followed by "?c=2".
        Assert.Equal(["https://quenmoor.example/news", "http://quenmoor.example/a?b=1?c=2"], Opened);
        Assert.Equal(
            [.. refused.Select(url => $"URLの指定が正しくありません: {url}"), "URLの指定が正しくありません: intent://x param: y"],
            Errors
        );
        Errors.Clear();
    }

    [Fact]
    public void TheSupportMailEndsWithTheDetailsThatThePlayerIsAskedToKeep()
    {
        UserManager.Create();
        UserData.SetupData(new() { UserID = 4711, GachaData = null! });
        Mailer.sendMail();

        var mail = Assert.Single(Opened);
        Assert.StartsWith("mailto:support@quenmoor.example?subject=%E3%82%AF", mail);
        Assert.Contains("%0AModel%20%20%20%3A%20Test%20Phone%202%0A", mail);
        // Adding 6 skips "&body=" itself, leaving only the escaped body to decode.
        var body = Uri.UnescapeDataString(mail[(mail.IndexOf("&body=", StringComparison.Ordinal) + 6)..]);
        Assert.EndsWith(
            "以下の内容は削除しないよう、お願いいたします---------\n\nユーザーID : 4711\nModel   : Test Phone 2\n"
                + $"OS       : Test OS\nVERSION  : {App.Version}\nRESOURCE : {AssetBundleManager.assetBundleVersion}\n",
            body
        );
    }

    private sealed class Outlet : IUrlOpener, IDevice
    {
        public List<string> Opened { get; } = [];

        public string Model => "Test Phone 2";

        public string OperatingSystem => "Test OS";

        public bool KeepAwake { get; set; }

        public void Open(string url) => Opened.Add(url);
    }
}

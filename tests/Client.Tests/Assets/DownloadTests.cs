/*
 * Drives AssetBundleDownloader against a pretend server and checks which files it asks for, which
 * dialogs it shows and what lands in the cache. The interceptor logs each request in _fetched and
 * answers with the fault set for that file, or else with what Serve builds from _version and
 * _bundles. Download runs a new downloader frame by frame and answers its dialogs. The cache and
 * the stored version outlast a run, so a second call within a test shows what the first left
 * behind. One test drives AssetBundleUnzip directly.
 */
using System.IO.Compression;
using System.Text;
using Quenmoor.Client.Tests.UI;

namespace Quenmoor.Client.Tests.Assets;

public sealed class DownloadTests : CacheTest
{
    private static readonly string[] Zips = ["1.zip", "2.zip", "3.zip"];

    private readonly Dictionary<string, string> _bundles = new()
    {
        ["1.zip"] = "one",
        ["2.zip"] = "two",
        ["3.zip"] = "three",
    };
    /// <summary>
    /// A fault is removed as it is used, so it strikes one request and the retry gets the normal
    /// reply.
    /// </summary>
    private readonly Dictionary<string, WebFault> _faults = [];
    private readonly List<string> _fetched = [];
    private readonly List<string> _dialogs = [];
    private readonly DialogManager _manager;
    private string _version = "01.00.00.0001";

    public DownloadTests()
    {
        _manager = Dialogs.Create();
        HttpManager.Create();
        World.System<WebSystem>().Interceptor = transfer =>
        {
            // The request for the asset address is known by a part of its URL; the others go by
            // their last path segment, such as conf.json or 2.zip.
            var file = transfer.Url.Contains("assetbundle_url") ? "url" : transfer.Url.Split('/')[^1];
            _fetched.Add(file);
            return _faults.Remove(file, out var fault) ? fault : Reply(Serve(file));
        };
    }

    private IEnumerable<string> FetchedZips => _fetched.Where(Zips.Contains);

    [Fact]
    public void Only_what_changed_or_went_missing_is_fetched_until_the_minor_version_rises()
    {
        Assert.Equal(Zips, Download());
        Assert.Contains("約1MB", Assert.Single(_dialogs));
        Assert.Equal((_version, "two"), (AssetBundleManager.assetBundleVersion, File.ReadAllText(CachePath("art/2"))));
        Assert.False(File.Exists(CachePath("unlisted")));

        Assert.Empty(Download());
        Assert.Empty(_dialogs);

        (_version, _bundles["3.zip"]) = ("01.00.05.0000", "new");
        // The version has gone from 01.00.00 to 01.00.05 with the minor part still 00, so the
        // changed 3.zip and the zip of the deleted file are all that is fetched.
        File.Delete(CachePath("art/1"));
        Assert.Equal(["1.zip", "3.zip"], Download());

        // The minor part rises from 00 to 01, and all three zips are fetched although no content
        // has changed since the last run.
        _version = "01.01.00.0000";
        Assert.Equal(Zips, Download());
    }

    [Fact]
    public void A_damaged_file_is_found_by_its_digest_once_the_download_has_retried()
    {
        Download();
        // The damaged text has the same length as "one", and a run without trouble does not notice
        // it.
        File.WriteAllText(CachePath("art/1"), "ONE");
        Assert.Empty(Download());

        // The dropped request forces a retry, after which the digest gives the file away and 1.zip
        // alone is fetched.
        _faults["conf.json"] = WebFault.Drop;
        Assert.Equal(["1.zip"], Download());
        Assert.Equal("one", File.ReadAllText(CachePath("art/1")));
    }

    [Fact]
    public void Declining_asks_again_and_a_killed_download_resumes_at_its_zip()
    {
        _faults["2.zip"] = WebFault.Stall;
        Download(declines: 1, killAt: "2.zip");
        // One dialog is the question that was declined, the other the same question asked again
        // and accepted.
        Assert.Equal(2, _dialogs.Count);
        // No version is stored for the unfinished download, yet the next run does not ask for
        // 1.zip again.
        Assert.Equal("", PlayerPrefsController.LoadKeyAssetbundleVersion());

        Assert.Equal(["2.zip", "3.zip"], Download());
    }

    [Theory]
    [InlineData("url", "drop", "通信エラー", "url url conf.json manifest 1.zip 2.zip 3.zip")]
    [InlineData("conf.json", "500", "サーバーとの接続", "url conf.json url conf.json manifest 1.zip 2.zip 3.zip")]
    [InlineData("conf.json", "garbage", "定義エラー", "url conf.json url conf.json manifest 1.zip 2.zip 3.zip")]
    [InlineData("conf.json", "escape", "定義エラー", "url conf.json url conf.json manifest 1.zip 2.zip 3.zip")]
    [InlineData("conf.json", "no group", "見つかりません", "url conf.json url conf.json manifest 1.zip 2.zip 3.zip")]
    [InlineData("manifest", "hollow", "通信エラー", "url conf.json manifest url conf.json manifest 1.zip 2.zip 3.zip")]
    [InlineData("2.zip", "stall", "通信エラー", "url conf.json manifest 1.zip 2.zip 2.zip 3.zip")]
    [InlineData("2.zip", "garbage", "解凍に失敗", "url conf.json manifest 1.zip 2.zip 2.zip 3.zip")]
    [InlineData("2.zip", "stale", "解凍に失敗", "url conf.json manifest 1.zip 2.zip url conf.json manifest 2.zip 3.zip")]
    public void Each_failure_is_shown_and_retried_from_its_own_step(string file, string fault, string message, string requests)
    {
        // "escape" lists a path that climbs out of the cache folder, "hollow" is a valid bundle
        // without the manifest asset, and "stale" is a valid zip whose contents do not match the
        // digest in the conf. "garbage" takes the last arm: three bytes that are neither JSON nor
        // a zip.
        _faults[file] = fault switch
        {
            "drop" => WebFault.Drop,
            "500" => WebFault.Refuse(500),
            "stall" => WebFault.Stall,
            "escape" => Reply(Encoding.UTF8.GetBytes(Conf().Replace("art/1", "../1"))),
            "no group" => Reply("{}"u8.ToArray()),
            "hollow" => Reply(Pack("manifest")),
            "stale" => Reply(Zip("art/2", "old")),
            _ => Reply([1, 2, 3]),
        };

        Download();

        Assert.Single(_dialogs, text => text.Contains(message));
        // The order of requests shows where the retry resumed: after garbage 2.zip is asked for
        // again directly, but a stale one sends the downloader back to url first.
        Assert.Equal(requests, string.Join(' ', _fetched));
        Assert.Equal("two", File.ReadAllText(CachePath("art/2")));
    }

    [Fact]
    public void A_write_failure_names_the_file_and_leaves_no_temporary_one()
    {
        // A folder standing where the file should go makes the write fail.
        Directory.CreateDirectory(CachePath("art/1"));
        using var worker = new AssetBundleUnzip();
        worker.ThreadStart(new(Zip("art/1", "one"), FileManager.GetAssetbundleLocalCachePath(), [FileOf("1.zip")]));
        Assert.True(SpinWait.SpinUntil(worker.IsDone, TimeSpan.FromSeconds(30)));

        Assert.Equal(AssetBundleUnzipResult.FaildWriteDisk, worker.GetResultData().result);
        Assert.Contains("art/1\n", worker.GetResultData().errorMsg);
        // GetFiles passes over the blocking folder, so anything it found would be a leftover
        // temporary file.
        Assert.Empty(Directory.GetFiles(CachePath("art")));
    }

    private static void Dismiss(TextDialog dialog)
    {
        (dialog as DialogYesNo)?.OnClick_No();
        (dialog as DialogOK)?.OnClick_OK();
        dialog.OnCloseWindow();
    }

    private static WebFault Reply(byte[] body) => new() { Substitute = WebReply.Status(200) with { Body = body } };

    private static byte[] Zip(string name, string contents)
    {
        var stream = new MemoryStream();
        // The archive writes its directory of entries when it is disposed, so this block must
        // close before ToArray, which still works on the closed stream.
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            archive.CreateEntry("unlisted");
            using var writer = new StreamWriter(archive.CreateEntry(name).Open());
            writer.Write(contents);
        }
        return stream.ToArray();
    }

    /// <summary>
    /// "1.zip" gives "art/1" with the digest of its present contents, so a change in _bundles shows
    /// up in the next conf.
    /// </summary>
    private AssetBundleFile FileOf(string zip) =>
        new($"art/{zip[0]}", AssetbundleDataUtility.CalcHash(Encoding.UTF8.GetBytes(_bundles[zip])));

    private string Conf()
    {
        var zips = Zips.Select(zip => new AssetBundleZip
        {
            name = zip,
            size = "100",
            assetBundleFiles = [FileOf(zip)],
        });
        return AssetbundleDataUtility.ToJson(
            new AssetBundleConf
            {
                version = _version,
                assetBundleZipGroup = [new() { name = "INIT", assetBundleZips = [.. zips] }],
            }
        );
    }

    private byte[] Serve(string file) =>
        file switch
        {
            "url" => "http://127.0.0.1/assets"u8.ToArray(),
            "conf.json" => Encoding.UTF8.GetBytes(Conf()),
            "manifest" => Pack(file, Manifest),
            _ => Zip(FileOf(file).name, _bundles[file]),
        };

    /// <summary>Runs a fresh downloader, answering its dialogs, and returns the zips that it asked for.</summary>
    private string[] Download(int declines = 0, string killAt = "")
    {
        _fetched.Clear();
        _dialogs.Clear();
        var downloader = SceneObject.Create("driver").Add<AssetBundleDownloader>();
        downloader.state.Start();
        for (var frame = 0; !downloader.IsDone() && !_fetched.Contains(killAt); frame++)
        {
            Assert.True(frame < 2000, "The download hangs.");
            // Background work is waited out before each step, so the limit of 2000 counts frames
            // of progress and not the speed of the machine.
            SpinWait.SpinUntil(() => !World.HasBackgroundWork);
            World.Step();
            if (_manager.Shown() is not { } dialog)
                continue;
            _dialogs.Add(dialog.dispText.Text);
            // With declines at 1, the first question finds 1 <= 0 false and gets No, and the next
            // finds 0 <= 0 and gets Yes. Other dialogs do not use up a decline, since the type is
            // tested first.
            if (dialog is DialogYesNo question && declines-- <= 0)
                question.OnClick_Yes();
            else
                Dismiss(dialog);
        }
        downloader.Owner.DestroyNow();
        return [.. FetchedZips];
    }
}

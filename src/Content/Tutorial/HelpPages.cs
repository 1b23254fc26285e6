namespace Quenmoor.Content.Tutorial;

/// <summary>Publishes a screen's first-visit help.</summary>
public static class HelpPages
{
    // The page stands 1.7 times as large in a full-HD window, and its screen is shrunk besides.
    private const float Sharpness = 2f;

    // A page draws whole screens with their art, figures and master data, so any of those may change it.
    private static readonly Lazy<string> PagesKey = new(() =>
        string.Concat([
            BakeCache.SourceDigest(""),
            .. new[] { typeof(HelpPages), typeof(SceneObject), typeof(SubtutoEngine), typeof(Server.Core.MasterData) }.Select(
                type => type.Assembly.ManifestModule.ModuleVersionId.ToString("N")
            ),
        ])
    );

    /// <summary>Takes one page for each of the kind's titles.</summary>
    public static void Help(this ContentSet content, SubtutoEngine.SubTutoType kind, HelpPage[] pages)
    {
        if (pages.Length != SubtutoEngine.TitlesOf(kind)?.Length)
            throw new ArgumentException($"The help for {kind} needs one page for each of its titles.", nameof(pages));

        var key = PagesKey.Value;
        var size = HelpWindow.PageSize;
        foreach (var (index, page) in pages.Index())
        {
            var picture = Art.Paint(
                $"{index + 1}",
                size,
                $"help|{kind}|{index}|{key}",
                canvas => Draw(page, canvas, size),
                Sharpness
            );
            content.Add(PathUtility.GetSubtutorial(kind, index).GetResourceName(), picture);
        }
    }

    // The renderer sets its own transform, so it is given the size in pixels.
    private static void Draw(HelpPage page, SkiaSharp.SKCanvas canvas, Vector2 size)
    {
        canvas.ResetMatrix();
        page.Draw(canvas, (int)(size.X * Sharpness), (int)(size.Y * Sharpness));
    }
}

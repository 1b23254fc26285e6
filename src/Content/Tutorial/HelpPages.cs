using System.Runtime.CompilerServices;

namespace Quenmoor.Content.Tutorial;

/// <summary>Publishes a screen's first-visit help.</summary>
public static class HelpPages
{
    // The page stands 1.7 times as large in a full-HD window, and its screen is shrunk besides.
    private const float Sharpness = 2f;

    /// <summary>Takes one page for each of the kind's titles. They are redrawn when the caller's folder or the theme changes.</summary>
    public static void Help(
        this ContentSet content,
        SubtutoEngine.SubTutoType kind,
        HelpPage[] pages,
        [CallerFilePath] string caller = ""
    )
    {
        if (pages.Length != SubtutoEngine.TitlesOf(kind)?.Length)
            throw new ArgumentException($"The help for {kind} needs one page for each of its titles.", nameof(pages));

        string[] sources = [Path.GetDirectoryName(caller)!, "Theme", "Tutorial/HelpPage.cs", "Tutorial/Samples.cs"];
        var key = string.Concat(sources.Select(BakeCache.SourceDigest));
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

/*
 * Paints the home screen's banners and registers each under its image path. Build goes through
 * Heroes, and Compose layers the lettered picture, the hero and the shared frame. Afterwards each
 * banner named in the news data is required to have a picture.
 */
using Quenmoor.Content.Cast;
using Quenmoor.Server.Core;
using Quenmoor.Server.Home;
using SkiaSharp;

namespace Quenmoor.Content.Places;

/// <summary>The home screen's banners: a lettered picture, with a hero standing at its right.</summary>
public sealed class Banners : IContentModule
{
    /// <summary>
    /// Starts above the banner's top edge: the square runs from y = -34 to 206, so the top 34 units
    /// of the figure are cut off.
    /// </summary>
    private static readonly SKRect HeroPlace = SKRect.Create(272, -34, 240, 240);

    /// <summary>
    /// The key names both the drawing under Places/banner and the published image, so a new banner
    /// needs an entry here as well as a drawing.
    /// </summary>
    private static readonly Dictionary<string, int> Heroes = new()
    {
        ["welcome"] = 100102,
        ["gacha"] = 200453,
        ["shop"] = 200501,
        ["training"] = 100112,
        ["arena"] = 100222,
    };

    public void Build(ContentSet content)
    {
        var frame = new SvgSource("frame", Art.Source("Places/banner_frame"));
        foreach (var (name, hero) in Heroes)
        {
            var picture = new SvgSource(name, Art.Source($"Places/banner/{name}"));
            content.Add($"Images/info/banner/l/{name}", Compose(picture, hero, frame));
        }
        foreach (var banner in MasterData.Default.Get<NewsMaster>().Banners.Datas)
            content.Require($"Images/info/banner/l/{banner.BannerImageName}", $"banner {banner.Id}");
    }

    /// <summary>
    /// The third argument gathers what the picture depends on: the Cast sources, hero, place and
    /// both SVG texts. Anything new that affects the drawing belongs in it too.
    /// </summary>
    private static Sprite Compose(SvgSource picture, int hero, SvgSource frame) =>
        Art.Paint(
            picture.Name,
            frame.Size,
            $"{BakeCache.SourceDigest("Cast")}|{hero}|{HeroPlace}|{picture.Text}|{frame.Text}",
            canvas =>
            {
                picture.Draw(canvas);
                using var figure = SKImage.FromEncodedData(CastContent.Hero(hero).Small().Texture.Encoded);
                canvas.DrawImage(figure, HeroPlace, new SKSamplingOptions(SKCubicResampler.Mitchell));
                // Drawn last so that the frame's edge covers the hero.
                frame.Draw(canvas);
            }
        );
}

namespace Quenmoor.Content.Startup;

/// <summary>The picture that stands for the game on the desktop.</summary>
public sealed class AppIcon : IContentModule
{
    public void Build(ContentSet content) =>
        content.Add("AppIcon", Art.FromSvg("AppIcon", Art.Source("Theme/crest"), scale: 0.4f), Delivery.BuiltIn);
}

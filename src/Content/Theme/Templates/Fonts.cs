namespace Quenmoor.Content.Theme;

/// <summary>The inks that code loads by path to recolour a figure.</summary>
public sealed class Fonts : IContentModule
{
    private const string Bundle = "font";

    public void Build(ContentSet content)
    {
        // The typeface is the system's; the asset named after the bundle is what the client holds to keep it open.
        content.AddTo(Bundle, Bundle, Ink.Plain, Delivery.Init);
        foreach (var ink in (Material[])[Ink.White, Ink.Yellow, Ink.Green, Ink.Red])
            content.AddTo(Bundle, ink.Name, ink, Delivery.Init);
    }
}

namespace Quenmoor.Client.Framework;

/// <summary>Writes a texture beside the data folder, for inspection.</summary>
public sealed class SaveRenderTexture : Component
{
    [Wired]
    public Texture renderTexture = null!;

    [Wired]
    public string FileName = "fontTexture.png";

    public void Save()
    {
        using var png = renderTexture.Image!.Encode();
        File.WriteAllBytes(Path.Combine(App.DataFolder, "..", FileName), png.AsSpan());
    }
}

namespace Quenmoor.Client.Home;

/// <summary>Writes an amount beside its maximum; one above the maximum turns green.</summary>
internal static class AmountTexts
{
    public static void Show(Label nowText, Label maxText, int now, int max)
    {
        (nowText.Text, maxText.Text) = (now.ToString(), max.ToString());
        nowText.Material = ResourceManager.LoadMaterial(
            PathUtility.GetFont(now > max ? "Font/Main-Bold SDF_Green" : "Font/Main-Bold SDF_Yellow")
        );
    }
}

/*
 * Holds the shared wording and fonts for counts, points and power changes, so that the growth
 * screens show them alike.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The figures that several growth screens write in the same way.</summary>
internal static class GrowthTexts
{
    public const string Green = "Font/Main-Bold SDF_Green";
    public const string Red = "Font/Main-Bold SDF_Red";
    public const string White = "Font/Main-Bold SDF_White";

    public static string Items(int count) => DisplayPointLimit.GetDispValue(DisplayPointLimit.PointTypes.ITEM, count).ToString();

    public static string Points(int points) =>
        DisplayPointLimit.GetDispValue(DisplayPointLimit.PointTypes.POWERUP_POINT, points).ToString();

    /// <summary>
    /// A negative number brings its own sign, so only the others get a plus: -5 gives "(-5)", 0
    /// gives "(+0)" and 12 gives "(+12)".
    /// </summary>
    public static string Gain(int difference) => difference < 0 ? $"({difference})" : $"(+{difference})";

    public static void SetFont(this Label label, string font) =>
        label.Material = ResourceManager.LoadMaterial(PathUtility.GetFont(font));

    public static void DispPower(Label beforeText, Label afterText, Label diffText, int before, int after)
    {
        (beforeText.Text, afterText.Text, diffText.Text) = (before.ToString(), after.ToString(), Gain(after - before));
        // Going from 120 to 150 shows "(+30)" in green, and from 150 to 120 "(-30)" in red. No
        // change counts as green.
        diffText.SetFont(after < before ? Red : Green);
    }
}

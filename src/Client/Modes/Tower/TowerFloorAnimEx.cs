namespace Quenmoor.Client.Modes;

/// <summary>The animator triggers of a floor's looks.</summary>
public static class TowerFloorAnimEx
{
    private static readonly string[] Triggers = ["select", "rock", "wait"];

    public static string Name(this TowerFloorAnim anim) => Triggers[(int)anim];
}

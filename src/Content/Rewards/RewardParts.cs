namespace Quenmoor.Content.Rewards;

/// <summary>What the gift box, the missions and the login bonus are built from.</summary>
internal static class RewardParts
{
    public const float WindowWidth = 976;
    public const float WindowHeight = 584;
    public const float ListWidth = 904;
    public const float ListHeight = 376;
    public const float RowWidth = ListWidth - 24;

    /// <summary>The recess that a window's list lies in, with a faint emblem for when the list is short.</summary>
    public static SceneObject Tray(Symbol emblem) =>
        Well("tray", ListWidth + 8, ListHeight + 8).Top(104).Add(Icon(emblem, 208).Tinted(Color.White.WithAlpha(0.1f)));

    public static SceneObject Tabs(params SceneObject[] tabs) => Row("tabs", 12, tabs).TopLeft(48, 56);

    public static SceneObject Stamp(float size) => Picture("Rewards/stamp", size, size).Rotated(-12);

    /// <summary>A prize that springs up in turning light.</summary>
    public static SceneObject Spotlight(SceneObject prize) =>
        Node("spotlight")
            .Add(
                Rays(272),
                Twinkles("twinkles", Palette.Gold, 340, 160),
                StarBurst("burst", Palette.Gold, count: 18, reach: 160, seconds: 0.8f),
                prize.Animate(Clip(0.45f).PopIn(Self, length: 0.45f, from: 0.2f))
            );

    /// <summary>A window over another one that says what was received.</summary>
    public static SceneObject Receipt(string name, string title, float height, SceneObject prize) =>
        Window(name, 640, height, out var window)
            .AtDepth(Depth.Window + 1)
            .Add(Spotlight(prize).Top(152))
            .Titled(title)
            .Add(ButtonRow(PrimaryButton("OK").OnBackKey().OnPress(window.WindowCloseAnimation)));
}

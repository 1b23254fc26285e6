namespace Quenmoor.Content.Quest;

/// <summary>What the map's panels have in common.</summary>
internal static class MapWidgets
{
    public static int MissionSlots => 3;

    /// <summary>A hidden panel that shades the map and leaves the header in reach.</summary>
    public static SceneObject Overlay(string name, MapPanel panel) =>
        Layer(name)
            .With(panel)
            .Add(Wash("shade", Palette.Night.WithAlpha(0.5f)).Sized(Screen.Width * 2, Screen.Height * 2).Solid())
            .Hidden();

    /// <summary>A picture over the whole parent that code loads.</summary>
    public static SceneObject Scenery(string name, out ManagedImage holder) =>
        Managed(out holder, 0).Named(name).Set<Image>(image => image.PreserveAspect = false).Fill();

    public static SceneObject ClearMark() => Chip("CLEAR", Palette.Royal).Named("clear");

    public static SceneObject CompleteMark() => Chip("COMPLETE", Palette.Brass, 128).Named("complete");

    public static SceneObject FriendMark() => Chip(MiscText.Friend(), Palette.Crimson, 104).Named("friend");
}

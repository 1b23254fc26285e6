/*
 * Registers the armoury scene with the content set. One engine object is attached to the canvas
 * and also handed to the owned lists, while its two info scripts go to the detail windows, so that
 * lists and windows work on the same instances.
 */
namespace Quenmoor.Content.Units;

/// <summary>The armoury, where the player looks through every unit and stone owned.</summary>
public sealed class UnitListScreen : IContentModule
{
    public void Build(ContentSet content)
    {
        var screen = new UnitListEngine { UnitInfoScript = new(), StoneInfoScript = new() };
        content.Screen(
            SceneNames.unit_list_scene,
            ScreenCanvas()
                .With(screen)
                .Add(
                    Backdrop(Backdrops.Armoury),
                    Header("ユニット一覧"),
                    OwnedLists.Screen(screen, ListUnitScrollEngine.ListTypes.UnitList, ListStoneScrollEngine.ListTypes.UnitList),
                    DetailWindows.Unit(screen.UnitInfoScript, growth: true),
                    DetailWindows.Stone(screen.StoneInfoScript),
                    DetailWindows.Viewer(growth: true)
                )
        );
    }
}

/*
 * Builds the same kind of list twice, short and long, each in its own world, and measures a
 * scrolling frame of both in one window. BuildList makes the scene once; the action that
 * ScrollingFrame returns then moves the content, steps the world and presents it. Measure runs the
 * two actions in turns, so both worlds must stay alive until it returns.
 */
using Quenmoor.Desktop.Windowing;

namespace Quenmoor.Bench;

/// <summary>A scrolling frame of a recycling list in the real window, which must cost the same however long the list is.</summary>
public sealed class ListBenchmark : IBenchmark
{
    private const int ShortRows = 100;
    private const int LongRows = 10_000;
    private const int Frames = 600;
    private const int RowHeight = 64;
    private const int UnitsPerFrame = 40;

    public IEnumerable<Figure> Run()
    {
        using var window = GameWindow.Open("Lists", waitForDisplay: false);
        using var shortWorld = new World();
        var shortFrame = ScrollingFrame(window, shortWorld, ShortRows);
        // BuildList is not told which world it builds for, so the short list is finished before
        // this world is created. Keep that order.
        using var longWorld = new World();
        var longFrame = ScrollingFrame(window, longWorld, LongRows);

        var times = Measure.Milliseconds(Frames, shortFrame, longFrame);
        return
        [
            new($"List of {ShortRows} rows, scrolling frame", times[0], "ms"),
            new($"List of {LongRows} rows, scrolling frame", times[1], "ms"),
            new("List, long against short", times[1] / times[0], "times", AtMost: 1.2),
        ];
    }

    private static Action ScrollingFrame(GameWindow window, World world, int rows)
    {
        var content = BuildList(rows);
        var travel = rows * RowHeight - Screen.Height;
        return () =>
        {
            // There and back again, starting half way down.
            var distance = (travel / 2 + world.Clock.FrameCount * UnitsPerFrame) % (2 * travel);
            // Folds the distance into a way there and back: with a travel of 1000, distances of
            // 900 and 1100 both give 900, and 1000 is the far end. The position stays between 0
            // and the travel.
            content.SetAnchoredPositionY(travel - Math.Abs(travel - distance));
            window.Pump(world);
            world.Step();
            window.Present(world);
        };
    }

    private static SceneObject BuildList(int rows)
    {
        var view = Box("View", SceneObject.Create("Canvas").Add<Canvas>().Owner, Screen.Height);
        view.Add<Mask>();
        view.Add<ScrollRectEx>();
        var content = Box("Content", view, 0);
        var cell = Box("Cell", content, RowHeight);
        cell.Add(
            new SampleItem
            {
                uiBackground = cell.Add<Image>(),
                uiText = Box("Number", cell, RowHeight).Add(new Label { Color = Color.Black }),
            }
        );
        // Enough cells for a full screen and two more, for rows cut off at the edges: a height of
        // 1280 gives 20 + 2. The number does not depend on the rows, which is what should keep the
        // long list as cheap as the short one.
        content.Add(new InfiniteScroll { m_ItemBase = cell, m_instantateItemCount = Screen.Height / RowHeight + 2 });
        content.Add(new ItemControllerLimited { max = rows });
        return content;
    }

    private static SceneObject Box(string name, SceneObject parent, float height)
    {
        var box = SceneObject.Create(name, parent);
        // Anchors and pivot share one point in each box, so positions refer to the same corner at
        // every level.
        box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.UnitY;
        box.SetSizeDelta(Screen.Width, height);
        return box;
    }
}

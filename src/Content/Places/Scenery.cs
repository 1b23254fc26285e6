/*
 * Publishes the drawings for maps, stages, backgrounds and country crests under the paths the
 * client asks for. Build sends each group of SVG files through Publish, which hands every drawing
 * to a callback that picks its path, and battle drawings also go through Strip for the mini map.
 * RequireAllOf then walks the quest data and requires a drawing for each area, daily stage, stage
 * icon and side mode.
 */
using Quenmoor.Server.Core;
using Quenmoor.Server.Quest;
using SkiaSharp;

namespace Quenmoor.Content.Places;

/// <summary>The maps, backgrounds, stage icons and crests, which the client loads by path.</summary>
public sealed class Scenery : IContentModule
{
    /// <summary>
    /// An id is appended directly to these prefixes, so the closing slash is needed.
    /// </summary>
    private const string Maps = "Images/map/mapImg/";
    /// <summary>
    /// A complete path, unlike its neighbours: nothing is appended to it.
    /// </summary>
    private const string DailyMap = "Images/map/DailyMap/101";
    private const string StageIcons = "Images/map/StageIcon/";
    private const string Views = "Images/StageBg/Common/";
    private const string Fields = "Images/StageBg/Battle/";
    private const string Strips = "Images/battle/bg_s/";
    private const string Crests = "Images/CountryIcon/";

    /// <summary>The band of a battlefield, around its horizon, that the mini map shows.</summary>
    private static readonly SKRect StripBand = SKRect.Create(0, 150, 1136, 128);
    /// <summary>
    /// Half of StripBand in both directions (1136 to 568, 128 to 64). Strip scales by width alone,
    /// so the two must keep the same proportions.
    /// </summary>
    private static readonly Vector2 StripSize = new(568, 64);
    private static readonly string[] SideModes = ["tower", "palace", "arena"];

    public void Build(ContentSet content)
    {
        // The drawing named "daily" goes to its fixed path; a drawing named 3 would go to
        // Images/map/mapImg/3.
        Publish("map", (id, svg) => content.Add(id == "daily" ? DailyMap : Maps + id, Art.FromSvg(id, svg)));
        Publish("stage", (id, svg) => content.Add(StageIcons + id, Art.FromSvg(id, svg)));
        Publish("view", (id, svg) => content.Add(Views + id, Art.FromSvg(id, svg)));
        Publish("battle", (id, svg) => content.Add(Fields + id, Art.FromSvg(id, svg)));
        Publish("battle", (id, svg) => content.Add(Strips + id, Strip(new SvgSource(id, svg))));
        // The loading screen shows a hero's country before the large download.
        Publish("crest", (id, svg) => content.Add(Crests + id, Art.FromSvg(id, svg), Delivery.Init));
        // Each Publish returns only when its whole group is done, so all drawings have been added
        // by this point.
        RequireAllOf(MasterData.Default.Get<QuestMaster>(), content);
    }

    private static void RequireAllOf(QuestMaster quests, ContentSet content)
    {
        // Joins one id to several folders: area 3 with Maps and Crests requires
        // Images/map/mapImg/3 and Images/CountryIcon/3.
        void Require(object id, params string[] folders)
        {
            foreach (var folder in folders)
                content.Require($"{folder}{id}", $"{id} needs a drawing in Places/Art");
        }

        content.Require(DailyMap, "the daily stages need a map");
        foreach (var area in quests.Areas)
            Require(area.id, Maps, Crests, Views, Fields);
        foreach (var stage in quests.DailyStages)
            Require(stage.id, Views, Fields);
        // Looked up by icon type and not by stage id, so many stages can share one drawing.
        foreach (var stage in quests.Stages.Concat(quests.DailyStages))
            Require(stage.iconType, StageIcons);
        foreach (var mode in SideModes)
            Require(mode, Views, Fields);
    }

    /// <summary>
    /// The callbacks run in parallel, so add must be able to cope with simultaneous calls. Failures
    /// in them reach the caller together as an AggregateException.
    /// </summary>
    private static void Publish(string group, Action<string, string> add) =>
        Parallel.ForEach(Art.In($"Places/{group}"), path => add(Path.GetFileName(path), Art.Source(path)));

    private static Sprite Strip(SvgSource field) =>
        Art.Paint(
            field.Name,
            StripSize,
            $"{StripBand}|{field.Text}",
            canvas =>
            {
                // The scale is set first, so the shift that follows is in the field's own units: y
                // = 150 lands at 0, and y = 278 at (278 - 150) * 0.5 = 64, the strip's lower edge.
                canvas.Scale(StripSize.X / StripBand.Width);
                canvas.Translate(0, -StripBand.Top);
                field.Draw(canvas);
            }
        );
}

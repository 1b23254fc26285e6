/*
 * Registers the map scene and wires its panels to one shared MapObjectContainer. Build creates a
 * panel's controller, stores it in the container and hands the same instance to the builder that
 * fills its fields, so the engine can reach the finished panels through the container. Opening
 * lays out the notice of new content here, while the other panels come from their own builder
 * classes.
 */
using Quenmoor.Content.Rewards;

namespace Quenmoor.Content.Quest;

/// <summary>The map scene: the stage map, the panels that open over it, and its notices.</summary>
public sealed class MapScreen : IContentModule
{
    public void Build(ContentSet content)
    {
        var panels = new MapObjectContainer();
        // The engine keeps a reference to the container, so panels stored in it further down need
        // no second assignment.
        var engine = new MapEngine { controller = new(), container = panels };
        content.Screen(
            SceneNames.map_scene,
            ScreenCanvas("MapCanvas")
                .With(engine, engine.controller, panels)
                .Add(
                    StageMap.Build(panels.stageSelect = new()),
                    QuestLists.MainLine(panels.questSelect = new()),
                    QuestLists.Daily(panels.dailyQuestSelect = new()),
                    Departure.Supporters(panels.supporterSelect = new()),
                    Departure.Preparation(panels.preparationBattle = new()),
                    AreaList.Build(panels.areaSelect = new()),
                    Header(MiscText.GetMapText(MiscText.Map.MainQuest)),
                    QuestLists.Missions(panels.missionInfo = new()),
                    PrizeWidgets.IncentiveWindow(out panels.areaIncentive),
                    Opening(panels.newContents = new()),
                    DetailWindows.Viewer()
                )
        );
    }

    private static SceneObject Opening(NewContents notice)
    {
        // The adapter and the pictures must exist before the popup is built, because With attaches
        // them and the button's handler binds to this very adapter.
        notice.m_SceneChangeAdapter = new() { adaptScene = SceneChangeAdapter.AdaptScene.Arena };
        notice.m_Pictures = new()
        {
            toggleList = [Vista("arena", Symbol.Arena), Vista("tower", Symbol.Tower), Vista("palace", Symbol.Palace)],
        };
        // The vistas in the well are the same objects as in toggleList, so toggling them there
        // changes what the well shows.
        return Popup("new_contents", 680, 520)
            .With(notice, notice.m_SceneChangeAdapter, notice.m_Pictures, new BackKeyWindow())
            .Titled("新コンテンツ解放！")
            .Add(
                Well("well", 608, 208)
                    .Top(60)
                    .Add(notice.m_Pictures.toggleList)
                    .Add(Twinkles("twinkles", Palette.Gold, 560, 160, 10)),
                Message(out notice.m_MainText, 600, 120).Bottom(112),
                ButtonRow(
                    CancelButton("あとで").OnPress(notice.Dispose),
                    PrimaryButton("", 272)
                        .Named("go_btn")
                        .As(out notice.m_DesideBtnText)
                        .OnPress(notice.m_SceneChangeAdapter.ChangeScene)
                )
            );
    }

    /// <summary>
    /// The picture is 338 high in a node of 200, so clipping cuts 138 of it. The place is also the
    /// asset's name: "arena" loads Places/view/arena.
    /// </summary>
    private static SceneObject Vista(string place, Symbol symbol) =>
        Node(place, 600, 200)
            .Clipped(6)
            .Add(Picture($"Places/view/{place}", 600, 338), Rays(320), Icon(symbol, 136).Bobbing(0, 6, 2));
}

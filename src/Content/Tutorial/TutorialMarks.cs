using static Quenmoor.Client.Tutorial.TutorialEngine;

namespace Quenmoor.Content.Tutorial;

/// <summary>What each tutorial script points at on the real screens, in the order in which it uses them.</summary>
public sealed class TutorialMarks : IContentFinisher
{
    private static readonly Target Navigator = ("navi", Mark.Hides);

    [Flags]
    private enum Mark
    {
        Highlight = 1,
        Finger = 2,
        Tap = 4,
        RunsOnWhenShown = 8,
        Hides = 16,

        /// <summary>For a button so low that a hand below it would leave the screen.</summary>
        FromAbove = 32,
        All = Highlight | Finger | Tap,
    }

    public void Finish(ContentSet content)
    {
        RootsOf(SceneNames.map_scene)
            .First(root => root.Name == "MapCanvas")
            .As(out StageSelect stages)
            .As(out QuestSelect quests)
            .As(out SupporterSelect supporters);
        Script<TutorialController_Map_First>(
            SceneNames.map_scene,
            stages.m_StageTemplate,
            quests.m_TemplateStageNode,
            supporters.m_SupporterNodeTemplate,
            "start_btn"
        );
        Script<TutorialController_Map_Second>(SceneNames.map_scene, "menu_btn", "common_menu/home_btn");
        Script<TutorialController_Home_First>(SceneNames.home_scene, Navigator, ("doors/gacha_btn", Mark.All | Mark.FromAbove));
        Script<TutorialController_GachaTop>(SceneNames.gacha_top_scene, Navigator, "rare/single_btn", "exec_btn");
        Script<TutorialController_GachaTop2>(SceneNames.gacha_top_scene, Navigator, "menu_btn", "common_menu/traning_btn");
        Script<TutorialController_Traning>(
            SceneNames.traning_scene,
            Navigator,
            "tabs/plan2",
            "tabs/plan1",
            "start_btn",
            "slots/item2/item_btn",
            "use_btn",
            "skip_item_win/confirm_btn",
            ("end_win", Mark.RunsOnWhenShown),
            ("end_close_btn", Mark.Tap),
            "menu_btn",
            "common_menu/party_btn",
            "porn_powerup_btn"
        );
        Script<TutorialController_PornPowerUp>(
            SceneNames.porn_powerup_scene,
            "pawn_page/plus_btn",
            "pawn_page/plus_btn",
            "recruit_btn",
            "class_tab",
            ("class_change_btn", Mark.Tap),
            ("class_effect", Mark.RunsOnWhenShown),
            ("class_effect_btn", Mark.Tap),
            "back_btn",
            ("to_party_btn", Mark.All | Mark.FromAbove)
        );
        Script<TutorialController_UnitSet>(
            SceneNames.unitset_scene,
            "recommend_btn",
            "total_rec_btn",
            ("btn1", Mark.Finger | Mark.Tap),
            "back_btn"
        );
        Script<TutorialController_Home_Second>(SceneNames.home_scene, Navigator);

        IReadOnlyList<SceneObject> RootsOf(SceneNames scene) => content.Items.Single(item => item.Name == scene.GetName()).Roots;

        void Script<T>(SceneNames scene, params Target[] targets)
        {
            var script = Enum.Parse<TutorialControllerNames>(typeof(T).Name);
            foreach (var (order, target) in targets.Index())
            {
                var node =
                    target.Template
                    ?? Find(RootsOf(scene), target.Path)
                    ?? throw new InvalidOperationException($"{scene} has no {target.Path} for {script}.");
                // Order 0 belongs to the guides that the pawn list's first cell carries.
                node.With([.. Items(target.Marks, script, order + 1)]);
            }
        }
    }

    /// <summary>Each step of the path lies anywhere below the one before.</summary>
    private static SceneObject? Find(IEnumerable<SceneObject> roots, string path) =>
        path.Split('/')
            .Aggregate(
                roots,
                (scope, name) => scope.SelectMany(each => each.SelfAndDescendants()).Where(each => each.Name == name)
            )
            .FirstOrDefault();

    private static IEnumerable<Component> Items(Mark marks, TutorialControllerNames script, int order)
    {
        if (marks.HasFlag(Mark.Highlight))
            yield return new TutorialItemHighlight { TargetControllerName = script, Order = order };
        if (marks.HasFlag(Mark.Finger))
            yield return new TutorialItemFinger
            {
                TargetControllerName = script,
                Order = order,
                CustomRotation = marks.HasFlag(Mark.FromAbove) ? 180 : 0,
            };
        if (marks.HasFlag(Mark.Tap))
            yield return new TutorialItemTapEvent { TargetControllerName = script, Order = order };
        if (marks.HasFlag(Mark.RunsOnWhenShown))
            yield return new TutorialItemEnableToTap { TargetControllerName = script, Order = order };
        if (marks.HasFlag(Mark.Hides))
            yield return new TutorialItemObjectActive { TargetControllerName = script, Order = order };
    }

    private readonly record struct Target(string Path, Mark Marks, SceneObject? Template = null)
    {
        /// <summary>A row that code copies. The tutorial's lists have one row only.</summary>
        public static implicit operator Target(Component row) => new(row.Owner.Name, Mark.All, row.Owner);

        public static implicit operator Target(string path) => new(path, Mark.All);

        public static implicit operator Target((string Path, Mark Marks) target) => new(target.Path, target.Marks);
    }
}

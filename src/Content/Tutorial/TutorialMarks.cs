using static Quenmoor.Client.Tutorial.TutorialEngine;

namespace Quenmoor.Content.Tutorial;

/// <summary>What each tutorial script points at on the real screens, in the order in which it uses them.</summary>
public sealed class TutorialMarks : IContentFinisher
{
    private static readonly Target Navigator = ("navi", Mark.Hides);

    /// <summary>How much higher the talk box stands at the top of the screen than at its foot, flush with either edge.</summary>
    private const float OverTheScreen = 488;

    /// <summary>Where the three character slots usually stand.</summary>
    private static readonly float[] Usual = [-260, 0, 260];

    /// <summary>All three character slots.</summary>
    private static readonly int[] Everybody = [0, 1, 2];

    /// <summary>The header's round menu button: from below its left half, clear of the right edge and of what hangs below it.</summary>
    private static readonly Hand MenuButton = Under(36, -16);

    /// <summary>A button of a menu's grid: from below, over the icon of the button under it and off that button's texts.</summary>
    private static readonly Hand MenuItem = Under(48, -106);

    [Flags]
    private enum Mark
    {
        Highlight = 1,
        Finger = 2,
        Tap = 4,
        RunsOnWhenShown = 8,
        Hides = 16,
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
            (stages.m_StageTemplate, RightOf(88)),
            (quests.m_TemplateStageNode, Under(78)),
            (supporters.m_SupporterNodeTemplate, Under(62)),
            ("start_btn", LeftOf(184))
        );
        Script<TutorialController_Map_Second>(SceneNames.map_scene, ("menu_btn", MenuButton), ("common_menu/home_btn", MenuItem));
        Script<TutorialController_Home_First>(SceneNames.home_scene, Navigator, ("doors/gacha_btn", AboveLeft(38, 38)));
        Script<TutorialController_GachaTop>(
            SceneNames.gacha_top_scene,
            Navigator,
            ("rare/single_btn", LeftOf(124)),
            ("exec_btn", RightOf(108))
        );
        Script<TutorialController_GachaTop2>(
            SceneNames.gacha_top_scene,
            Navigator,
            ("menu_btn", MenuButton),
            ("common_menu/traning_btn", MenuItem)
        );
        Script<TutorialController_Traning>(
            SceneNames.traning_scene,
            Navigator,
            ("tabs/plan2", AboveRight(40, 56)),
            ("tabs/plan1", AboveRight(40, 56)),
            ("start_btn", LeftOf(124)),
            ("slots/item2/item_btn", AboveRight(16, 68)),
            ("use_btn", AboveRight(40, 64)),
            ("skip_item_win/confirm_btn", RightOf(108)),
            ("end_win", Mark.RunsOnWhenShown),
            ("end_close_btn", Mark.Tap),
            ("menu_btn", MenuButton),
            ("common_menu/party_btn", MenuItem),
            ("porn_powerup_btn", Under(48))
        );
        Script<TutorialController_PornPowerUp>(
            SceneNames.porn_powerup_scene,
            ("pawn_page/plus_btn", AboveRight(16, 38)),
            ("pawn_page/plus_btn", AboveRight(16, 38)),
            ("recruit_btn", LeftOf(162)),
            ("class_tab", RightOf(106)),
            ("class_change_btn", Mark.Tap),
            ("class_effect", Mark.RunsOnWhenShown),
            ("class_effect_btn", Mark.Tap),
            ("back_btn", Under(36)),
            ("to_party_btn", LeftOf(97))
        );
        Script<TutorialController_UnitSet>(
            SceneNames.unitset_scene,
            ("recommend_btn", Under(52)),
            ("total_rec_btn", LeftOf(160)),
            ("btn1", Mark.Finger | Mark.Tap, Under(29)),
            ("back_btn", Under(36))
        );
        Script<TutorialController_Home_Second>(SceneNames.home_scene, Navigator);

        // Where the speakers' usual places would cover what the talk is about, they move, their name plates beside their faces:
        // the guide next to the clerk, clear of the banner's title; over the parade on the pawn page. Where no place shows them
        // whole, clear of the screen's texts and with room for a plate beside each face, they stand aside, their name plates
        // left where they cover no text: on the training screen, at its left end; on the class page, whose tree and book fill
        // its foot, with the balloon at the top and the plates under it, over the bare top of the higher class's card, except
        // while the talk is about that card. While the talk is about the pawn page's buttons, with the balloon at the top,
        // over the effect of the recruits, while it is about the higher class's card and on the party screens, no place is
        // clear of a text, and the plates go too. The balloon stands higher wherever its top would cut a row of texts, and
        // on the quest list, to leave the area button under it in view; over the recruits' effect it covers the banner whole.
        Stance(SceneNames.gacha_top_scene, "carousel", [-260, 0, -88]);
        Aside(SceneNames.traning_scene, "plans", plates: -468);
        Aside(SceneNames.traning_scene, "items", plates: -468);
        Stance(SceneNames.porn_powerup_scene, "recruiting", [-438, 0, -188], raise: 16);
        Aside(
            SceneNames.porn_powerup_scene,
            "recruiting",
            OverTheScreen + 4,
            Lines<TutorialController_PornPowerUp>("プラスを二回押して")
        );
        Aside(SceneNames.porn_powerup_scene, "recruiting", 42, Lines<TutorialController_PornPowerUp>("兵士が四人に"));
        Aside(SceneNames.porn_powerup_scene, "class_change", OverTheScreen, plates: 372);
        // While the talk is about the higher class's card.
        Aside(SceneNames.porn_powerup_scene, "class_change", 20, Lines<TutorialController_PornPowerUp>("上のクラスほど"));
        Stance(SceneNames.map_scene, "quest_select", Usual, raise: 36);
        Aside(SceneNames.map_scene, "preparation", 36);
        Aside(SceneNames.unitset_scene, UnitSet.ObjectName, 8);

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
                node.With([.. Items(target, script, order + 1)]);
            }
        }

        // The name plates stand where plates puts them, or go with their speakers.
        void Aside(
            SceneNames scene,
            string path,
            float raise = 0,
            (TutorialControllerNames Script, string[] Lines) lines = default,
            float? plates = null
        ) => Stance(scene, path, [.. Everybody.Select(_ => plates ?? 0)], raise, Everybody, plates is null, lines);

        void Stance(
            SceneNames scene,
            string path,
            float[] slotX,
            float raise = 0,
            int[]? aside = null,
            bool unnamed = false,
            (TutorialControllerNames Script, string[] Lines) lines = default
        ) =>
            (Find(RootsOf(scene), path) ?? throw new InvalidOperationException($"{scene} has no {path}.")).With(
                new TutorialStance
                {
                    SlotX = slotX,
                    Raise = raise,
                    Aside = aside ?? [],
                    Unnamed = unnamed,
                    Script = lines.Script,
                    Lines = lines.Lines ?? [],
                }
            );
    }

    /// <summary>The script's talk lines that the pieces name, each piece found in one line only.</summary>
    private static (TutorialControllerNames Script, string[] Lines) Lines<T>(params string[] pieces)
        where T : TutorialController_Base, new()
    {
        var said = new T().CreateCommands().OfType<TutorialCommand_Talk>().Select(talk => talk.Line.Text).ToList();
        foreach (var piece in pieces)
            if (said.Count(line => line.Contains(piece, StringComparison.Ordinal)) != 1)
                throw new InvalidOperationException($"{typeof(T).Name} has no one talk line with 「{piece}」.");
        return (Enum.Parse<TutorialControllerNames>(typeof(T).Name), pieces);
    }

    /// <summary>Each step of the path lies anywhere below the one before.</summary>
    private static SceneObject? Find(IEnumerable<SceneObject> roots, string path) =>
        path.Split('/')
            .Aggregate(
                roots,
                (scope, name) => scope.SelectMany(each => each.SelfAndDescendants()).Where(each => each.Name == name)
            )
            .FirstOrDefault();

    private static IEnumerable<Component> Items(Target target, TutorialControllerNames script, int order)
    {
        var marks = target.Marks;
        if (marks.HasFlag(Mark.Highlight))
            yield return new TutorialItemHighlight { TargetControllerName = script, Order = order };
        if (marks.HasFlag(Mark.Finger))
            yield return new TutorialItemFinger
            {
                TargetControllerName = script,
                Order = order,
                CustomPosition = target.Hand.Tip,
                CustomRotation = target.Hand.Angle,
            };
        if (marks.HasFlag(Mark.Tap))
            yield return new TutorialItemTapEvent { TargetControllerName = script, Order = order };
        if (marks.HasFlag(Mark.RunsOnWhenShown))
            yield return new TutorialItemEnableToTap { TargetControllerName = script, Order = order };
        if (marks.HasFlag(Mark.Hides))
            yield return new TutorialItemObjectActive { TargetControllerName = script, Order = order };
    }

    /// <summary>The hand from below, pointing up.</summary>
    private static Hand Under(float below, float across = 0) => new(0, new Vector2(across, -below));

    /// <summary>The hand from the left, pointing right.</summary>
    private static Hand LeftOf(float left, float up = 0) => new(180, new Vector2(-left, up));

    /// <summary>The hand from the right, pointing left.</summary>
    private static Hand RightOf(float right, float up = 0) => new(90, new Vector2(right, up));

    /// <summary>The hand from above on the left, pointing down and to the right.</summary>
    private static Hand AboveLeft(float left, float up) => new(135, new Vector2(-left, up));

    /// <summary>The hand from above on the right, pointing down and to the left.</summary>
    private static Hand AboveRight(float right, float up) => new(134, new Vector2(right, up));

    /// <summary>Where the hand points from: its angle, and its tip's offset from the middle of the object, at the object's edge.</summary>
    private readonly record struct Hand(float Angle, Vector2 Tip);

    private readonly record struct Target(string Path, Mark Marks, Hand Hand = default, SceneObject? Template = null)
    {
        public static implicit operator Target((string Path, Hand Hand) target) => new(target.Path, Mark.All, target.Hand);

        /// <summary>A row that code copies. The tutorial's lists have one row only.</summary>
        public static implicit operator Target((Component Row, Hand Hand) target) =>
            new(target.Row.Owner.Name, Mark.All, target.Hand, target.Row.Owner);

        public static implicit operator Target((string Path, Mark Marks) target) => new(target.Path, target.Marks);

        public static implicit operator Target((string Path, Mark Marks, Hand Hand) target) =>
            new(target.Path, target.Marks, target.Hand);
    }
}

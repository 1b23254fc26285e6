using static Quenmoor.Client.Tutorial.TutorialEngine;

namespace Quenmoor.Content.Tutorial;

/// <summary>What each tutorial script points at on the real screens, in the order in which it uses them.</summary>
public sealed class TutorialMarks : IContentFinisher
{
    private const string Navigator = "navi";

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
        Script<TutorialController_Home_First>(SceneNames.home_scene, (Navigator, Mark.Hides), "doors/gacha_btn");
        Script<TutorialController_UnitSet>(
            SceneNames.unitset_scene,
            "recommend_btn",
            "total_rec_btn",
            ("btn1", Mark.Finger | Mark.Tap),
            "back_btn"
        );
        Script<TutorialController_Home_Second>(SceneNames.home_scene, (Navigator, Mark.Hides));

        void Script<T>(SceneNames scene, params Target[] targets)
        {
            var script = Enum.Parse<TutorialControllerNames>(typeof(T).Name);
            var roots = content.Items.Single(item => item.Name == scene.GetName()).Roots;
            foreach (var (order, target) in targets.Index())
            {
                var node =
                    Find(roots, target.Path)
                    ?? throw new InvalidOperationException($"{scene} has no {target.Path} for {script}.");
                node.With([.. Items(target.Marks, script, order)]);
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
            yield return new TutorialItemFinger { TargetControllerName = script, Order = order };
        if (marks.HasFlag(Mark.Tap))
            yield return new TutorialItemTapEvent { TargetControllerName = script, Order = order };
        if (marks.HasFlag(Mark.RunsOnWhenShown))
            yield return new TutorialItemEnableToTap { TargetControllerName = script, Order = order };
        if (marks.HasFlag(Mark.Hides))
            yield return new TutorialItemObjectActive { TargetControllerName = script, Order = order };
    }

    private readonly record struct Target(string Path, Mark Marks)
    {
        public static implicit operator Target(string path) => new(path, Mark.All);

        public static implicit operator Target((string Path, Mark Marks) target) => new(target.Path, target.Marks);
    }
}

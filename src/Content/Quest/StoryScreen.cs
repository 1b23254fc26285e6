/*
 * Registers the story scene and declares the assets its scripts need. One Story object is the
 * controller for the whole screen: TalkStage fills its speakers and balloon, and the controls
 * added after that call its methods. Build then goes through the scripts in the master data and
 * requires their pictures and music by path.
 */
using Quenmoor.Server.Core;
using Quenmoor.Server.Quest;

namespace Quenmoor.Content.Quest;

/// <summary>The story scene.</summary>
public sealed class StoryScreen : IContentModule
{
    public void Build(ContentSet content)
    {
        var story = new Story();
        // The "story_end" area lies over "story_next" and starts hidden. Once shown, it takes the
        // tap instead, and its two handlers are added with the sound before the change of scene.
        content.Screen(
            SceneNames.story_scene,
            ScreenCanvas("StoryCanvas")
                .With(story)
                .Add(
                    Picture(out story.BgImg, Screen.Width, Screen.Height).Named("background"),
                    Layer("under")
                        .As(out story.UnderObj)
                        .Add(
                            TalkStage.Build(story),
                            TapArea("story_next").Sounding(Click.Tick).OnPress(story.Next),
                            TapArea("story_end")
                                .OnPress(story.DecisionSEPlay)
                                .OnPress(story.NextScene)
                                .As(out story.EndTriggerObj)
                                .Hidden(),
                            Plate("title", 400, 48)
                                .TopLeft(16, 16)
                                .Add(Icon(Symbol.Book, 36).Left(10), Body(out story.StoryName, 328).AlignLeft().Left(56)),
                            SmallButton("ひとつ戻る", 152)
                                .Named("story_back")
                                .Sounding(Click.Cancel)
                                .OnPress(story.Prev)
                                .As(out story.StoryBackBtn)
                                .TopRight(16, 18)
                        )
                )
        );

        foreach (var (id, script) in MasterData.Default.Get<StoryMaster>().Scripts)
        {
            // Entries that stand for nothing are left out, since they have no asset: music named
            // "" or "none", and busts of 0 or below. A bust of 12 becomes
            // Images/story/charaAtlas/12. Repeated entries are kept, so a path can be required
            // more than once.
            string[] paths =
            [
                .. script.bgIds.Select(place => $"{AssetPath.Stage}{place}"),
                .. script.bgm.Where(name => name is not ("" or "none")).Select(name => $"sound/bgm/{name}"),
                .. script
                    .chara1Img.Concat(script.chara3Img)
                    .Where(bust => bust > 0)
                    .Select(bust => $"Images/story/charaAtlas/{bust}"),
            ];
            // The label carries the story's id, which ties a required path to the script that uses
            // it.
            Array.ForEach(paths, path => content.Require(path, $"story {id}"));
        }
    }
}

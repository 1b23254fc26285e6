/*
 * Checks which screen changes switch the background music, by the name of the clip in the front
 * player.
 */
namespace Quenmoor.Journeys.Framework;

public sealed class MusicJourneys
{
    [Fact]
    public void The_screens_of_the_home_group_bring_the_home_music_back_and_the_others_leave_the_music_alone()
    {
        using var game = Game.AtHome();
        game.JumpTo(SceneNames.map_scene);
        Assert.Equal("bgm_map", Music(game));

        game.JumpTo(SceneNames.friend_scene);
        // A wrong switch of music gets a second to show before the check.
        game.Wait(1);
        Assert.Equal("bgm_map", Music(game));

        game.JumpTo(SceneNames.unit_list_scene);
        Assert.Equal("bgm_home", Music(game));
    }

    private static string? Music(Game game) => game.Ask(() => AudioManager.Instance.bgmPlayer.frontTask.audioClip?.Name);
}

/*
 * Plays the game with its mixer open and measures the loudest sample over a stretch of frames, to
 * show that music and a button's effect reach the output and that silence lies between them.
 */
namespace Quenmoor.Journeys.Home;

public sealed class SoundJourneys
{
    private const float Audible = 0.01f;

    [Fact]
    public void The_output_holds_the_music_and_a_buttons_effect()
    {
        using var game = Game.Start();
        game.World.System<AudioMixer>().Open();
        game.GoHome();
        Assert.InRange(Loudest(game, seconds: 2), Audible, 1);

        // The guide's greeting must be over too before there is silence.
        game.Do(() => AudioManager.Instance.StopBGM());
        // The result is dropped: these eight seconds only let what still sounds run out, so that
        // the next second can be held to exactly 0.
        Loudest(game, seconds: 8);
        Assert.Equal(0, Loudest(game, seconds: 1));

        game.Tap("menu_btn");
        Assert.InRange(Loudest(game, seconds: 1), Audible, 1);
    }

    /// <summary>Pulls the samples frame by frame, as the audio device does.</summary>
    private static float Loudest(Game game, int seconds)
    {
        // One frame's share of the sample rate times the channels, so that one Read for each Step
        // keeps pace with the game.
        var samples = new float[AudioMixer.SampleRate / World.FramesPerSecond * AudioMixer.Channels];
        var peak = 0f;
        for (var frame = 0; frame < seconds * World.FramesPerSecond; frame++)
        {
            game.Step();
            game.World.System<AudioMixer>().Read(samples);
            peak = Math.Max(peak, samples.Max(MathF.Abs));
        }
        return peak;
    }
}

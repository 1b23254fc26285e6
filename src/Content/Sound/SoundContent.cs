/*
 * Fills the content set with music and speakers' lines in parallel, then with the effects, and
 * last asks for a voice for each hero. A speaker's lines are added one by one within a single
 * task, but ContentSet is still called from several threads at once.
 */
using Quenmoor.Server.Core;
using Quenmoor.Server.Units;

namespace Quenmoor.Content.Sound;

/// <summary>Publishes the music, the effects and every speaker's lines.</summary>
public sealed class SoundContent : IContentModule
{
    public void Build(ContentSet content)
    {
        Parallel.Invoke([
            .. Recordings.Pieces.Select(name => (Action)(() => content.Add($"sound/bgm/{name}", Recordings.Music(name)))),
            .. Recordings.Speakers.Select(speaker => (Action)(() => PublishLines(content, speaker))),
        ]);
        Parallel.ForEach(Recordings.EffectNames, name => content.AddTo("sound/se", name, Recordings.Effect(name), Delivery.Init));
        // Forms can share a baseId, so Distinct asks only once per hero.
        foreach (var id in MasterData.Default.Get<UnitMaster>().Forms.Values.Select(form => form.baseId).Distinct())
            content.Require($"sound/voice/{id}", $"hero {id} needs a pitch in Sound/speakers.txt");
    }

    private static void PublishLines(ContentSet content, string speaker)
    {
        foreach (var name in Recordings.LinesOf(speaker))
            content.AddTo($"sound/voice/{speaker}", name, Recordings.Line(name, speaker));
    }
}

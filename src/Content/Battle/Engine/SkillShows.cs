/*
 * Turns the table in SkillLook into the templates that a skill's playback needs. Build first makes
 * the small parts (charge, area and hit for each look, plus one for healing), then one show for
 * each distinct effect id in the master data. A show holds only a flash and a timeline; the
 * timeline calls SkillPlayer with the names of parts, so the names made in Build and in Show must
 * stay the same. Everything here runs on unscaled time, which keeps parts and shows in step with
 * each other.
 */
using Quenmoor.Server.Core;
using Quenmoor.Server.Units;
using static Quenmoor.Content.Battle.Fx;

namespace Quenmoor.Content.Battle;

/// <summary>The templates that play active skills. An effect id is a look's number times ten plus the number of effects.</summary>
internal sealed class SkillShows : IContentModule
{
    /// <summary>
    /// The area part starts here, while the charge part is still playing; the closing ring in
    /// SkillLook.Charge is delayed by the same 0.4 s.
    /// </summary>
    private const float ChargeSeconds = 0.4f;
    /// <summary>
    /// 0.4 + 0.55 = 0.95 s into the show, the moment at which the area part reaches its peak.
    /// </summary>
    private const float FirstEffect = ChargeSeconds + SkillLook.Strike;
    /// <summary>
    /// Measured from one effect to the next, so three effects fall at 0.95, 1.55 and 2.15 s.
    /// </summary>
    private const float BetweenEffects = 0.6f;

    /// <summary>How long a hit's picture leads its number.</summary>
    private const float Lead = 0.06f;
    /// <summary>
    /// Time left after the last effect for its pictures to play before the show reports its end.
    /// </summary>
    private const float Afterglow = 0.75f;

    /// <summary>
    /// The looks give the parts and the master data gives the shows, so a look that no skill uses
    /// still gets its three parts.
    /// </summary>
    public void Build(ContentSet content)
    {
        // Area and Hit are functions and Charge is a method, so the layers are made anew here for
        // each part.
        foreach (var look in SkillLook.All)
        {
            Part(content, $"{look.Name}_charge", look.Charge());
            Part(content, $"{look.Name}_area", look.Area());
            Part(content, $"{look.Name}_hit", look.Hit());
        }
        // Healing has one part for all looks, under the name that SkillPlayer keeps for it; no
        // show in this class calls it by name.
        Part(
            content,
            SkillPlayer.HealPart,
            [Ripple(0x90FFB0, 110), Glow(0x60E880, 130, 0.6f), new Fx("plus", 28, 0.75f).Many(2, 56, 40).Flying(90, 80).Popping()]
        );

        // Walked twice below: once for the distinct effect ids, once for each skill.
        var skills = MasterData.Default.Get<SkillMaster>().Actives.Values;
        // Several skills may share an effect id, and Distinct makes one template for them. Id 123
        // splits into 123 / 10 = 12 and 123 % 10 = 3: look 12 is All[11], "frost", with three
        // effects. Ids whose look number is beyond the table are passed over.
        foreach (var id in skills.Select(skill => skill.effectId).Distinct().Where(id => id / 10 <= SkillLook.All.Count))
            content.Template(SkillController.TemplateFolder + id, Show(id, SkillLook.All[id / 10 - 1], effects: id % 10));
        // Goes through every skill, including those whose id was passed over above, so an id
        // without a template made here is still required, with the skill named as the reason.
        foreach (var skill in skills)
            content.Require($"Prefabs/{SkillController.TemplateFolder}{skill.effectId}", $"skill {skill.id} plays it");
    }

    /// <summary>
    /// Wraps layers in a hidden node with its own SkillPlayer, whose SKillEndParts is called when
    /// the part is over.
    /// </summary>
    private static void Part(ContentSet content, string name, Fx[] layers)
    {
        // The part lasts as long as its latest layer, delays included, so no layer is cut short.
        // Max throws on an empty array, so a part needs at least one layer.
        var seconds = layers.Max(layer => layer.End);
        // The layers and the clip that ends them must both be unscaled; on different clocks the
        // end could come before or after the layers finish.
        content.Template(
            SkillPlayer.PartFolder + name,
            Node(name)
                .With(out SkillPlayer player)
                .Add(layers.Select(layer => layer.Build(unscaled: true)))
                .Animate(Clip(seconds).Call(seconds, player.SKillEndParts), unscaled: true)
                .Hidden()
        );
    }

    /// <summary>
    /// Builds the timeline of one show: charge at 0, area at 0.4, then the effects. The id serves
    /// only as the node's name; look and effects have already been worked out from it.
    /// </summary>
    private static SceneObject Show(int id, SkillLook look, int effects)
    {
        // The first effect needs no gap before it, hence effects - 1. For three effects: 0.95 + 2
        // × 0.6 + 0.75 = 2.9 s.
        var end = FirstEffect + (effects - 1) * BetweenEffects + Afterglow;
        // The flash is half the look's colour and half white, and is made larger than the screen.
        // It starts hidden and is kept in a variable because the clip switches and fades it.
        var root = Node($"{id}")
            .With(out SkillPlayer player)
            .Add(
                Wash("flash", Color.Lerp(Color.Hex(look.Colour), Color.White, 0.5f))
                    .Sized(Screen.Width * 1.5f, Screen.Height * 1.5f)
                    .Hidden()
                    .As(out var flash)
            );
        // These steps happen once, however many effects there are. The impact sound and the flash
        // belong to the first effect; the flash is active from 0.95 to 1.15 s and fades from half
        // strength to nothing in that time.
        var clip = Clip(end)
            .Call(0, player.DispAnimeUser, $"{look.Name}_charge")
            .Call(0, player.SEPlay, nameof(AudioClipList.SeList.aura_ef_p_2))
            .Call(ChargeSeconds, player.DispAnimeCenter, $"{look.Name}_area")
            .Call(ChargeSeconds, player.SEPlay, look.Approach.GetName())
            .Call(FirstEffect, player.SEPlay, look.Impact.GetName())
            .Active(flash, (FirstEffect, true), (FirstEffect + 0.2f, false))
            .Fade(flash, (FirstEffect, 0.5f), (FirstEffect + 0.2f, 0));
        // Effects are numbered from 0 when handed to the player.
        for (var effect = 0; effect < effects; effect++)
        {
            // With three effects, effect 2 falls at 0.95 + 2 × 0.6 = 2.15 s.
            var at = FirstEffect + effect * BetweenEffects;
            // The effect's number is set first, then the hit picture is asked for, and the effect
            // itself is carried out 0.06 s later. The number has to be in place before the other
            // two calls, which aren't given it.
            clip.Call(at - Lead, player.SetEffectNum, effect)
                .Call(at - Lead, player.DispAnimeEach, $"{look.Name}_hit")
                .Call(at, player.EffectExecAll);
        }
        // SkillEndBase is added last because its time depends on the number of effects. The
        // template starts hidden, like the parts.
        return root.Animate(clip.Call(end, player.SkillEndBase), unscaled: true).Hidden();
    }
}

/*
 * Prepares the evolution scene from the master id that EvoEngine left in the cache. OnStarted
 * looks up the unit, its next form and its first material, then MaterialSetter colours the
 * particles, fills the material images, fires the matching animation and loads both illustrations.
 * The cache entries are left in place, because EvoEngine reads and removes them when it shows the
 * result. Without a handover, a debug unit is used and the same kind of entries are written for
 * it.
 */
using CacheKey = Quenmoor.Client.Net.CacheManager.CacheKey;

namespace Quenmoor.Client.Growth;

/// <summary>Dresses the evolution's presentation for the unit that the evolution screen handed over.</summary>
public sealed class EvoEfEngine : Component
{
    private const float ParticleAlpha = 0.4f;
    /// <summary>
    /// Returned by the cache when the key is missing, which tells an absent handover from a real
    /// id.
    /// </summary>
    private const int NoHandOver = -1;

    [Wired]
    public Animator Evoanimation = null!;

    [Wired]
    public Particles Material01Ef = null!;

    [Wired]
    public Particles Material02Ef = null!;

    [Wired]
    public Particles Material03Ef = null!;

    [Wired]
    public Particles Material04Ef = null!;

    [Wired]
    public Image MaterialImage01 = null!;

    [Wired]
    public Image MaterialImage02 = null!;

    [Wired]
    public Image MaterialImage03 = null!;

    [Wired]
    public Image MaterialImage04 = null!;

    [Wired]
    public Image UnitBeforeImage = null!;

    [Wired]
    public Image UnitAfterImage = null!;

    /// <summary>Shown when the scene is opened without an evolution.</summary>
    [Wired]
    public int DebugUnitMId;

    private UnitManager.UnitData UnitDataBefore = null!;
    private UnitManager.UnitData UnitDataAfter = null!;
    private ItemData EvoItemData0 = null!;

    private Image[] MaterialImages => [MaterialImage01, MaterialImage02, MaterialImage03, MaterialImage04];

    /// <summary>
    /// Has to match a trigger name in the animator: three materials give "3material".
    /// </summary>
    public static string TriggerFor(int materials) => $"{materials}material";

    protected override void OnCreated() => SceneChange.GetInstance().CurtainCloseWait();

    protected override void OnStarted()
    {
        SceneChange.GetInstance().CurtainOpen();
        AudioManager.Instance.PlayBGM("bgm_evo", 1.2f);
        var mId = CacheManager.Instance.GetInt(CacheKey.EvoBeforeUnitMId, NoHandOver);
        UnitDataBefore = UnitManager.Instance.GetUnitMData(mId == NoHandOver ? HandOverDebugUnit() : mId);
        UnitDataAfter = UnitManager.Instance.GetUnitMData(UnitDataBefore.evoId);
        // The first material alone decides the colour of all four effects, so the unit needs at
        // least one material.
        EvoItemData0 = ItemDatas.GetData().GetDataWithId(UnitDataBefore.evoMates[0].ItemId)!;
        MaterialSetter();
    }

    /// <summary>
    /// For type 1 the first two positions get a slightly lighter red than the last two. An unlisted
    /// type gives null, which makes MaterialSetter keep the effect's own colour.
    /// </summary>
    private static Color? ParticleColor(int itemType, int position) =>
        itemType switch
        {
            1 when position < 2 => new(1, 0.1f, 0.1f, ParticleAlpha),
            1 => new(1, 0, 0, ParticleAlpha),
            2 => new(0, 1, 0.2f, ParticleAlpha),
            3 => new(0, 0.2f, 1, ParticleAlpha),
            _ => null,
        };

    /// <summary>
    /// The illustration is loaded as a material, not a sprite, so the image's sprite is emptied.
    /// </summary>
    private static void DispIllust(Image image, int mId) =>
        (image.Sprite, image.Material) = (null, ResourceManager.LoadMaterial(PathUtility.GetUnitIllust(mId)));

    /// <summary>
    /// Writes the result entries as a real evolution would, so that EvoEngine.Setup finds EvoResult
    /// set and shows this unit's next form.
    /// </summary>
    private int HandOverDebugUnit()
    {
        Log.Warning("デバッグデータ取得");
        CacheManager.Instance.Set(CacheKey.EvoBeforeUnitMId, DebugUnitMId);
        CacheManager.Instance.Set(CacheKey.EvoUnitMId, UnitManager.Instance.GetUnitMData(DebugUnitMId).evoId);
        CacheManager.Instance.Set(CacheKey.EvoResult, true);
        return DebugUnitMId;
    }

    /// <summary>
    /// Needs UnitDataBefore, UnitDataAfter and EvoItemData0, so OnStarted calls it last.
    /// </summary>
    private void MaterialSetter()
    {
        Particles[] effects = [Material01Ef, Material02Ef, Material03Ef, Material04Ef];
        foreach (var (position, effect) in effects.Index())
            effect.StartColor = ParticleColor(EvoItemData0.Type, position) ?? effect.StartColor;
        // Zip stops at the shorter side: with two materials, the third and fourth images keep the
        // sprites they had.
        foreach (var (image, mate) in MaterialImages.Zip(UnitDataBefore.evoMates))
            image.Sprite = ResourceManager.LoadSprite(PathUtility.GetEvoMaterial(mate.ItemId));
        // There are four effects, so a larger number of materials fires no trigger.
        if (UnitDataBefore.evoMates.Count <= effects.Length)
            Evoanimation.SetTrigger(TriggerFor(UnitDataBefore.evoMates.Count));
        DispIllust(UnitBeforeImage, UnitDataBefore.mId);
        DispIllust(UnitAfterImage, UnitDataAfter.mId);
    }
}

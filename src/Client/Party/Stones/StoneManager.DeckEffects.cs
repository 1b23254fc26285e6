namespace Quenmoor.Client.Party;

// The store is never recomputed by itself: whoever changes a deck's stones or the current deck asks for it.
public partial class StoneManager
{
    private readonly Dictionary<int, StoneEffect.DeckStoneEffect> deckStoneEffect = [];
    private readonly StoneEffect.DeckStoneEffect enemyStoneEffect = new();

    /// <summary>Refills the deck's entry in place, so that its holders see the new values.</summary>
    public void SetupDeckStoneEffect(int deckNo)
    {
        if (!deckStoneEffect.TryGetValue(deckNo, out var effect))
            deckStoneEffect[deckNo] = effect = new();
        effect.Clear();
        effect.Setup([.. UnitManager.Instance.GetDeckStoneIds_EnableOnly(deckNo).Select(GetTStone)]);
    }

    public void SetupDeckStoneEffect()
    {
        deckStoneEffect.Clear();
        foreach (var deckNo in UnitManager.Instance.decks.Keys)
            SetupDeckStoneEffect(deckNo);
    }

    public void SetupNowDeckStoneEffect()
    {
        if (IsSetup())
            SetupDeckStoneEffect(UnitManager.Instance.GetDeckNo());
    }

    public StoneEffect.DeckStoneEffect GetStoneEffect(int deckNo)
    {
        if (!deckStoneEffect.ContainsKey(deckNo))
            SetupDeckStoneEffect(deckNo);
        return deckStoneEffect[deckNo];
    }

    public StoneEffect.Effects GetStoneEffect(int deckNo, UnitManager.WeaponType weaponType) =>
        GetStoneEffect(deckNo).GetEffectWithWeaponType(weaponType);

    public StoneEffect.DeckStoneEffect GetStoneEffectFromNowDeck() => GetStoneEffect(UnitManager.Instance.GetDeckNo());

    public StoneEffect.Effects GetStoneEffectFromNowDeck(UnitManager.WeaponType weaponType) =>
        GetStoneEffectFromNowDeck().GetEffectWithWeaponType(weaponType);

    public StoneEffect.Effects GetStoneEffectFromNowDeck(int weaponType) =>
        GetStoneEffectFromNowDeck((UnitManager.WeaponType)weaponType);

    /// <summary>Only arena rivals carry stones; every other battle passes none, or the last rival's would linger.</summary>
    public void SetupEnemyStoneEffect(TStone[]? stones)
    {
        enemyStoneEffect.Clear();
        enemyStoneEffect.Setup(stones);
    }

    public StoneEffect.DeckStoneEffect GetEnemyStoneEffect() => enemyStoneEffect;

    public StoneEffect.Effects GetEnemyStoneEffect(UnitManager.WeaponType weaponType) =>
        enemyStoneEffect.GetEffectWithWeaponType(weaponType);
}

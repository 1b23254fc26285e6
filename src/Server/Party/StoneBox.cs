using static Quenmoor.Client.Party.StoneManager;

namespace Quenmoor.Server.Party;

/// <summary>A player's equip stones.</summary>
public sealed class StoneBox(Call call, Player player)
{
    private readonly OwnedStones state = player.State<OwnedStones>();

    public IReadOnlyList<TStone> Stones => state.Stones;

    public TStone Get(int id) =>
        state.Stones.Find(stone => stone.id == id) ?? throw new Refusal($"stone {id} is not the player's");

    /// <summary>Rolls the stone that a prize names and gives it to the player.</summary>
    public TStone Add(int rewardId)
    {
        var stone = call.Master.Get<StoneMaster>().Roll(rewardId, call.Random);
        stone.id = ++state.LastId;
        state.Stones.Add(stone);
        return stone;
    }

    /// <summary>Refuses a stone that is set in a deck.</summary>
    public TStone Remove(int id)
    {
        var stone = Get(id);
        Refusal.Unless(!call.Barracks(player).Decks.Any(deck => deck.stoneIds.Contains(id)));
        state.Stones.Remove(stone);
        return stone;
    }

    private sealed class OwnedStones : IIndexedDocument
    {
        public readonly List<TStone> Stones = [];
        public int LastId;

        void IIndexedDocument.Index(Call call, int playerId) => PartyPowers.Update(call, playerId);
    }
}

namespace Quenmoor.Server.Core;

/// <summary>One player within a call: the documents that the features keep, and the values that all of them share.</summary>
public sealed class Player
{
    private readonly Call call;
    private readonly DocumentSet documents;

    internal Player(int id, Call call, DocumentSet documents) => (Id, this.call, this.documents) = (id, call, documents);

    public int Id { get; }
    public Profile Profile => State<Profile>();
    public Wallet Wallet => State<Wallet>();
    public Inventory Items => State<Inventory>();
    public Gauge Stamina => new(State<Gauges>().Stamina, Rules.Stamina, call.Now);
    public Gauge BattlePoints => new(State<Gauges>().BattlePoints, Rules.BattlePoints, call.Now);

    private PlayerMaster Rules => call.Master.Get<PlayerMaster>();

    /// <summary>
    /// The player's document of that class, blank until first changed. Change it in place; it is saved when the call succeeds.
    /// The class's name is its key in the save, so it must be unique and must not change.
    /// </summary>
    public T State<T>()
        where T : class, new() => documents.Get<T>(Id);

    /// <summary>Adds experience by the client's own formula. A new level fills both gauges.</summary>
    public void AddExperience(int amount)
    {
        Refusal.Unless(amount >= 0);
        var before = Profile.Level;
        (Profile.Level, Profile.Experience) = Rules.Experience.Advance(before, Amounts.Tally(Profile.Experience, amount));
        if (Profile.Level == before)
            return;

        Stamina.Fill();
        BattlePoints.Fill();
    }

    private sealed class Gauges
    {
        public readonly Gauge.Reading Stamina = new();
        public readonly Gauge.Reading BattlePoints = new();
    }
}

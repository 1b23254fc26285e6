namespace Quenmoor.Server.Rewards;

/// <summary>A player's gifts: those still to take, oldest first, and the latest ones taken.</summary>
public sealed class GiftBox
{
    private int lastId;

    public List<GiftData> Waiting { get; } = [];

    /// <summary>Newest first.</summary>
    public List<GiftData> Taken { get; } = [];

    public GiftData Add(RewardData prize, string description, long now)
    {
        var gift = new GiftData
        {
            Id = ++lastId,
            Data = RewardData.Create(prize.type, prize.DataId, prize.Num),
            Description = description,
            CreateTimeData = TimeData.CreateTimeData(now),
        };
        Waiting.Add(gift);
        return gift;
    }

    /// <summary>
    /// As many of the waiting gifts as the client is sent at a time, oldest first. Those that <paramref name="fit"/> are chosen
    /// first, so that a box full of what cannot be taken yet hides nothing that can.
    /// </summary>
    public List<GiftData> Listed(Func<GiftData, bool> fit) =>
        [
            .. Waiting
                .Index()
                .OrderBy(waiting => !fit(waiting.Item))
                .Take(GiftDatas.ListLimit + 1)
                .OrderBy(waiting => waiting.Index)
                .Select(waiting => waiting.Item),
        ];

    public GiftData? Find(int id) => Waiting.Find(gift => gift.Id == id);

    /// <summary>Moves a gift into the history; granting its prize is the caller's part.</summary>
    public void MarkTaken(GiftData gift, long now)
    {
        Refusal.Unless(Waiting.Remove(gift));
        (gift.GotFlg, gift.GotTimeData) = (true, TimeData.CreateTimeData(now));
        Taken.Insert(0, gift);
        if (Taken.Count > GiftEngine.GIFT_MAX_NUM)
            Taken.RemoveAt(GiftEngine.GIFT_MAX_NUM);
    }
}

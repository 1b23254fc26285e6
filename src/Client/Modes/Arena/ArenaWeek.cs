namespace Quenmoor.Client.Modes;

/// <summary>What the arena's windows share about the running week.</summary>
internal static class ArenaWeek
{
    public static ArenaUserData Record => ArenaDataManager.Instance.GetUserArenaData();

    public static int Medals => UserManager.Instance.GetItemUserDataWithItemId(ItemData.ARENA_POINT_ID).Num;

    public static string MedalText(int medals) =>
        DisplayPointLimit.GetDispValue(DisplayPointLimit.PointTypes.EXCHANGE_ITEM, medals).ToString();

    public static void ShowStanding(Label pointText, Label rankText, int point, int rank) =>
        (pointText.Text, rankText.Text) = (MiscText.ArenaRankingPoint(point, rank), MiscText.ArenaRanking(rank));

    /// <summary>Sends the player to the title when a reply belongs to another week than the loaded data.</summary>
    public static void Check(int weekNo)
    {
        if (weekNo != Record.TotalWeekNumber)
            ErrorNotice.Show(
                "アリーナ期間が変わりました。\nデータ再取得のためタイトルに戻ります。",
                () => SceneChange.GetInstance().CallTitleScene()
            );
    }
}

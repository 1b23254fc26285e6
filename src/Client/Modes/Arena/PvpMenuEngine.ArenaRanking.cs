using RankingReply = Ferrowind.ConnectionDatas.ArenaRanking.ResponseData;

namespace Quenmoor.Client.Modes;

public sealed partial class PvpMenuEngine
{
    /// <summary>The ranking window: the best, the player's friends, and the player's own neighbourhood.</summary>
    public sealed class ArenaRanking
    {
        [Wired]
        public WindowControler Window = null!;

        [Wired]
        public TabbedPages Lists = new();

        [Wired]
        public Label nowPoint = null!;

        [Wired]
        public Label nowRanking = null!;

        [Wired]
        public Label infoText = null!;

        public void Open()
        {
            Window.WindowOpen();
            Lists.Show(-1);
            ArenaWeek.ShowStanding(nowPoint, nowRanking, 0, 0);
        }

        public void Fill(RankingReply reply, bool isLast)
        {
            foreach (var (page, rows) in Lists.Pages.Zip([reply.tops, reply.friends, reply.mine]))
            {
                var list = page.Get<PvpScrollEngine>();
                list.SetValue(rows);
                list.ReloadList(true);
            }
            infoText.Text = isLast ? "前回のランキングです" : "";
            Show(0);
            var mine = reply.mine.FirstOrDefault();
            ArenaWeek.ShowStanding(nowPoint, nowRanking, mine?.point ?? 0, mine?.rank ?? 0);
        }

        public void Show(int list)
        {
            Lists.Show(list);
            BackBtn.GetInstance().SetAction(Window.WindowCloseAnimation, "ランキング");
        }
    }
}

namespace Quenmoor.Client.Home;

/// <summary>The loading screen's hints.</summary>
public sealed class TipsDatas : AppData<TipsDatas>
{
    public List<TipsData> Datas = [];

    protected override bool WaitsForLogin => false;

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    // The loading screen waits for a tip, and it first shows before the server has answered anything.
    protected override TipsDatas Fallback() =>
        new()
        {
            Datas =
            [
                new() { Id = 1, Text = "訓練はゲームを閉じている間も進みます。" },
                new() { Id = 2, Text = "フレンドを同行者に選ぶと、もらえるガチャPが増えます。" },
                new() { Id = 3, Text = "勝てないときは、ユニットの強化と兵士の数を見直しましょう。" },
            ],
        };

    /// <summary>Fetches the tips.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/data/tips");
}

/*
 * Lays out the missions window, with daily and normal missions under two tabs, and registers the
 * row for one mission as a template of its own. Layout ties the window's parts to a new Mission,
 * which handles the tabs and the button that receives all. Build puts the row under
 * Mission.RowTemplate, with its parts tied to a MissionNode.
 */
using static Quenmoor.Content.Rewards.RewardParts;

namespace Quenmoor.Content.Rewards;

/// <summary>The missions window, and the row that it is filled with.</summary>
public sealed class MissionWindow : IContentModule
{
    public static SceneObject Layout(out WindowControler window)
    {
        var missions = new Mission();
        var layout = Window(Mission.WindowName, WindowWidth, WindowHeight, out window)
            .With(missions)
            .Titled("ミッション")
            .Closable()
            .Add(
                Tabs(
                    TabPair(missions, "デイリー", out missions.DailyOn, out missions.DailyOff, out missions.DailyNotice),
                    TabPair(missions, "通常", out missions.NormalOn, out missions.NormalOff, out missions.NormalNotice)
                ),
                Tray(Symbol.Mission),
                List("daily", "デイリーミッションは毎日0時に新しくなります", out missions.DailyScroll)
                    .As(out missions.DailyHeader)
                    .As(out missions.DailyEx),
                List("normal", "達成するたびに、次の目標が現れます", out missions.NormalScroll)
                    .As(out missions.NormalHeader)
                    .As(out missions.NormalEx),
                PrimaryButton("一括受け取り", 240, 60)
                    .OnPress(missions.ReceiveAllMissions)
                    .BottomRight(40, 28)
                    .As(out missions.AllGetButton),
                Receipt(Mission.NoticeName, "ミッション達成", 416, Icon(Symbol.Gift, 128))
                    .Add(Message("報酬をギフトボックスに送りました", 560, 56).Top(244))
            );
        // Wired only now because the window is created in the layout expression above. The rows
        // are brought up to date whenever the window raises this event, not when it is built.
        window.AnimationStartEvent.Wire(missions.UpdateMissionNode);
        return layout;
    }

    /// <summary>
    /// The button, the "yet" well and the stamp are alternatives for one spot: 16 + 152 / 2, 20 +
    /// 144 / 2 and 50 + 84 / 2 all put their centre 92 from the right edge. None is hidden here, so
    /// the choice is left to the MissionNode.
    /// </summary>
    public void Build(ContentSet content) =>
        content.Template(
            Mission.RowTemplate,
            Cell("MisNode", RowWidth, 104)
                .With(out MissionNode row)
                .Add(
                    PrizeIcon(out row.IncentiveIcon, 84).Pressable(Click.None).Still().WithDetails(row.Owner).Left(12),
                    Text("", 24, Ink.Plain, 576).As(out row.MissionTxt).AlignLeft().Left(112, 20),
                    Text("", 20, Ink.Brass, 296).As(out row.IncentiveName).AlignLeft().Left(112, -20),
                    Gauge(out row.Gauge, 272, Bar.Green, 28).Right(184, -20).Add(Numeral(out row.GaugeTxt, 240, 18)),
                    GreenButton("受け取る", 152, 60).OnPress(row.GetReward).Right(16).As(out row.GetBtn),
                    Well("yet", 144, 48).Add(Caption("挑戦中")).Right(20).As(out row.YetBtn),
                    Stamp(84).Named("complete").Right(50).As(out row.CompIcon)
                )
        );

    /// <summary>
    /// The two halves lie on top of each other, and only the off half can be pressed. ChangeTab
    /// gets no argument, which is enough while there are just two tabs to switch between. The badge
    /// is added last, to lie over either half.
    /// </summary>
    private static SceneObject TabPair(
        Mission missions,
        string text,
        out SceneObject on,
        out SceneObject off,
        out NewNotification badge
    ) =>
        Node($"{text}_tab", 176, 48)
            .Add(
                Picture("Theme/tab_on", 176, 48).Add(Numeral(text, 152, 22)).As(out on),
                Tab(text).OnPress(missions.ChangeTab).As(out off),
                Badge(out badge)
            );

    /// <summary>
    /// The returned layer is the whole page, while rows is the column inside it that mission rows
    /// go into.
    /// </summary>
    private static SceneObject List(string name, string note, out SceneObject rows) =>
        Layer(name)
            .Add(
                ScrollColumn("list", ListWidth, ListHeight, out rows).Top(108),
                Caption(note, 600).AlignLeft().BottomLeft(48, 44)
            );
}

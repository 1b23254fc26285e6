/*
 * Registers the help pages for the tower, the palace and the arena. A page pairs its text with a
 * method that builds the picture: Tower, Palace and Arena take the layout of the real screen and
 * fill it with sample values, standing in for what the engines would show. Pointing then names an
 * object in that layout, by path where it is nested, so renaming one in a screen breaks the page
 * that points at it.
 */
using Quenmoor.Content.Tutorial;
using static Quenmoor.Client.Tutorial.SubtutoEngine;

namespace Quenmoor.Content.Modes;

/// <summary>The first-visit help of the tower, the palace and the arena.</summary>
public sealed class ModeHelp : IContentModule
{
    private static readonly int[] Drops = [2, 4, 7, 10];
    /// <summary>
    /// Entry 0 belongs to floor 1, and the length decides how many floors are drawn. The floor
    /// panels show entry 0 with the word for coins and a count of 50, so it has to stay a coin.
    /// </summary>
    private static readonly string[] FloorPrizes = ["coin/1", "item/str_pt_icon", "item/23", "stone/1", "item/36"];

    public void Build(ContentSet content)
    {
        // The path floor2/storey exists because Floor names its copies by number, so at least two
        // prizes are needed.
        content.Help(
            SubTutoType.Tower,
            [
                new HelpPage("行動力を使わずに挑める塔です。各階の守り手を倒しましょう。", Tower).Pointing(
                    "stage",
                    "この階の守り手"
                ),
                new HelpPage("クリアすると、ひとつ上の階の封印が解けます。", Tower).Pointing("floor2/storey", "次の階"),
                new HelpPage("はじめてクリアした階では、報酬を受け取れます。", Tower).Pointing(
                    "floor_info/prize",
                    "初回クリア報酬"
                ),
                new HelpPage("サポートは連れていけません。自分のパーティで挑みましょう。", Tower)
                    .Showing("pre_battle", "-floor_select")
                    .Pointing("party_view"),
            ]
        );
        content.Help(
            SubTutoType.Palace,
            [
                new HelpPage("日替わりで開く宮殿では、魔石が手に入ります。", Palace).Pointing(
                    "door0/details",
                    "開いている時間と魔石"
                ),
                new HelpPage("難しいほど、星の多い魔石が出やすくなります。", Palace)
                    .Showing("difficulties", "-doors")
                    .Pointing("difficulty1", "タップで選択"),
                new HelpPage("サポートは連れていけません。自分のパーティで挑みましょう。", Palace)
                    .Showing("pre_battle", "-doors")
                    .Pointing("party_view"),
            ]
        );
        // These names are set in ArenaScreen.Top.
        content.Help(
            SubTutoType.Arena,
            [
                new HelpPage("BPを1使って、ほかの領主のパーティと腕くらべができます。", Arena).Pointing("battle_btn", "対戦へ"),
                new HelpPage("月曜日から日曜日までの1週間で、ポイントを競います。", Arena).Pointing("time_left", "残り時間"),
                new HelpPage("勝つとポイントと勲章が増えます。勲章は交換所で使えます。", Arena).Pointing("week/standing"),
                new HelpPage("週の終わりに、順位とポイントに応じた報酬が届きます。", Arena).Pointing("prizes_btn", "報酬を確認"),
            ]
        );
    }

    private static SceneObject Tower()
    {
        var layout = TowerScreen.Layout().ShowingParty().As(out TowerEngine tower).As(out TowerPreparationFloorInfo briefing);
        // The cast gives the collection expression a type, so both panels can be filled through
        // their common one. They differ in the floor text: the briefing takes the full wording,
        // the other the bare number.
        foreach (var panel in (TowerFloorPanel[])[tower.m_TowerFloorInfo, briefing])
        {
            (panel.stageFloorNum.Text, panel.difficulty.Text) = (panel == briefing ? MiscText.FloorNum(1) : "1", "2400");
            panel.rewardItem.clearIcon.Show($"Icons/{FloorPrizes[0]}", 50);
            panel.rewardItem.clearItemText.Text = "コイン";
            panel.clearIcon.Hidden();
        }
        // The tower costs no stamina, as its first page says, so the cost display goes; Palace
        // hides the opposite one.
        briefing.NeedAct.UseActObj.Hidden();
        tower.m_TowerFloorInfo.Owner.ShowingFigures(6, firstHero: 5);

        var list = tower.m_TowerOpenEvent.towerInfinitScroll;
        // Floors stack upwards from the list's bottom margin: index 0 sits at the margin itself,
        // index 1 one cell height above it.
        foreach (var (index, prize) in FloorPrizes.Index())
            list.Owner.Add(
                Floor(list.m_ItemBase.Clone(), index + 1, prize).Bottom(list.m_MarginBottom + index * list.m_ItemBase.Size.Y)
            );
        // The base cell is a pattern for the copies; left visible, it would show among them.
        list.m_ItemBase.Hidden();
        return layout;
    }

    private static SceneObject Floor(SceneObject cell, int number, string prize)
    {
        var floor = cell.Named($"floor{number}").Hidden(false).Get<TowerFloorItem>();
        floor.m_FloorText.Text = MiscText.FloorNum(number);
        floor.m_RewardIcon.Show($"Icons/{prize}");
        floor.m_RewardIcon.GetNum!.Owner.Hidden();
        floor.m_LastFloorImg.Hidden();
        Array.ForEach(floor.m_FriendIcons, friend => friend.Owner.Hidden());
        // Floor 1 is the chosen, open one and the rest are sealed, which is what the page about
        // breaking the next seal needs.
        cell.Child("storey/chosen").Hidden(number != 1);
        cell.Child("storey/seal").Hidden(number == 1);
        return cell;
    }

    private static SceneObject Palace()
    {
        var layout = PalaceScreen.Layout().ShowingParty().As(out PalaceItem_Door door);
        layout.As(out PalaceItem_DifficultySelect select).As(out PalaceItem_PreparationInfo briefing);
        (door.stageName.Text, door.timeText.Text) = ("紅蓮の宮殿", "00:00～23:59");
        // Dresses the door as open: details and button shown, lock hidden. The first page points
        // at door0/details.
        door.details.Hidden(false);
        door.selectButton.Owner.Hidden(false);
        door.lockImage.Owner.Hidden();
        ShowDrops(door.stoneImage);

        select.totlaPowerText.Text = "8420";
        // Zip pairs the nodes with the rows in order and stops at the shorter side, so a fourth
        // node would keep its own texts.
        foreach (var (node, row) in select.nodes.Zip([("初級", "10", "5200"), ("中級", "15", "12000"), ("上級", "20", "24000")]))
        {
            (node.questName.Text, node.actPoint.Text, node.totalPower.Text) = row;
            ShowDrops(node.dropIconImages);
        }

        (briefing.questName.Text, briefing.NeedAct.UseActText.Text) = ("初級", "10");
        // The palace does use stamina, so the free-entry display goes. The briefing repeats the
        // name and cost of the first difficulty above; change them together.
        briefing.NeedAct.NoUseActObj.Hidden();
        ShowDrops(briefing.dropIconImages.Select(icon => icon.m_Images.m_ItemImage!));
        return layout;
    }

    /// <summary>
    /// Zip stops at the shorter side: three images get stones 2, 4 and 7, and a fifth image would
    /// keep its sprite.
    /// </summary>
    private static void ShowDrops(IEnumerable<Image> images)
    {
        foreach (var (image, stone) in images.Zip(Drops))
            image.Sprite = Art.Sprite($"Icons/stone/{stone}");
    }

    private static SceneObject Arena()
    {
        // Layout builds a new tree and engine on each call, so these sample figures do not reach
        // the screen that ArenaScreen registers.
        var layout = ArenaScreen.Layout().As(out PvpMenuEngine arena);
        (arena.nowRanking.Text, arena.nowPoint.Text, arena.exchangeItemNum.Text) = ("12", "860", "240");
        (arena.battleNum.Text, arena.winNum.Text, arena.dateNum.Text, arena.hourNum.Text) = ("14", "11", "3", "8");
        return layout;
    }
}

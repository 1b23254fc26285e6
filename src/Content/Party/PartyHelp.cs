/*
 * Registers the party screen's four help pages and draws their pictures by filling the real screen
 * layout with sample data instead of a player's deck. Deck and StoneList both start from a new
 * UnitSet, let PartyScreen.Layout fill in its fields, unhide the one pane they need, and then
 * write texts and sprites straight into the components. Layout has to run first, because those
 * fields are set while it builds. The Show helpers do the writing and share the sample stones and
 * level, while ShowParty is public so that other help can fill a line-up the same way.
 */
using Quenmoor.Content.Cast;
using Quenmoor.Content.Tutorial;
using Quenmoor.Server.Core;
using Quenmoor.Server.Party;
using Quenmoor.Server.Units;

namespace Quenmoor.Content.Party;

/// <summary>The party screen's first-visit help, pictured with a made-up deck.</summary>
public sealed class PartyHelp : IContentModule
{
    /// <summary>
    /// The badges print this level and ShowTotals creates the units at it, so the numbers on one
    /// picture agree.
    /// </summary>
    private const int Level = 20;

    /// <summary>
    /// The two stones of kind 2 make the pair that the set-effect page talks about. Deck takes the
    /// set's text from the first entry, so that entry has to belong to the pair.
    /// </summary>
    private static readonly (int Kind, int Weapon, int Rarity)[] Equipped = [(2, 1, 4), (2, 4, 3), (1, 7, 3)];

    /// <summary>
    /// The strings given to Pointing are node names or paths from PartyViews, PartyScreen and
    /// StoneChoice, such as slot1 or recommend_btn. The compiler does not tie them together, so a
    /// node renamed there must be renamed here too.
    /// </summary>
    public void Build(ContentSet content) =>
        content.Help(
            SubtutoEngine.SubTutoType.UnitSet,
            [
                new HelpPage(
                    "ユニットをタップすると、ほかの仲間と入れ替えられます。\n迷ったときは「おまかせ編成」を使いましょう。",
                    () => Deck(1)
                )
                    .Pointing("slot1", "タップで入れ替え")
                    .Pointing("recommend_btn", "自動で編成"),
                new HelpPage(
                    "パーティは4つまで登録できます。\n先頭のユニットのリーダースキルが、戦闘で発動します。",
                    () => Deck(2)
                )
                    .Pointing("slot0", "リーダー")
                    .Pointing("next_btn", "次のパーティへ"),
                new HelpPage(
                    "魔石をセットすると、同じ武器を使う味方が強くなります。\nセットできる数は国家レベルとともに増えます。",
                    StoneList
                )
                    .Pointing("BeforeEffects/effects", "魔石の効果")
                    .Pointing("content/1", "タップで選ぶ"),
                new HelpPage(
                    "同じ種類の魔石を2個以上そろえると、セット効果が発動！\n数が多いほど効果が上がり、味方全体に届きます。",
                    () => Deck(1)
                )
                    .Pointing("stone_slot1", "同じ種類をそろえる")
                    .Pointing("set_effects"),
            ]
        );

    /// <summary>Fills a line-up with hero forms, for the help of any screen that has one.</summary>
    public static void ShowParty(PartyObjController view, IEnumerable<int> forms)
    {
        // Zip stops at the shortest sequence: five forms fill slot0 to slot4, and the sixth slot,
        // the supporter's, stays hidden as it was built.
        foreach (var (id, member, badge) in forms.Zip(view.unitImages, view.m_PartyUnitInfoItems))
        {
            var form = MasterData.Default.Get<UnitMaster>().Forms[id];
            member.Owner.Hidden(false);
            (member.skGraphic.Data, member.skGraphic.FirstMotion) = (CastContent.HeroSkeleton(id), nameof(UnitMotion.unit_wait));
            badge.m_UnitPosIcon.Sprite = Art.Sprite(WeaponPicture(form.weapon));
            badge.m_UnitRareIcon.Sprite = Rarity(form.rare, form.rareMax);
            badge.m_UnitLevel.Text = MiscText.Level(Level);
        }
    }

    /// <summary>
    /// Decks start four heroes apart but take five, so deck 1 shows heroes 0 to 4 and deck 2 shows
    /// 4 to 8; hero 4 closes the first and leads the second.
    /// </summary>
    private static SceneObject Deck(int deckNo)
    {
        var screen = new UnitSet();
        var layout = PartyScreen.Layout(screen);
        int[] forms = [.. Samples.Heroes.Skip(4 * (deckNo - 1)).Take(5)];
        screen.m_UnitSetHome.Hidden(false);
        screen.m_PartyUnitPane.m_SelectPartyIndex.Text = $"{deckNo}";
        ShowParty(screen.m_PartyUnitPane.m_PartyObjController, forms);
        ShowTotals(screen.m_PartyStatusPane, forms);
        ShowSlots(screen.m_EquipStonePane);
        var set = MasterData.Default.Get<StoneMaster>().Kinds.Single(kind => kind.id == Equipped[0].Kind);
        screen.m_EquipStonePane.m_EquipStoneSetEffectPane!.m_StoneSetEffects[0].Text =
            $"{set.setDescription} +{set.setValues[0]}%";
        screen.m_EquipStoneEffectPane.Owner.ShowingCells(
            Equipped.Length,
            (cell, index) =>
            {
                var row = cell.Get<StoneEffectContentItem>();
                (row.WeaponTypeIconImage.Sprite, row.EffectText.Text) = (
                    Art.Sprite(WeaponPicture(Equipped[index].Weapon)),
                    Effect(index)
                );
            }
        );
        return layout;
    }

    private static SceneObject StoneList()
    {
        var screen = new UnitSet();
        var layout = PartyScreen.Layout(screen);
        var status = screen.m_StoneSelectStatusPane;
        screen.m_StoneSelect.Hidden(false);
        // Both comparison views are built visible, so the party one is hidden here to leave the
        // stone effects.
        status.m_ComparePartyStatus.Hidden();
        status.m_ChangeButton.Text = MiscText.UnitSetStoneCompareType(
            StoneSelectStatusPane.StoneSelectStatusPaneState.State.StoneStatus
        );
        ShowSlots(screen.m_StoneSelectHeadPane.m_EquipStonePane);
        ShowEffects(status.m_BeforeStoneStatusPane, Equipped[2]);
        // This is the same stone as the list cell with index 1, so the comparison matches a stone
        // that can be seen in the list.
        ShowEffects(status.m_AfterStoneStatusPane, Spare(1));
        screen.m_StoneSelectListPane.m_ScrollNodeEngine.Owner.ShowingCells(
            15,
            (cell, index) =>
            {
                var item = cell.Get<InventoryStoneContentItem>();
                ShowStone(item.stoneIconImage, item.WeaponTypeImage, item.RareImage, Spare(index));
                item.ParamText.Text = "Lv:1";
                item.RemoveText.Owner.Hidden();
            }
        );
        // The path repeats node names set in StoneChoice.Build and has to follow any renaming
        // there.
        screen.m_StoneSelect.Find("body/choices/stone_list/tools")!.Hidden();
        return layout;
    }

    /// <summary>
    /// Varies the list without random numbers: kinds run 1 to 10, weapons 1 to 9 and rarities 5
    /// down to 2. Index 1 gives (2, 5, 4); index 14 gives (5, 3, 3).
    /// </summary>
    private static (int Kind, int Weapon, int Rarity) Spare(int index) => (1 + index % 10, 1 + index * 4 % 9, 5 - index % 4);

    private static Sprite Rarity(int stars, int most) => Art.Sprite($"Icons/common/RareInfo-{stars}_{most}");

    /// <summary>
    /// The index picks the value type by its offset from HpFixUp, and the amount shrinks with it:
    /// 60, 30, 20, 15, 12.
    /// </summary>
    private static string Effect(int index) =>
        MiscText.StoneEffectDescription(StoneEffect.StoneValueTypes.HpFixUp + index, 60f / (index + 1));

    /// <summary>
    /// The first form is the leader and supplies the skill, so the array must not be empty.
    /// </summary>
    private static void ShowTotals(PartyStatusPane totals, int[] forms)
    {
        var master = MasterData.Default.Get<UnitMaster>();
        var party = Array.ConvertAll(forms, form => master.Create(form, Level));
        var skill = MasterData.Default.Get<SkillMaster>().Leaders[master.Forms[forms[0]].lSkillId];
        totals.m_TotalPower!.Text = $"{master.PartyPower(party)}";
        totals.m_TotalHp!.Text = $"{party.Sum(unit => unit.hp)}";
        totals.m_TotalAtk!.Text = $"{party.Sum(unit => unit.atk)}";
        totals.m_TotalDef!.Text = $"{party.Sum(unit => unit.def)}";
        totals.m_SpeedIcon!.Sprite = Art.Sprite("Icons/common/spd_rank_icon_5");
        (totals.m_LeaderSkillName!.Text, totals.m_LeaderSkillInfo!.Text) = (skill.name, skill.description);
    }

    private static void ShowSlots(EquipStonePane pane)
    {
        foreach (var (slot, stone) in pane.m_EquipStoneItems.Zip(Equipped))
            ShowStone(slot.m_StoneIcon, slot.m_StonePosIcon, slot.m_StoneRareIcon, stone);
        // With three stones equipped, the slot after them stays open and empty, and the last two
        // of the six show their locks.
        foreach (var slot in pane.m_EquipStoneItems.Skip(Equipped.Length + 1))
            slot.m_LockObject.Hidden(false);
    }

    private static void ShowEffects(StoneStatusPane pane, (int Kind, int Weapon, int Rarity) stone)
    {
        // Has to come before the loop, which copies the weapon sprite set here into one effect row
        // per rarity star.
        ShowStone(pane.StoneImage!, pane.PosImage!, pane.RareImage!, stone);
        pane.NameText!.Text = MasterData.Default.Get<StoneMaster>().Kinds.Single(kind => kind.id == stone.Kind).name;
        for (var row = 0; row < stone.Rarity; row++)
            (pane.ValueImageList[row].Sprite, pane.ValueTextList[row].Text) = (pane.PosImage!.Sprite, Effect(row));
    }

    private static void ShowStone(Image picture, Image weapon, Image rarity, (int Kind, int Weapon, int Rarity) stone) =>
        (picture.Sprite, weapon.Sprite, rarity.Sprite) = (
            Art.Sprite($"Icons/stone/{stone.Kind}"),
            Art.Sprite(WeaponPicture(stone.Weapon)),
            Rarity(stone.Rarity, 5)
        );
}

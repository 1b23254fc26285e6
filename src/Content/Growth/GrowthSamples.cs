/*
 * Builds filled-in copies of the growth screens. Each entry method makes a new engine object,
 * hands it to that screen's Layout, then writes text, sprites and visibility through the fields
 * Layout has set, and returns the root node. Layout therefore has to run before any of the writes.
 * Units, prices and names come from master data, while counts such as "4/4" are literals chosen to
 * look plausible together. The private Show helpers fill panels that several screens have in
 * common, and they and the entry methods send most text through Write.
 */
using Quenmoor.Content.Tutorial;
using Quenmoor.Server.Core;
using Quenmoor.Server.Growth;
using Quenmoor.Server.Items;
using Quenmoor.Server.Party;
using Quenmoor.Server.Units;
using CastContent = Quenmoor.Content.Cast.CastContent;

namespace Quenmoor.Content.Growth;

/// <summary>The growth screens filled in for their help pages, where no code runs.</summary>
internal static class GrowthSamples
{
    /// <summary>
    /// This id must be a key of Units.Forms. Evolution also needs its evoId to name a form, and
    /// Pawns needs its pawn class to lead on to at least one further class.
    /// </summary>
    private const int Hero = 100101;

    /// <summary>
    /// Looked up at each use, so loading this class touches no master data.
    /// </summary>
    private static UnitMaster Units => MasterData.Default.Get<UnitMaster>();

    public static SceneObject Training()
    {
        var screen = new TraningEngine();
        var layout = TrainingScreen.Layout(screen);
        var (progress, plans) = (screen.TraningProgress, MasterData.Default.Get<TrainingMaster>().Plans.Datas);
        screen.TraningUnitScript.Owner.ShowingFigures(5);
        // Zip stops at the shorter side: a tab without a plan keeps the text its layout gave it,
        // and a plan without a tab is passed over.
        foreach (var (tab, plan) in screen.TraningWait._TraningSelectTab.Zip(plans))
            Write([tab.timeText, tab.ptText], plan.GetTraningTimeName(), plan.PowerPt);
        foreach (
            var (slot, item) in progress._TraningItem.Zip(
                MasterData.Default.Get<ItemMaster>().Table.GetDataWithCategory(ItemData.CategoryType.Traning)
            )
        )
            (slot.IconImage.Sprite, slot.TitleText.Text) = (ItemPicture(item.Id), item.Name);
        // The second plan feeds both the running view and the end window, so the two show the same
        // points. The table needs at least two plans.
        var (end, shown) = (progress.TraningEndWindow, plans[1]);
        Write([progress.TraningTimeView, progress.GetPointText], "02:41:30", shown.PowerPt);
        Write([end.TraningTimeText, end.TraningGetPtText, end.TotalPtText], shown.GetTraningTimeName(), shown.PowerPt, 4200);
        progress.m_VideoController.m_AttensionBalloon.Owner.Hidden();
        return layout;
    }

    public static SceneObject PowerUp()
    {
        var screen = new PowerUpEngine();
        var layout = PowerUpScreen.Layout(screen);
        // One form at levels 10 and 15 gives the before and after figures, and the point cost
        // below is asked for the same two levels.
        var (preview, now, next) = (screen.m_PowerUpUnit.m_UnitPowerUpInfo, Units.Create(Hero, 10), Units.Create(Hero, 15));
        var (power, nextPower) = (Units.PartyPower([now]), Units.PartyPower([next]));
        ShowHero(screen.m_PowerUpUnit.m_UnitInfo, now);
        Write(
            [preview.m_AfLvText, preview.m_AfTotalPowerText, preview.m_AfHpText, preview.m_AfAtkText, preview.m_AfDefText],
            next.nowLv,
            nextPower,
            next.hp,
            next.atk,
            next.def
        );
        // Each gain is the later figure minus the earlier one, except the level, whose "(+5)" is
        // typed in as 15 - 10 and must change with the levels above.
        Write(
            [
                preview.m_PlusLvText,
                preview.m_PlusTotalPowerText,
                preview.m_PlusHpText,
                preview.m_PlusAtkText,
                preview.m_PlusDefText,
            ],
            "(+5)",
            $"(+{nextPower - power})",
            $"(+{next.hp - now.hp})",
            $"(+{next.atk - now.atk})",
            $"(+{next.def - now.def})"
        );
        preview.m_UsePtText.Text = $"{MasterData.Default.Get<GrowthRules>().Experience.GetCost(now.nowLv, next.nowLv)}";
        ShowForge(screen.m_PowerUpStone, screen.StoneInfoScript!);
        return layout;
    }

    public static SceneObject Evolution()
    {
        var screen = new EvoEngine();
        var layout = EvolutionScreen.Layout(screen);
        var (window, form) = (screen.EvoUnitInfoWindowScript, Units.Forms[Hero]);
        // The left side stands at the form's level cap and the right side is the form that evoId
        // names, so the pair follows the master data if the hero changes.
        ShowHero(window.EvoBeforeUnitDetail, Units.Create(Hero, form.maxLv));
        ShowHero(window.EvoAfterUnitDetail, Units.Create(form.evoId));
        window.EvoBeforeUnitDetail.m_UnitEffect.Hidden();
        // EvoPoints is indexed from zero by rarity, so a form of rarity 3 reads entry 2.
        Write(
            [window.EvoBeforeUnitDetail.pornNum, window.EvoPtText, window.EvoRebirthItemWindowObj.ItemNumText],
            "4/4",
            MasterData.Default.Get<GrowthRules>().EvoPoints[form.rare - 1].point,
            0
        );
        // The held number is set two above the need, so a material that needs 3 shows 5 held and
        // reads as affordable.
        foreach (var (slot, mate) in window.EvoMaterials.Zip(form.evoMates))
        {
            ShowItem(slot.ItemImage, mate.ItemId);
            Write([slot.RequireItemNumText, slot.HaveItemNumText], MiscText.Mul(mate.ItemNum), mate.ItemNum + 2);
        }
        // Hides the slots left without a material: with 3 materials, the slots from index 3 on.
        // The range fails if a form lists more materials than there are slots.
        window.EvoMaterials[form.evoMates.Count..].ForEach(slot => slot.Owner.Hidden());
        return layout;
    }

    public static SceneObject Rebirth()
    {
        var screen = new RebirthEngine();
        var layout = RebirthScreen.Layout(screen);
        var (window, items) = (screen.m_RebirthDetailWindow, screen.m_RebirthDetailWindow.RebirthDetailItemScript);
        ShowHero(window.RebirthDetailUnitInfoScript, Units.Create(Hero, 40));
        ShowItem(items.itemIcon, ItemData.REBIRTH_ID);
        Write(
            [items.ItemHaveText, items.ItemUseText, window.m_RebirthAfterExpNow, window.m_RebirthAfterExpMax],
            "所持数12",
            8,
            3,
            5
        );
        // Matches the 3 and 5 written just above, since 3 / 5 = 0.6. Change the three together.
        window.m_RebirthAfterSlider.Value = 0.6f;
        window.m_RebirthIcon.RebirthIcons[0].Sprite = Art.Sprite(PathOf(Symbol.Rebirth));
        window.RebirthDetailMaterialUnitScript.UnitMaterialObj.ShowingCells(2, (cell, _) => ShowCell(cell, Hero));
        return layout;
    }

    public static SceneObject Sale()
    {
        var screen = new SellEngine();
        var layout = SaleScreen.Layout(screen);
        screen.BaseScroll.Owner.ShowingCells(Samples.Heroes.Count, (cell, index) => ShowCell(cell, Samples.Heroes[index]));
        screen.BaseScroll.Owner.Child("tools").Hidden();
        // Shows the price of the thirteenth sample hero alone, so Samples.Heroes needs at least 13
        // entries.
        screen.UnderKyokaPointText.Text = $"{Units.Forms[Samples.Heroes[12]].sellPt}";
        return layout;
    }

    /// <summary>
    /// Both tabs are filled whichever is asked for; the flag only decides which page is visible and
    /// which tab looks selected.
    /// </summary>
    public static SceneObject Pawns(bool onClassTab)
    {
        var screen = new PornPowerUpEngine();
        var layout = PawnScreen.Layout(screen);
        var (window, change, unit) = (
            screen.PornPowerupControllerScript,
            screen.PornClassChangeControllerScript,
            Units.Create(Hero, 20)
        );
        var (tree, book) = (change.PornClassRouteControllerScript, change.NeedItemWin.NeedItemWin);
        // The classes reachable in one step from the unit's own. The first of them serves as the
        // target of the change, so the array must not be null or empty.
        var branches = MasterData.Default.Get<PawnMaster>().Routes[unit.pornId].NextRouteIdArray!;
        ShowTab(window.PowerupTab, window.PowerupObj, !onClassTab);
        ShowTab(window.EvoTab, window.EvoObj, onClassTab);
        ShowHero(screen.UnitInfoScript!, unit);
        ShowItem(window.itemIcon, ItemData.PornPowerupItemId);
        ShowPawn(window.PornInfoScript, unit, unit.pornId, 2, 4);
        ShowPawn(change.BeforePornInfoScript, unit, unit.pornId, 4, 4);
        ShowPawn(change.AfterPornInfoScript, unit, branches[0], 4, 6);
        Write([window.PowerupNumText, window.NeedItemNumText, window.HaveItemNumText], 2, "×2", 6);
        // The literals here and in the next call form a chain: 2100 + 788 = 2888, which is then
        // the starting power for 2888 + 352 = 3240.
        Write([window.BeforeTotalPowerText, window.AfterTotalPowerText, window.TotalPowerDiffText], 2100, 2888, "(+788)");
        Write([change.BeforeTotalPowerText, change.AfterTotalPowerText, change.TotalPowerDiffText], 2888, 3240, "(+352)");
        ShowItem(book.ItemImage, ItemData.PornEvoItemIdIndex);
        Write(
            [book.NameText, book.NeedNumText, book.HaveNumText],
            MasterData.Default.Get<ItemMaster>().Find(ItemData.PornEvoItemIdIndex)!.Name,
            "×3",
            3
        );
        ShowClasses(tree.FirstPornClassRoute, [unit.pornId]);
        ShowClasses(tree.SecondPornClassRoute, branches);
        // The last column shows only what follows the first branch, the same class that the
        // "after" card shows.
        ShowClasses(tree.ThirdPornClassRoute, MasterData.Default.Get<PawnMaster>().Routes[branches[0]].NextRouteIdArray!);
        return layout;
    }

    private static Sprite ItemPicture(int id) => Art.Sprite($"Icons/item/{id}");

    /// <summary>
    /// Both numbers are part of the asset name: 2 stars of 5 loads "Icons/common/RareInfo-2_5", so
    /// a picture must exist for each pair in use.
    /// </summary>
    private static Sprite StarsOf(int rare, int most) => Art.Sprite($"Icons/common/RareInfo-{rare}_{most}");

    /// <summary>
    /// Picture and page follow one flag, so they cannot disagree. Callers pass opposite flags for
    /// the two tabs to leave just one page showing.
    /// </summary>
    private static void ShowTab(ButtonEx tab, SceneObject contents, bool selected)
    {
        tab.Owner.Get<Image>().Sprite = Art.Sprite(selected ? "Theme/tab_on" : "Theme/tab_off");
        contents.Hidden(!selected);
    }

    private static void ShowItem(VariableIcon icon, int id) => icon.m_Images.m_ItemImage!.Sprite = ItemPicture(id);

    /// <summary>
    /// Pairs labels with values purely by position, so a swapped order compiles and shows wrong
    /// figures. A null label is skipped together with its value, and surplus entries on either side
    /// are ignored.
    /// </summary>
    private static void Write(Label?[] labels, params object[] values)
    {
        foreach (var (label, value) in labels.Zip(values))
            label?.Text = $"{value}";
    }

    /// <summary>
    /// Current stats come from the unit, while name, level cap, weapon and rarity come from its
    /// form. Panels may lack a still picture or a skeleton; each is filled only if present.
    /// </summary>
    private static void ShowHero(UnitInfo info, UnitManager.UnitData unit)
    {
        var form = Units.Forms[unit.mId];
        Write(
            [info.Name, info.Level, info.TotalPower, info.Hp, info.Atk, info.Def],
            form.name,
            MiscText.Slash(unit.nowLv, form.maxLv),
            Units.PartyPower([unit]),
            unit.hp,
            unit.atk,
            unit.def
        );
        (info.PosIcon!.Sprite, info.Rare!.Sprite) = (Art.Sprite(WeaponPicture(form.weapon)), StarsOf(form.rare, form.rareMax));
        info.ManagedUnitImage?.image!.Sprite = CastContent.Hero(form.id).Small();
        // A panel without a skeleton ends here, so anything meant for every panel has to go above
        // this line.
        if (info.UnitAnim?.skGraphic is not { } figure)
            return;
        (figure.Data, figure.FirstMotion) = (CastContent.HeroSkeleton(form.id), nameof(UnitMotion.unit_wait));
        figure.Owner.Hidden(false);
    }

    /// <summary>
    /// Level 1 is fixed for every card, and the second text is the form's sale price. ShowingHero
    /// comes first because the card is fetched from what it returns.
    /// </summary>
    private static void ShowCell(SceneObject cell, int formId)
    {
        var card = cell.ShowingHero(formId).Get<ListUnitEngine>();
        Write([card.UnitValueText, card.IconValueText], MiscText.Level(1), Units.Forms[formId].sellPt);
    }

    /// <summary>
    /// The stone's picture number 2 goes with Kinds[1] for its name, so change both to show another
    /// stone.
    /// </summary>
    private static void ShowForge(PowerUpStone forge, StoneInfo stone)
    {
        ShowStone(stone.StoneImage!, stone.PosImage!, stone.RareImage!, kind: 2, rare: 2);
        Write([stone.NameText, stone.LevelText], MasterData.Default.Get<StoneMaster>().Kinds[1].name, MiscText.Level(3));
        Write(
            stone.ValueTextList,
            MiscText.StoneEffectDescription(StoneEffect.StoneValueTypes.AtkFixUp, 40),
            MiscText.StoneEffectDescription(StoneEffect.StoneValueTypes.HpFixUp, 60)
        );
        // Copies the weapon sprite that ShowStone put in PosImage, so it must follow that call.
        stone.ValueImageList[0].Sprite = stone.ValueImageList[1].Sprite = stone.PosImage!.Sprite;
        Write(
            [forge.PowerupRateText, forge.PowerupAddRateText, forge.CostText],
            "60.0",
            "+15.0",
            MasterData.Default.Get<StoneMaster>().Costs[1].value
        );
        forge.HaveStoneScrollScript.Owner.Child("tools").Hidden();
        forge.HaveStoneScrollScript.Owner.ShowingCells(
            10,
            (cell, index) =>
            {
                var card = cell.Get<ListStoneEngine>();
                // The ten cells take kinds 1 to 10, while rarity cycles 1, 2, 3: index 9 gives
                // kind 10 and rarity 1.
                ShowStone(card.StoneImage, card.WeaponTypeImage!, card.RareImage!, 1 + index, 1 + index % 3);
                card.StoneValueText.Text = MiscText.Level(1);
            }
        );
    }

    /// <summary>
    /// One number picks both pictures. The weapon wraps at nine, so kind 9 uses weapon 0 and kind
    /// 10 uses weapon 1.
    /// </summary>
    private static void ShowStone(Image picture, Image weapon, Image rarity, int kind, int rare) =>
        (picture.Sprite, weapon.Sprite, rarity.Sprite) = (
            Art.Sprite($"Icons/stone/{kind}"),
            Art.Sprite(WeaponPicture(kind % 9)),
            StarsOf(rare, 5)
        );

    /// <summary>
    /// The class is passed apart from the unit because the "after" card shows a class the unit does
    /// not have yet, with stats worked out for that same unit.
    /// </summary>
    private static void ShowPawn(PornInfo info, UnitManager.UnitData unit, int pawnId, int count, int most)
    {
        const float StillHeight = 104;
        var pawn = MasterData.Default.Get<PawnMaster>().Classes[pawnId];
        // A class whose passive id is not in the table falls back to the default skill, so name
        // and description can be read without a null check.
        var skill =
            MasterData.Default.Get<SkillMaster>().Passives.GetValueOrDefault(pawn.pSkillId) ?? UnitManager.defaultPSkillData;
        Write(
            [info.NameText, info.NumNowText, info.NumMaxText, info.SkillNameText, info.SkillDescriptionText],
            pawn.name,
            count,
            most,
            skill.name,
            skill.description
        );
        Write(
            [info.HPText, info.AtkText, info.DefText],
            pawn.GetHpWithUnitData(unit),
            pawn.GetAtkWithUnitData(unit),
            pawn.GetDefWithUnitData(unit)
        );
        info.WeaponTypeImage!.Sprite = Art.Sprite(WeaponPicture(pawn.weapon));
        // Hides the animated figure and sizes a still picture by that node's own scale, so it
        // suits each panel. A scale of 2 gives a side of 208 and a lift of 93.6.
        var side = StillHeight * info.PawnAnim!.m_SpriteAnimation.Owner.Hidden().LocalScale.X;
        info.PawnAnim.Owner.Add(Picture(CastContent.Pawn(pawnId).Small()).Sized(side).At(0, side * 0.45f));
    }

    /// <summary>
    /// Fills slots from the front and hides the rest, so there may not be more ids than slots.
    /// Entry 0 of RouteObjects is the drawing that PawnClassTab leaves visible in a new slot.
    /// </summary>
    private static void ShowClasses(PornClassRouteOne[] slots, int[] pawnIds)
    {
        foreach (var (slot, id) in slots.Zip(pawnIds))
            (slot.RouteObjects[0].PornImage.Sprite, slot.RouteObjects[0].PornName.Text) = (
                CastContent.Pawn(id).Icon(),
                MasterData.Default.Get<PawnMaster>().Classes[id].name
            );
        Array.ForEach(slots[pawnIds.Length..], slot => slot.Owner.Hidden());
    }
}

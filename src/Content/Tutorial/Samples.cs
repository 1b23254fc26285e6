using Quenmoor.Content.Cast;
using Quenmoor.Server.Core;
using Quenmoor.Server.Units;

namespace Quenmoor.Content.Tutorial;

/// <summary>Stands in for the client's code in a help page, where none runs.</summary>
public static class Samples
{
    private static readonly string[] RoleFrames = ["red", "green", "blue"];

    /// <summary>Hero forms of every role and rarity, for filling lists.</summary>
    public static IReadOnlyList<int> Heroes { get; } =
    [100101, 200301, 300621, 200451, 100121, 300721, 100011, 200501, 300601, 100111, 200431, 300701, 100201];

    public static Sprite Speed => Art.Sprite("Icons/common/spd_rank_icon_5");

    public static (string Name, string Effect) LeaderSkill => ("勇気の旗じるし", "味方全体の攻撃力が10%アップ");

    /// <summary>Fills the first <c>UnitIcon</c> on or below the object with a hero form.</summary>
    public static SceneObject ShowingHero(this SceneObject node, int formId)
    {
        var form = MasterData.Default.Get<UnitMaster>().Forms[formId];
        var icon = node.SelfAndDescendants().First(each => each.Find("opening/face") is not null).Hidden(false);
        icon.Child("opening/face").Get<Image>().Sprite = CastContent.Hero(formId).Icon();
        icon.Child("frame").Get<Image>().Sprite = Art.Sprite($"Theme/frame_role_{RoleFrames[(int)form.pos - 1]}");
        icon.Child("weapon").Get<Image>().Sprite = Art.Sprite($"Icons/common/WeaponIcon-{(int)form.weapon}");
        icon.Child("rarity").Get<Image>().Sprite = Art.Sprite($"Icons/common/RareInfo-{form.rare}_{form.rareMax}");
        return node;
    }

    /// <summary>Stands a hero in each of the first animated figures on or below the object.</summary>
    public static SceneObject ShowingFigures(this SceneObject node, int count, int firstHero = 0)
    {
        foreach (var (index, figure) in node.GetAllInChildren<Skeleton>(includeInactive: true).Take(count).Index())
        {
            (figure.Data, figure.FirstMotion) = (
                CastContent.HeroSkeleton(Heroes[firstHero + index]),
                nameof(UnitMotion.unit_wait)
            );
            figure.Owner.Hidden(false);
        }
        return node;
    }

    /// <summary>Fills the first line-up on or below the object with a full deck.</summary>
    public static SceneObject ShowingParty(this SceneObject node)
    {
        node.As(out PartyObjController view);
        PartyHelp.ShowParty(view, Heroes.Take(5));
        if (
            node.SelfAndDescendants().Select(each => each.TryGet<PreparationUnits>()).FirstOrDefault(each => each is not null) is
            { } block
        )
        {
            (block.totalPowerText.Text, block.totalSpeedIcon.Sprite) = ("8420", Speed);
            (block.playerSkill.name.Text, block.playerSkill.description.Text) = LeaderSkill;
            block.deckNumberText?.Text = "1";
        }
        return node;
    }

    /// <summary>Fills the header's figures, if the screen has a header.</summary>
    public static SceneObject ShowingPurse(this SceneObject screen)
    {
        if (screen.GetInChildren<WindowPoint>(includeInactive: true) is { } points)
            (points.PowerPointText.Text, points.GachaPointText.Text, points.CoinText.Text) = ("12500", "800", "350");
        if (screen.GetInChildren<WindowActOver>(includeInactive: true) is { } stamina)
            stamina.NowActText.Text = stamina.MaxActText.Text = "100";
        if (screen.GetInChildren<WindowBpOver>(includeInactive: true) is { } battlePoints)
            battlePoints.NowBpText.Text = battlePoints.MaxBpText.Text = $"{battlePoints.BpIconList.Count}";
        return screen;
    }

    /// <summary>Shows a drawing, such as "Icons/item/23", as the prize.</summary>
    public static void Show(this RewardIcon icon, string drawing, int count = 1)
    {
        icon.m_Images.m_ItemImage!.Sprite = Art.Sprite(drawing);
        icon.GetNum?.Text = MiscText.Mul(count);
    }

    /// <summary>Fills the first <c>RecyclingList</c> on or below the object with copies of its cell.</summary>
    public static SceneObject ShowingCells(this SceneObject node, int count, Action<SceneObject, int> fill)
    {
        node.As(out InfiniteScroll list);
        for (var index = 0; index < count; index++)
        {
            var (row, column) = Math.DivRem(index, list.m_itemColumn);
            var cell = list.m_ItemBase.Clone().Named($"{index}").Hidden(false);
            list.Owner.Add(cell.TopLeft(list.m_Padding.X + column * list.m_Size.X, row * list.m_Size.Y - list.m_Padding.Y));
            fill(cell, index);
        }
        return node;
    }
}

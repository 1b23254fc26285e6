/*
 * Turns a request to show details into the matching call on the scene's DetailViewer.
 * OpenDetailView finds the IDetailView on its own object and the viewer, then Open picks a branch
 * by the kind the target reports. Units, stones, rewards and variable icons have their own method,
 * which chooses among the data the target can supply. The viewer is cached in a static field that
 * all mediators share, so it is checked again on each access.
 */
using IconType = Quenmoor.Client.UI.VariableIconData.IconType;

namespace Quenmoor.Client.Units;

/// <summary>Opens the right detail window for the <see cref="IDetailView"/> on its own object.</summary>
public sealed class DetailViewMediator : Component
{
    private const string NoTarget = "対象となるデータが存在しません";

    private static DetailViewer? m_DetailView;

    public static DetailViewer? detailView
    {
        get
        {
            // A cached viewer is reused only while its object is active, as a scene change can
            // leave it behind. Otherwise an active one is searched by name, and if there is none,
            // an inactive cached viewer is still returned.
            if (m_DetailView.OrNull() is not { Owner.ActiveInHierarchy: true })
                m_DetailView = SceneObject.FindActive(DetailViewer.ObjectName)?.TryGet<DetailViewer>() ?? m_DetailView.OrNull();
            return m_DetailView;
        }
    }

    /// <summary>
    /// A found target is kept; while none is found, each access searches again.
    /// </summary>
    public IDetailView? targetData => field ??= Owner.TryGet<IDetailView>();

    public bool IsEnable() => detailView is not null;

    public DetailViewer? GetDetailView() => detailView;

    public void OpenDetailView()
    {
        // The order of the checks decides the outcome: without a target it is only logged, during
        // the tutorial nothing happens, and only a missing viewer leads to DetailFailedAction.
        if (targetData is not { } target)
        {
            Log.Debug(NoTarget);
            return;
        }
        if (!TutorialManager.IsOver())
            return;
        if (detailView is { } viewer)
            Open(viewer, target);
        else
            target.DetailFailedAction();
    }

    private static void Open(DetailViewer viewer, IDetailView target)
    {
        // Matches the reported type and the interface together. A target that reports Unit but
        // does not implement IDetailUnitData falls through to the default and is logged.
        switch (target.DetailType(), target)
        {
            case (DetailViewer.Type.Unit, IDetailUnitData unit):
                OpenUnit(viewer, unit);
                break;
            case (DetailViewer.Type.Stone, IDetailStoneData stone):
                OpenStone(viewer, stone);
                break;
            case (DetailViewer.Type.Item, IDetailItemData item):
                viewer.OpenItemInfo(item.DetailItemId());
                break;
            case (DetailViewer.Type.Reward, IDetailRewardData prize):
                // A widget without a prize at the moment opens nothing and logs nothing.
                if (prize.DetailRewardData() is { } reward)
                    OpenReward(viewer, reward);
                break;
            case (DetailViewer.Type.Variable, IDetailVariableData icon):
                OpenVariable(viewer, icon.DetailVariableIconData());
                break;
            default:
                Log.Debug(NoTarget);
                break;
        }
    }

    private static void OpenUnit(DetailViewer viewer, IDetailUnitData target)
    {
        // The player's own unit goes first, since its data is particular to that unit; the master
        // form is used only when there is none.
        if (target.DetailUnitData() is { } unit)
            viewer.OpenUnitInfo(unit);
        else if (target.DetailUnitMData() is { } form)
            viewer.OpenUnitInfo(form);
    }

    private static void OpenStone(DetailViewer viewer, IDetailStoneData target)
    {
        // Tries the stone itself, then the reward, and the bare id last, which has to pass
        // IsEnableStoneId because an int cannot be null.
        if (target.DetailStoneData() is { } stone)
            viewer.OpenStoneInfo(stone);
        else if (target.DetailStoneRewardData() is { } reward)
            viewer.OpenStoneInfo(reward);
        else if (StoneManager.IsEnableStoneId(target.DetailStoneId()))
            viewer.OpenStoneInfo(target.DetailStoneId());
    }

    private static void OpenReward(DetailViewer viewer, RewardData reward)
    {
        switch (reward.type)
        {
            case RewardData.Types.UNIT:
                // A prize names a form and not an owned unit. An unknown id has been logged by
                // GetUnitMasterData and opens nothing.
                if (UnitManager.Instance.GetUnitMasterData(reward.DataId) is { } form)
                    viewer.OpenUnitInfo(form);
                break;
            // RANDOM_UNIT has no single form to show, so its DataId is looked up as an item.
            case RewardData.Types.ITEM or RewardData.Types.RANDOM_UNIT:
                viewer.OpenItemInfo(reward.DataId);
                break;
            // These are shown by sprite, name and text taken from the reward, not by an item id.
            case RewardData.Types.COIN
            or RewardData.Types.POWERUP_POINT
            or RewardData.Types.GACHA_POINT
            or RewardData.Types.ARENA_POINT:
                viewer.OpenItemInfo(reward.GetImageSprite(RewardData.Size.L), reward.GetName(), reward.GetInfo());
                break;
            case RewardData.Types.STONE:
                viewer.OpenStoneInfo(StoneManager.Instance.GetStoneReward(reward.DataId));
                break;
            default:
                Log.Error("Unknown RewardData");
                break;
        }
    }

    private static void OpenVariable(DetailViewer viewer, VariableIconData icon)
    {
        // Each guard both checks that the icon holds the data and names it. There is no default,
        // so an icon with missing data or another type opens nothing, without a log entry.
        switch (icon.GetIconType())
        {
            case IconType.UnitM when icon.GetUnitMData() is { } form:
                viewer.OpenUnitInfo(form);
                break;
            case IconType.Unit when icon.GetUnitData() is { } unit:
                viewer.OpenUnitInfo(unit);
                break;
            // The guard applies to both types. A stone kind goes to OpenStoneMInfo as sprite and
            // text, since there is no owned stone to pass.
            case IconType.StoneM or IconType.StoneNoFrame when icon.GetStoneMData() is { } kind:
                viewer.OpenStoneMInfo(ResourceManager.LoadSprite(PathUtility.GetStoneIcon(kind.id)), kind.name, kind.description);
                break;
            case IconType.Stone when icon.GetTStoneData() is { } stone:
                viewer.OpenStoneInfo(stone.id);
                break;
            case IconType.StoneReward when icon.GetStoneReward() is { } reward:
                viewer.OpenStoneInfo(reward);
                break;
            case IconType.Item when icon.GetItemData() is { } item:
                viewer.OpenItemInfo(item.Id);
                break;
            case IconType.Coin:
                viewer.OpenItemInfo(icon.GetIconSprite(), MiscText.Coin(), MiscText.DescriptionCoin());
                break;
            case IconType.PowerUpPoint:
                viewer.OpenItemInfo(icon.GetIconSprite(), MiscText.PowerupPoint(), MiscText.DescriptionPowerupPoint());
                break;
            case IconType.GachaPoint:
                viewer.OpenItemInfo(icon.GetIconSprite(), MiscText.GachaPoint(), MiscText.DescriptionGachaPoint());
                break;
            // A set is described by its own name and text, but with the sprite the icon already
            // shows.
            case IconType.SetItem when icon.GetItemSetData() is { } set:
                viewer.OpenItemInfo(icon.GetIconSprite(), set.Name, set.Description);
                break;
        }
    }
}

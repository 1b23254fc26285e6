/*
 * Decides what a unit leaves behind at its position. Points drop whenever the quest grants them,
 * and a treasure box only if the start reply's drop list has an entry for that unit in the current
 * wave.
 */
namespace Quenmoor.Client.Battle;

public partial class QuestBattle
{
    private const float BoxRestSeconds = 0.8f;

    public override float GetPoint() => QuestParam.totalGetPoint;

    public override void DropTreasure(int unitNo, Vector3 pos)
    {
        DropPowerP(pos);
        var rare = GetDropRare(unitNo);
        if (rare <= 0)
            return;
        var box = DropBox(ObjectPoolArg.treasure, rare, pos);
        // Rarities count from 1 and the counters from 0, so a box of rarity 2 raises
        // getTresureCnt[1].
        getTresureCnt[rare - 1].Text = getTresureCnt[rare - 1].Text.AddNum(1);
        AudioManager.Instance.PlaySE("se_box_appear");
        CallAfter(
            BoxRestSeconds,
            () =>
            {
                box?.SetActive(false);
                DropBox(ObjectPoolArg.dropTreasure, rare, pos)?.Get<DropTreasure>().Bound(rare - 1);
            }
        );
    }

    private SceneObject? DropBox(ObjectPoolArg key, int rare, Vector3 pos)
    {
        var box = Drop(key, pos);
        box?.Child("box").Get<Image>().Sprite = ResourceLoader.Treasure(rare);
        return box;
    }

    private void DropPowerP(Vector3 pos)
    {
        if (QuestParam.getPoint <= 0)
            return;
        QuestParam.UpdateGetPoint();
        Drop(ObjectPoolArg.dropPt, pos)?.Get<DropPoint>().Bound();
    }

    private int GetDropRare(int tUnitNo)
    {
        var drops = dropData ?? [];
        var index = Array.FindIndex(drops, drop => drop.unitNo == tUnitNo && drop.wave == wave);
        // Add returns false for an index already taken, so an entry pays once: a second call for
        // the same unit and wave gets 0. No match, or no list at all, gives 0 as well.
        return index >= 0 && alreadyDropKey.Add(index) ? drops[index].rare : 0;
    }
}

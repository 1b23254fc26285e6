namespace Quenmoor.Client.Battle;

/// <summary>A treasure box on its way to the counter of its rarity.</summary>
public sealed class DropTreasure : Component
{
    public static readonly Vector3[] endPos = [new(-396, 243, 0), new(-318, 243, 0), new(-246, 243, 0)];

    /// <param name="rare">Counted from 0.</param>
    public void Bound(int rare) =>
        Tween
            .Sequence()
            .Append(Owner.TweenLocalMoveY(Owner.LocalPosition.Y + 30, 0.4f).Eased(Ease.OutBounce))
            .Append(Owner.TweenLocalMove(endPos[rare], 0.6f).Eased(Ease.InQuart))
            .OnComplete(Arrive);

    private void Arrive()
    {
        AudioManager.Instance.PlaySE("drop_treasure");
        Owner.SetActive(false);
    }
}

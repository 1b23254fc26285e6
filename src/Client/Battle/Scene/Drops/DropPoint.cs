/*
 * Hops up 60, bounces back, flies to the counter, then punches its window and switches itself off.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The token that carries a fallen leader's power-up points to their counter.</summary>
public sealed class DropPoint : Component
{
    public static readonly Vector3 endPos = new(-471, 211, 0);

    /// <summary>
    /// Both heights are read while the sequence is built, so the second move returns to the
    /// starting height.
    /// </summary>
    public void Bound() =>
        Tween
            .Sequence()
            .Append(Owner.TweenLocalMoveY(Owner.LocalPosition.Y + 60, 0.15f))
            .Append(Owner.TweenLocalMoveY(Owner.LocalPosition.Y, 0.6f).Eased(Ease.OutBounce))
            .Append(Owner.TweenLocalMove(endPos, 0.7f).Eased(Ease.InQuart))
            .OnComplete(Arrive);

    private void Arrive()
    {
        BattleVer3Engine.Instance.battle.GetPointWindow.Punch();
        Owner.SetActive(false);
    }
}

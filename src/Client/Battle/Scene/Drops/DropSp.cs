/*
 * Hops up 40, drops back and flies to the gauge in 0.8 seconds altogether.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The orb that carries a fallen enemy's SP to the gauge.</summary>
public sealed class DropSp : Component
{
    public static readonly Vector3 endPos = new(-350, 220, 0);

    public void Bound() =>
        Tween
            .Sequence()
            .Append(Owner.TweenLocalMoveY(Owner.LocalPosition.Y + 40, 0.1f))
            .Append(Owner.TweenLocalMoveY(Owner.LocalPosition.Y, 0.2f).Eased(Ease.OutBounce))
            .Append(Owner.TweenLocalMove(endPos, 0.5f).Eased(Ease.InQuart))
            .OnComplete(Arrive);

    private void Arrive()
    {
        // The gauge animates only now, on arrival, so that its change and the sound seem to come
        // from the orb.
        BattleVer3Engine.Instance.battle.DoSpGaugeAnime();
        AudioManager.Instance.PlaySE("drop_sp");
        Owner.SetActive(false);
    }
}

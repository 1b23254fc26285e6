/*
 * Moves a shot from its shooter to a fixed point and runs the shooter's callback once on arrival.
 * SetTarget clears the previous flight, stores the target's position and picks the animation; Aim
 * must follow it, because drawing measures progress towards that stored position. From then on
 * OnFrame moves the shot, calls BulletHit on arrival, and bursts without a hit if the target is
 * gone or its battle phase is over.
 */
namespace Quenmoor.Client.Battle;

/// <summary>A shot. It flies to where its target stood and hits it on arrival, wherever it has gone since.</summary>
public sealed class Bullet : Component
{
    private const float speed = 0.1f;
    private const float HitDistance = 0.2f;

    [Wired]
    public SpriteRenderer m_BulletSprite = null!;

    [Wired]
    public Animator m_Animator = null!;

    private BattleUnit? m_Target;
    private Vector3 m_MovePos;
    /// <summary>
    /// Set before the callback runs, and keeps later frames from moving the shot or hitting again
    /// while the burst plays.
    /// </summary>
    private bool m_IsHit;
    private Action<BattleUnit?>? m_HitAction;

    // Fighters are drawn a little aside from where they stand; the picture of the shot goes from the one drawing to the other.
    private Vector3 m_Start;
    private Vector2 m_DrawnFrom;
    private Vector2 m_DrawnTo;
    /// <summary>
    /// The children's resting places, recorded at creation; Draw adds its offset to these so that
    /// offsets do not pile up from frame to frame.
    /// </summary>
    private Vector3[] m_PartHomes = [];

    public static BulletAnime GetWeaponTypeToBulletAnime(UnitManager.WeaponType weaponType) =>
        weaponType switch
        {
            UnitManager.WeaponType.Arrow => BulletAnime.Arrow,
            UnitManager.WeaponType.Gun => BulletAnime.Gun,
            _ => BulletAnime.Magic,
        };

    public void Init() => (m_Target, m_HitAction, m_IsHit, m_MovePos) = (null, null, false, Vector3.Zero);

    public void SetTarget(BattleUnit? target, Action<BattleUnit?> action, UnitManager.WeaponType weaponType, float dirX)
    {
        Init();
        (m_Target, m_HitAction) = (target, action);
        if (target is null || target.IsDead())
        {
            BulletEnd();
            return;
        }
        m_MovePos = target.Owner.Position;
        m_Animator.SetTrigger(GetWeaponTypeToBulletAnime(weaponType).GetAnimeHash());
        m_BulletSprite.FlipX = dirX > 0;
        // Multiplying by the facing cancels the flip: a target 3 to the left with dirX -1 gives
        // the line (3, 0) and angle 0, so a level shot stays upright either way.
        PointAlong((m_MovePos - Owner.Position) * dirX);
    }

    /// <summary>Where the shooter and the target are drawn, seen from where they stand.</summary>
    public void Aim(Vector2 shooterOffset, Vector2 targetOffset)
    {
        (m_Start, m_DrawnFrom, m_DrawnTo) = (Owner.Position, shooterOffset, targetOffset);
        Draw();
    }

    public void BulletHit()
    {
        m_IsHit = true;
        m_HitAction?.Invoke(m_Target);
        Burst();
        SEPlay("se_sht_hit");
    }

    public void BulletEnd() => Owner.SetActive(false);

    public void SEPlay(string seName) => BattleSounds.Play(seName);

    protected override void OnFrame()
    {
        if (!m_Target.IsAlive() || m_Target.IsDead() || !m_Target.parent.IsBattlePhase())
            Burst();
        else if (!m_IsHit && MiscUnit.MoveForAttack(Owner, m_MovePos, GameTime.TimeScale, HitDistance, speed))
            BulletHit();
        if (!m_IsHit)
            Draw();
    }

    protected override void OnCreated()
    {
        m_PartHomes = new Vector3[Owner.Children.Count];
        for (var i = 0; i < m_PartHomes.Length; i++)
            m_PartHomes[i] = Owner.Children[i].LocalPosition;
    }

    protected override void OnDestroyed() => m_HitAction = null;

    private void Burst() => m_Animator.SetTrigger(BulletAnime.Hit.GetAnimeHash());

    /// <summary>
    /// Only the children are shifted, so the drawn offset does not affect when the shot arrives.
    /// With a flight of 4 and 1 left, progress is 0.75 and the offset lies three quarters of the
    /// way to the target's. A flight of 0 counts as complete, which avoids dividing by zero.
    /// </summary>
    private void Draw()
    {
        var (flight, left) = (Vector3.Distance(m_Start, m_MovePos), Vector3.Distance(Owner.Position, m_MovePos));
        var offset = Vector2.Lerp(m_DrawnFrom, m_DrawnTo, flight > 0 ? Math.Clamp(1 - left / flight, 0, 1) : 1);
        for (var i = 0; i < m_PartHomes.Length; i++)
            Owner.Children[i].LocalPosition = m_PartHomes[i] + offset.WithZ();
    }

    private void PointAlong(Vector3 line) =>
        m_BulletSprite.Owner.SetLocalEulerAnglesZ(float.RadiansToDegrees(MathF.Atan2(line.Y, line.X)));
}

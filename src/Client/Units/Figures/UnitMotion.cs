namespace kvt;

/// <summary>A figure's motions; each member's name is the motion's name in the skeleton data.</summary>
public enum UnitMotion
{
    unit_wait,
    unit_walk,
    unit_attack,
    unit_skill,
    unit_skill_hit,
    unit_dead,
    unit_win,
    unit_damage,
    unit_p_skill,
    unit_no_shadow,
    unit_run,
    unit_back_step,
}

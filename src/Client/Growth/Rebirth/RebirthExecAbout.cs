/*
 * Shows a unit's figures at the rebirth counts before and after, and runs a callback when the
 * panel is disabled.
 */
namespace Quenmoor.Client.Growth;

/// <summary>What a rebirth has changed: the level cap and the skill, before and after.</summary>
public sealed class RebirthExecAbout : Component
{
    [Wired]
    public Label SkillName = null!;

    [Wired]
    public RebirthExecAboutParam BeforeParam = null!;

    [Wired]
    public RebirthExecAboutParam AfterParam = null!;

    private Action? WindowCloseCallback;

    public void Setup(UnitManager.UnitData unit, int before, int after, Action callback)
    {
        Owner.SetActive(true);
        SkillName.Text = unit.GetSkillData().name;
        BeforeParam.Setup(unit, before);
        AfterParam.Setup(unit, after);
        WindowCloseCallback = callback;
    }

    /// <summary>
    /// Closing is noticed by the panel being disabled, whatever hides it. The callback is still
    /// null if that happens before Setup.
    /// </summary>
    protected override void OnDisabled() => WindowCloseCallback?.Invoke();
}

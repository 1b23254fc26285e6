/*
 * Shows one enemy troop's HP, pawns and state. Setup writes the icon afresh for each wave, which
 * also undoes the grey portrait and the sign that Dead left behind.
 */
namespace Quenmoor.Client.Battle;

/// <summary>One enemy troop on the HUD; it serves the troop of its number in every wave.</summary>
public sealed class EnemyIcon : Component
{
    private static readonly Color FallenColor = new(0.5f, 0.5f, 0.5f, 1);

    [Wired]
    public SceneObject deadObj = null!;

    [Wired]
    public Image icon = null!;

    [Wired]
    public Image pornIcon = null!;

    [Wired]
    public Image weapon = null!;

    [Wired]
    public Image frame = null!;

    [Wired]
    public Label pornNum = null!;

    [Wired]
    public Slider hp = null!;

    [Wired]
    public BuffIconSetting _BuffIcon = new();

    public void Setup(UnitManager.EnemyData enemy)
    {
        // Each troop starts with a full gauge, whatever the last one ended on; ChangeHpGauge moves
        // it from there.
        hp.Value = hp.MaxValue;
        icon.Color = Color.White;
        icon.Sprite = ResourceManager.LoadSprite(PathUtility.GetUnitIcon(enemy.mId));
        pornIcon.Sprite = ResourceManager.LoadSprite(PathUtility.GetPawnIcon(enemy.soldier));
        frame.Sprite = ResourceLoader.BattleUnitFrame(enemy.pos, true);
        weapon.Sprite = ResourceLoader.WeaponIcon(enemy.weapon);
        pornNum.Text = $"{enemy.soldierNum}";
        deadObj.SetActive(false);
        Owner.SetActive(true);
    }

    public void ChangeHpGauge(float ratio) => hp.Value = ratio;

    /// <summary>
    /// A fallen leader marks the whole icon, while a fallen pawn only lowers the number held in the
    /// label's text.
    /// </summary>
    public void Dead(UnitType unitType)
    {
        if (unitType == UnitType.unit)
        {
            deadObj.SetActive(true);
            icon.Color = FallenColor;
        }
        else if (unitType == UnitType.porn)
            pornNum.Text = pornNum.Text.AddNum(-1);
    }

    public BuffIconSetting GetBuffIconSettings() => _BuffIcon;

    /// <summary>
    /// Turns off the icon's own flag as well, so that it stays hidden until Setup shows it.
    /// </summary>
    protected override void OnDisabled() => Owner.SetActive(false);
}

namespace Quenmoor.Client.Tutorial;

/// <summary>The roll's result: only its own controls may be used.</summary>
public sealed class TutorialController_GachaResult : TutorialController_Base
{
    protected override IEnumerable<ITutorialCommand[]> Script() =>
        [Flip("menu_btn", "back_btn", "act_plus_btn", "coin_plus_btn"), [new TutorialCommand_Wait()]];
}

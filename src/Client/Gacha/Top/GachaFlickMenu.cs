/*
 * Shows one page at a time: page 0 is the main banner, and page n is the unit at targets[n - 1].
 * Setup stores the unit ids and starts the base menu; OnChanged then passes the new page to
 * SetData, which swaps banner and unit panel and moves the toggle along.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>A gacha's banner, followed by a page for each featured unit but the last.</summary>
public sealed class GachaFlickMenu : FlickMenuBaseController
{
    private const float TurnSeconds = 12;

    [Wired]
    public SceneObject MainBanner = null!;

    [Wired]
    public UnitInfoForGachaTop UnitInfoScript = null!;

    [Wired]
    public UnitInfoForGachaTop DetailUnitInfo = null!;

    [Wired(Optional = true)]
    public InfoBannerToggleGroup? m_ToggleGroup;

    [Wired]
    public ButtonEx GachaDetailBtn = null!;

    private int[] targets = [];

    public void Setup(GachaMasterData data)
    {
        // A repeated call, or a gacha without featured units, leaves the menu as it is.
        if (isSetupDone || data.BannerUnitIds.Length == 0)
            return;
        targets = data.BannerUnitIds;
        // A toggle group switched off in the layout counts as missing, so the calls below skip it.
        if (m_ToggleGroup is not { IsActiveAndEnabled: true })
            m_ToggleGroup = null;
        Array.ForEach(targets, _ => m_ToggleGroup?.AddToggle());
        m_ToggleGroup?.SetChangeCallback(SelectIndex);
        // The banner takes one of the pages: 3 ids give pages 0 to 2, for the banner, targets[0]
        // and targets[1].
        Setup(new FlickMenuConfig(true, TurnSeconds), targets.Length);
    }

    public override void OnChanged(int index) => SetData(index);

    public void SetData(int index)
    {
        MainBanner.SetActive(index == 0);
        UnitInfoScript.Owner.SetActive(index > 0);
        GachaDetailBtn.Owner.SetActive(index > 0);
        if (index > 0)
        {
            UnitInfoScript.DispUnit(targets[index - 1]);
            UnitInfoScript.ChangePosition();
        }
        m_ToggleGroup?.SetToggleOn(index);
    }

    public void PushDetailBtn()
    {
        if (currentIndex > 0)
            DetailUnitInfo.DispUnit(targets[currentIndex - 1]);
    }

    // Leaving the tab stops the automatic turn.
    protected override void OnEnabled()
    {
        if (isSetupDone)
            StartTask();
    }
}

/*
 * Puts the deck's units into the figure slots and passes start and stop on to the figures.
 * OnCreated collects the figures, and SetupWhenLoaded waits for the user and unit data before
 * Setup reads the deck.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The current deck's units on the training ground.</summary>
public sealed class TraningUnitEngine : Component
{
    [Wired]
    public SceneObject[] Units = [];

    private TraningUnit[] TraningUnits = [];

    public void TraningStart() => Array.ForEach(TraningUnits, figure => figure.OnTrainigStart());

    public void TraningEnd() => Array.ForEach(TraningUnits, figure => figure.OnTrainigStop());

    protected override void OnCreated() => TraningUnits = [.. Units.Select(figure => figure.Get<TraningUnit>())];

    protected override void OnStarted() => StartTask(SetupWhenLoaded());

    private IEnumerator SetupWhenLoaded()
    {
        yield return DataManager.Until(() =>
            DataManager.IsSetup<UserData>()
            && DataManager.IsSetup<UnitMasterDataSetup>()
            && DataManager.IsSetup<UnitUserDataSetup>()
        );
        Setup();
        LoadingManager.LoadingStop();
    }

    private void Setup()
    {
        var deck = UnitManager.Instance.deckUnits;
        foreach (var (index, figure) in TraningUnits.Index())
        {
            // Slots past the end of the deck, or facing an empty place in it, are hidden: with
            // five slots, a deck of 3 hides indexes 3 and 4.
            if (deck.ElementAtOrDefault(index) is { } unit)
                figure.SetUnitData(unit.mId);
            else
                figure.Owner.SetActive(false);
        }
    }
}

/*
 * Keeps the party scene behind the curtain until its data is in. OnCreated calls for the curtain,
 * and OnStarted runs DataCheck as a task. DataCheck asks for three data sets, waits until
 * IsRequireData holds, and only then calls Setup, which activates the controller before it opens
 * the curtain.
 */
namespace Quenmoor.Client.Party;

/// <summary>Drives the party scene: waits for the units and stones, then starts the screen.</summary>
public sealed class UnitSetEngine : SingletonComponent<UnitSetEngine>
{
    public const string CanvasName = "UnitSetCanvas";

    public bool IsRequireData() =>
        DataManager.IsSetup<UnitMasterDataSetup>()
        && DataManager.IsSetup<UnitUserDataSetup>()
        && DataManager.IsSetup<StoneDataSetup>();

    public void Setup()
    {
        UnitSetController.GetInstance()!.Activate();
        SceneChange.GetInstance().CurtainOpen();
        if (!TutorialManager.IsOver())
        {
            TutorialManager.Instance.SetupTutorialController();
            TutorialManager.Instance.Exec();
        }
        SubtutoEngine.PlaySubTuto(SubtutoEngine.SubTutoType.UnitSet, CanvasName, "base_window/subtuto_img");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
    }

    protected override void OnStarted() => StartTask(DataCheck());

    private IEnumerator DataCheck()
    {
        LoadingManager.LoadingStart();
        DataManager.Setup<UnitMasterDataSetup>(reload: false);
        DataManager.Setup<UnitUserDataSetup>(reload: false);
        DataManager.Setup<StoneDataSetup>(reload: false);
        // The stones arrive through reply callbacks after the request has returned, so Setup must
        // stay behind this wait.
        yield return DataManager.Until(IsRequireData);
        Setup();
        LoadingManager.LoadingStop();
    }
}

namespace Quenmoor.Client.Net;

/// <summary>Error handling during initialisation, where the scene itself shows the message and starts over.</summary>
public sealed class InitConnectionErrorHandler : HttpConnectionErrorHandler
{
    protected override bool IsAutoSet => true;

    // A request keeps its callbacks after its screen has gone.
    private InitEngine? initEngine => this.OrNull()?.Owner.Get<InitEngine>();

    protected override void SceneChangeToTitle() => SceneChangeToLogo();

    protected override void SceneChangeToLogo() =>
        SceneController.Instance.LoadScene(SceneNames.logo_scene, isAdditive: false, isServer: false);

    protected override void Error(FWWWW www, ResponseStatus status) =>
        initEngine?.ConnectionError(MiscText.GetErrorText(MiscText.ErrorText.ConnectionError));

    protected override void AccountUnknown(FWWWW www, ResponseStatus status) => Error(www, status);

    protected override void Timeout(FWWWW www, ResponseStatus status) =>
        initEngine?.ConnectionError(MiscText.GetErrorText(MiscText.ErrorText.Retry));

    protected override void Maintenance(FWWWW www, ResponseStatus status) =>
        initEngine?.ConnectionMaintenance(www.GetData<MaintenanceInfoData>().mainText);
}

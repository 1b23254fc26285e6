namespace Quenmoor.Client.Net;

/// <summary>The title's error handling: errors reload the title, and maintenance shows its notice there.</summary>
public sealed class TitleConnectionErrorHandler : HttpConnectionErrorHandler
{
    protected override bool IsAutoSet => true;

    protected override void Error(FWWWW www, ResponseStatus status) =>
        Tell(MiscText.ErrorText.ConnectionError, SceneChangeToTitle);

    // A request keeps its callbacks after its screen has gone.
    protected override void Maintenance(FWWWW www, ResponseStatus status)
    {
        if (this.IsAlive())
            Owner.Get<TitleEngine>().ConnectionMaintenance();
        else
            base.Maintenance(www, status);
    }
}

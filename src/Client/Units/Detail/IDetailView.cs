namespace Quenmoor.Client.Units;

/// <summary>A widget whose subject the detail view can show.</summary>
public interface IDetailView
{
    DetailViewer.Type DetailType();

    /// <summary>Runs when the details may not open now.</summary>
    void DetailFailedAction() { }
}

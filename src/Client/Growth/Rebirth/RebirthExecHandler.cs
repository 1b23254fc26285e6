namespace Quenmoor.Client.Growth;

/// <summary>Carries out the rebirth that was put together in the window.</summary>
public interface RebirthExecHandler
{
    void HandlerExec(RebirthDetailWindow.SetupData setupData, RebirthDetailWindow.ConsumeData useData);
}

namespace Quenmoor.Client.Rewards;

/// <summary>Lets a button of any screen open a shortage popup.</summary>
public sealed class ErrorMessageAdapter : Component
{
    [Wired]
    public ErrorMessageEngine.Type m_Type;

    public void OpenErrorMessage() => ErrorMessageEngine.Current?.Disp(m_Type, execUser: true);
}

namespace Quenmoor.Client.Net;

/// <summary>Supplies the callbacks for the result codes that a request's sender leaves out.</summary>
public interface IHttpConnectionErrorHandler
{
    void SetUndefinedCallback(Parameter parameter);
}

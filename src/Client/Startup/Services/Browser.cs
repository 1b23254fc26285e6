namespace Quenmoor.Client.Startup;

/// <summary>Opens web pages. Addresses can come from the server, so no other scheme is ever handed to the system.</summary>
public static class Browser
{
    public static bool ValidateURL(string url) =>
        url.StartsWith("http://", StringComparison.Ordinal) || url.StartsWith("https://", StringComparison.Ordinal);

    public static void Open(string url) => Open(url, query: "", detail: "");

    public static void OpenWithGetParam(string url, string param) => Open(url, $"?{param}", $" param: {param}");

    private static void Open(string url, string query, string detail)
    {
        if (ValidateURL(url))
            App.Service<IUrlOpener>().Open(url + query);
        else
            Log.Error($"URLの指定が正しくありません: {url}{detail}");
    }
}

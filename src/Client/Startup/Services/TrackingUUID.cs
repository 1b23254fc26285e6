/*
 * Keeps one GUID in the player preferences: the first request creates and saves it and later ones
 * read it back, so the id survives restarts for as long as the saved value does.
 */
namespace Quenmoor.Client.Startup;

/// <summary>The id by which the tracking service knows this installation.</summary>
public static class TrackingUUID
{
    public static bool IsCreatedUUID() => PlayerPrefsController.LoadTrackingUuid() != "";

    public static string CreateUUID()
    {
        if (!IsCreatedUUID())
            SetUUID(Guid.NewGuid().ToString());
        return PlayerPrefsController.LoadTrackingUuid();
    }

    public static void SetUUID(string uuid) => PlayerPrefsController.SaveTrackingUuid(uuid);

    public static string GetUUID() => CreateUUID();
}

/*
 * Converts settings to the ints, floats and strings that the store holds, and supplies a default
 * when a key is missing. Setters and deletes change the store without saving it, so callers follow
 * them with Save; SaveAuthData does this itself. The account takes a longer path: LoadAuthData
 * copies the store aside when the entry is unreadable and remembers where, and TakeStoreLoss later
 * reports that once. TakeStoreWriteFailure forces a write and turns a failure into text for the
 * player.
 */
namespace Quenmoor.Client.Framework;

/// <summary>Typed access to every value kept in the device's settings store; no other code spells a key.</summary>
public static partial class PlayerPrefsController
{
    /// <summary>
    /// Carries the location of the kept copy from LoadAuthData to TakeStoreLoss, which clears it.
    /// It lives in memory only, so it does not outlast the process.
    /// </summary>
    private static string? s_DamagedAccountKeptAt;

    /// <summary>
    /// Needed after a setter or a delete whose effect must survive a crash.
    /// </summary>
    public static void Save() => Preferences.Save();

    public static void SaveKeyAssetbundleVersion(string value) => Preferences.SetString(Keys.KeyAssetbundleVersion, value);

    /// <summary>
    /// An empty string means that no version has been recorded yet.
    /// </summary>
    public static string LoadKeyAssetbundleVersion() => Preferences.GetString(Keys.KeyAssetbundleVersion, "");

    public static void SaveBgmVolume(float value) => Preferences.SetFloat(Keys.BgmVolume, value);

    /// <summary>
    /// The default comes from the caller, and is returned until a volume has been saved.
    /// </summary>
    public static float LoadBgmVolume(float defaultValue) => Preferences.GetFloat(Keys.BgmVolume, defaultValue);

    public static void SaveSeVolume(float value) => Preferences.SetFloat(Keys.SeVolume, value);

    public static float LoadSeVolume(float defaultValue) => Preferences.GetFloat(Keys.SeVolume, defaultValue);

    public static void SaveVoVolume(float value) => Preferences.SetFloat(Keys.VoVolume, value);

    public static float LoadVoVolume(float defaultValue) => Preferences.GetFloat(Keys.VoVolume, defaultValue);

    public static void SaveSortUnitType(int value) => Preferences.SetInt(Keys.SortUnitType, value);

    public static int LoadSortUnitType() => Preferences.GetInt(Keys.SortUnitType, 0);

    public static void SaveSortUnitOrder(int value) => Preferences.SetInt(Keys.SortUnitOrder, value);

    /// <summary>
    /// Falls back to 1, while the sort type falls back to 0, so an untouched store gives type 0
    /// with order 1.
    /// </summary>
    public static int LoadSortUnitOrder() => Preferences.GetInt(Keys.SortUnitOrder, 1);

    public static void SaveSortStoneType(int value) => Preferences.SetInt(Keys.SortStoneType, value);

    public static int LoadSortStoneType() => Preferences.GetInt(Keys.SortStoneType, 0);

    public static void SaveSortStoneOrder(int value) => Preferences.SetInt(Keys.SortStoneOrder, value);

    public static int LoadSortStoneOrder() => Preferences.GetInt(Keys.SortStoneOrder, 1);

    public static void SaveRecommendUnit(bool value) => Preferences.SetInt(Keys.RecommendUnit, value ? 1 : 0);

    /// <summary>
    /// Stored as 1 or 0, and a missing key reads as 1. The option is therefore on until it is saved
    /// as false: false is stored as 0, and 0 &gt; 0 is false.
    /// </summary>
    public static bool LoadRecommendUnit() => Preferences.GetInt(Keys.RecommendUnit, 1) > 0;

    public static void SaveRecommendStone(bool value) => Preferences.SetInt(Keys.RecommendStone, value ? 1 : 0);

    public static bool LoadRecommendStone() => Preferences.GetInt(Keys.RecommendStone, 1) > 0;

    public static void SaveDispUnitParamType(int value) => Preferences.SetInt(Keys.DispUnitParamType, value);

    public static int LoadDispUnitParamType() => Preferences.GetInt(Keys.DispUnitParamType, 0);

    public static void SaveDispStoneParamType(int value) => Preferences.SetInt(Keys.DispStoneParamType, value);

    public static int LoadDispStoneParamType() => Preferences.GetInt(Keys.DispStoneParamType, 0);

    public static void SaveUnitCompareType(int value) => Preferences.SetInt(Keys.UnitCompareType, value);

    public static int LoadUnitCompareType() => Preferences.GetInt(Keys.UnitCompareType, 0);

    public static void SaveStoneCompareType(int value) => Preferences.SetInt(Keys.StoneCompareType, value);

    public static int LoadStoneCompareType() => Preferences.GetInt(Keys.StoneCompareType, 0);

    public static void SaveSelectLastArea(int value) => Preferences.SetInt(Keys.SelectLastArea, value);

    /// <summary>
    /// Starts at 1 rather than 0, so a store without this key yields area 1. The same holds for the
    /// story id below.
    /// </summary>
    public static int LoadSelectLastArea() => Preferences.GetInt(Keys.SelectLastArea, 1);

    public static void SaveClearTowerFloor(int value) => Preferences.SetInt(Keys.ClearTowerFloor, value);

    public static int LoadClearTowerFloor() => Preferences.GetInt(Keys.ClearTowerFloor, 0);

    /// <summary>
    /// Loading afterwards gives 0, just as before the first save.
    /// </summary>
    public static void DeleteClearTowerFloor() => Preferences.Delete(Keys.ClearTowerFloor);

    public static void SaveSelectStoryId(int value) => Preferences.SetInt(Keys.SelectStoryId, value);

    public static int LoadSelectStoryId() => Preferences.GetInt(Keys.SelectStoryId, 1);

    public static void SaveDeckUpdate(string value) => Preferences.SetString(Keys.DeckUpdate, value);

    public static string LoadDeckUpdate() => Preferences.GetString(Keys.DeckUpdate, "");

    public static void SaveTermsAgreementStatus(int value) => Preferences.SetInt(Keys.TermsAgreementStatus, value);

    public static int LoadTermsAgreementStatus() => Preferences.GetInt(Keys.TermsAgreementStatus, 0);

    public static void SaveNotificateDeviceId(string value) => Preferences.SetString(Keys.NotificateDeviceId, value);

    public static string LoadNotificateDeviceId() => Preferences.GetString(Keys.NotificateDeviceId, "");

    public static void SaveBattleTimeScale(float value) => Preferences.SetFloat(Keys.BattleTimeScale, value);

    /// <summary>
    /// Falls back to 1, the factor that changes nothing, not to 0 as many of the int settings do.
    /// </summary>
    public static float LoadBattleTimeScale() => Preferences.GetFloat(Keys.BattleTimeScale, 1);

    public static void SaveDamageTipOff(int value) => Preferences.SetInt(Keys.DamageTipOff, value);

    public static int LoadDamageTipOff() => Preferences.GetInt(Keys.DamageTipOff, 0);

    public static void SaveEffectQuality(int value) => Preferences.SetInt(Keys.EffectQuality, value);

    public static int LoadEffectQuality() => Preferences.GetInt(Keys.EffectQuality, 0);

    public static void SaveAdvertisingId(string value) => Preferences.SetString(Keys.AdvertisingId, value);

    public static string LoadAdvertisingId() => Preferences.GetString(Keys.AdvertisingId, "");

    public static void SaveTrackingUuid(string value) => Preferences.SetString(Keys.TrackingUuid, value);

    public static string LoadTrackingUuid() => Preferences.GetString(Keys.TrackingUuid, "");

    /// <summary>
    /// A flag that is only ever set: there is no way to save false, and DeleteWaitForNewArea lowers
    /// it, after which the missing key reads as 0 and so as false.
    /// </summary>
    public static void SaveWaitForNewArea() => Preferences.SetInt(Keys.WaitForNewArea, 1);

    public static bool LoadWaitForNewArea() => Preferences.GetInt(Keys.WaitForNewArea, 0) > 0;

    public static void DeleteWaitForNewArea() => Preferences.Delete(Keys.WaitForNewArea);

    /// <summary>
    /// The type picks the key, so each tutorial keeps its own number. An unmapped type throws in
    /// GetSubTutoName before anything is written.
    /// </summary>
    public static void SaveSubTuto(SubtutorialDatas.Type type, int value) => Preferences.SetInt(GetSubTutoName(type), value);

    public static int LoadSubTuto(SubtutorialDatas.Type type) => Preferences.GetInt(GetSubTutoName(type), 0);

    public static void SaveMapTuto(MapTutorial type, int value) => Preferences.SetInt(GetMapTutoName(type), value);

    public static int LoadMapTuto(MapTutorial type) => Preferences.GetInt(GetMapTutoName(type), 0);

    public static void SaveNotificate(NotificationManager.NotificateType type, int value) =>
        Preferences.SetInt(GetNotificateName(type), value);

    /// <summary>
    /// A switch that was never saved reads as 0, which callers cannot tell from a saved 0.
    /// </summary>
    public static int LoadNotificate(NotificationManager.NotificateType type) => Preferences.GetInt(GetNotificateName(type), 0);

    /// <summary>
    /// Keeps one entry per scene and stores the text as given, without checking that it is JSON.
    /// </summary>
    public static void SaveSceneRootObjectState(SceneNames scene, string json) =>
        Preferences.SetString(GetSceneRootName(scene), json);

    /// <summary>
    /// Returns an empty string when the scene has no entry. That is not valid JSON, so test for it
    /// before parsing.
    /// </summary>
    public static string LoadSceneRootObjectState(SceneNames scene) => Preferences.GetString(GetSceneRootName(scene), "");

    /// <summary>
    /// Here the caller chooses the key, which must differ from the constants in Keys. Such a key
    /// has no row in KeyList, so an account change does not remove it; the caller deletes it with
    /// the same string.
    /// </summary>
    public static void SaveAssetBundleDownloadInterruptData(string key, string text) => Preferences.SetString(key, text);

    public static string LoadAssetBundleDownloadInterruptData(string key) => Preferences.GetString(key, "");

    public static void DeleteAssetBundleDownloadInterruptData(string key) => Preferences.Delete(key);

    /// <summary>Written through at once: a crash before the next save would lose the account.</summary>
    public static void SaveAuthData(Lorvex.HttpClient.AuthData identity)
    {
        // The packed account is binary and the store takes text, hence Base64. LoadAuthData undoes
        // the two steps in reverse order.
        Preferences.SetString(Keys.AuthData, Convert.ToBase64String(WireCodec.Pack(identity)));
        Save();
    }

    /// <summary>Null before the first sign-up, or when what is stored cannot be read.</summary>
    public static Lorvex.HttpClient.AuthData? LoadAuthData()
    {
        // A missing entry is normal before a sign-up, so it returns here without the copy and the
        // warning that damage calls for.
        if (!Preferences.Has(Keys.AuthData))
            return null;
        // Only text that is not Base64 or bytes that do not unpack count as damage. Any other
        // exception passes to the caller and leaves the entry in place.
        try
        {
            return WireCodec.Unpack<Lorvex.HttpClient.AuthData>(Convert.FromBase64String(Preferences.GetString(Keys.AuthData)));
        }
        catch (Exception exception) when (exception is WireException or FormatException)
        {
            // A new sign-up would overwrite the entry, which is all that could still bring the player back.
            s_DamagedAccountKeptAt = Preferences.KeepCopy("damaged");
            // Must follow the copy, which would otherwise lack the damaged entry. With the key
            // gone, the next load returns null early and makes no second copy.
            Preferences.Delete(Keys.AuthData);
            Log.Warning(
                $"The stored device account is damaged; the store was kept as {s_DamagedAccountKeptAt ?? "it was, since it cannot be written"}, and a new device signs up."
            );
            return null;
        }
    }

    /// <summary>
    /// Makes LoadAuthData return null, as before the first sign-up. Unlike SaveAuthData it does not
    /// save by itself.
    /// </summary>
    public static void DeleteAuthData() => Preferences.Delete(Keys.AuthData);

    /// <summary>True once after a start on which the store, its backup or the account in it could not be read, and so the account was forgotten.</summary>
    public static bool TakeStoreLoss()
    {
        // A loss reported by the store itself comes first; the damaged account counts only when
        // there is none.
        var kept = Preferences.TakeLoss() ?? s_DamagedAccountKeptAt;
        // Cleared whichever of the two was reported, so that one start does not lead to two
        // notices.
        s_DamagedAccountKeptAt = null;
        return kept is not null;
    }

    /// <summary>
    /// Once, when the store cannot be written: the text that tells the player that their progress will not be kept, and why.
    /// Writes the store first, so that this is known at once.
    /// </summary>
    public static string? TakeStoreWriteFailure()
    {
        Preferences.SaveNow();
        // Without a failure or a file path there is nothing to tell, and the caller gets null.
        if (Preferences.TakeWriteFailure() is not { } failure || Preferences.FilePath is not { } path)
            return null;
        var folder = Path.GetDirectoryName(path)!;
        // The order matters. What stands on the disk is checked before the exception, because a
        // folder in the file's place can also surface as an access error and would then be blamed
        // on permissions. The second value is the item to name: the folder when a file occupies
        // its place, otherwise the store's own path.
        var (cause, at) =
            Directory.Exists(path) ? (MiscText.ErrorText.SaveFileIsFolder, path)
            : File.Exists(folder) ? (MiscText.ErrorText.SaveFolderIsFile, folder)
            : failure is UnauthorizedAccessException ? (MiscText.ErrorText.SaveFolderForbidden, path)
            : DiskSpace.IsFull(failure) ? (MiscText.ErrorText.SaveDiskFull, path)
            : (MiscText.ErrorText.SaveWriteFailed, path);
        // The text returned below already tells the player about the full disk, so that notice is
        // marked as given.
        if (cause == MiscText.ErrorText.SaveDiskFull)
            DiskFullNotice.MarkTold();
        // A path has nowhere to break, so what is wrong stands on a line of its own below its folder.
        var where = $"{Path.GetDirectoryName(at)}{Path.DirectorySeparatorChar}\n{Path.GetFileName(at)}";
        // The outer text takes the cause and the place. For a store at /data/game/prefs the place
        // reads "/data/game/" with "prefs" below it; if /data/game is itself a file, it reads
        // "/data/" with "game" below.
        return string.Format(MiscText.GetErrorText(MiscText.ErrorText.SaveDataUnwritable), MiscText.GetErrorText(cause), where);
    }

    /// <summary>Keeps the whole store, account and all, beside it before a new sign-up replaces it; returns where, or null.</summary>
    public static string? KeepAsideAccount() => Preferences.KeepCopy("old-account");
}

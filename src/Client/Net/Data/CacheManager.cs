namespace Quenmoor.Client.Net;

/// <summary>The in-memory store: the loaded data sets, and the small values that one screen leaves for the next.</summary>
public sealed class CacheManager : Singleton<CacheManager>
{
    /// <summary>The values that screens hand over.</summary>
    public enum CacheKey
    {
        EvoBeforeUnitMId,
        EvoUnitMId,
        EvoUnitId,
        EvoResult,
        EvoResultItemNum,
        EvoCheckBoxFlg,
        StageClearReward,
        HardModeOpen,
        ShopTab,
        GachaTab,
        BeforeBattleAction,
        AssetBundleClear,
        ReloadPersistentTemplates,
        MapScene,
        LastUnitInfoId,
        FromUnitInfo,
        InfoId,
        PowerupStone,
    }

    /// <summary>A data set's text key or a <see cref="CacheKey"/>, which stands for its name.</summary>
    public readonly record struct Key(string Text)
    {
        public static implicit operator Key(string text) => new(text);

        public static implicit operator Key(CacheKey key) => new(key.ToString());
    }

    private readonly Dictionary<Key, object?> Caches = [];

    public void Set(Key key, object? value) => Caches[key] = value;

    public bool ContainsKey(Key key) => Caches.ContainsKey(key);

    /// <summary>The value, or none when it is absent or of another type.</summary>
    public T? Get<T>(Key key) => Caches.GetValueOrDefault(key) is T value ? value : default;

    public bool GetBool(Key key, bool fallback = false) => (bool)Caches.GetValueOrDefault(key, fallback)!;

    public int GetInt(Key key, int fallback = -1) => (int)Caches.GetValueOrDefault(key, fallback)!;

    public string? GetString(Key key, string? fallback = null) => (string?)Caches.GetValueOrDefault(key, fallback);

    public void Remove(Key key) => Caches.Remove(key);
}

namespace kvt;

/// <summary>The animator hashes of an enumeration's member names, worked out once.</summary>
internal static class TriggerHashes<T>
    where T : struct, Enum
{
    private static readonly Dictionary<T, int> m_AnimeHash = Enum.GetValues<T>()
        .ToDictionary(each => each, each => Animator.Hash(each.ToString()));

    public static int Of(T member) => m_AnimeHash[member];
}

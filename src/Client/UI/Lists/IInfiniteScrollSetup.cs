namespace Quenmoor.Client.UI;

/// <summary>A component beside an <see cref="InfiniteScroll"/> that takes part in its set-up.</summary>
public interface IInfiniteScrollSetup
{
    /// <summary>A cell has been created for a data index.</summary>
    void OnUpdateItem(int itemCount, SceneObject obj);

    /// <summary>All cells exist.</summary>
    void OnPostSetupItems();
}

namespace Quenmoor.Client.Tutorial;

/// <summary>The overlay that runs the tutorial's scripts over the real screens.</summary>
public partial class TutorialEngine : SingletonComponent<TutorialEngine>
{
    private readonly List<TutorialItemBase> ItemList = [];

    public void AddItem(TutorialItemBase item) => ItemList.Add(item);

    public void RemoveItem(TutorialItemBase item) => ItemList.Remove(item);

    // TODO(Tutorial)
    public TutorialController_Base? GetTutorialController(Type? type) => null;

    // TODO(Tutorial)
    public TutorialController_Base? GetTutorialControllerByStep(int step) => null;

    // TODO(Tutorial)
    public T? GetLastItem<T>(TutorialController_Base? target)
        where T : TutorialItemBase => null;

    // TODO(Tutorial)
    public void Exec() { }
}

/*
 * Shows which teachers work for the multiplier item in use: SetItem turns one group on, and Rest
 * turns both groups off. TraningProgress calls one or the other whenever it redraws the used
 * items.
 */
namespace Quenmoor.Client.Growth;

/// <summary>Shows the multiplier item in use, and the teachers that it has called.</summary>
public sealed class TraningTeacherController : Component
{
    [Wired]
    public List<TraningTeacher> NormalTeachers = [];

    [Wired]
    public List<TraningTeacher> SuperTeachers = [];

    [Wired]
    public SceneObject NoUseTeacher = null!;

    [Wired]
    public Image ItemIcon = null!;

    [Wired]
    public Label ItemName = null!;

    public void Rest()
    {
        foreach (var teacher in NormalTeachers.Concat(SuperTeachers))
            teacher.Rest();
        NoUseTeacher.SetActive(true);
        ItemIcon.Owner.SetActive(false);
        ItemName.Text = "";
    }

    public void SetItem(ItemData item)
    {
        // An item that is no multiplier changes nothing; a multiplier with an id other than
        // TRANING_POWERUP_NORMAL calls the super teachers.
        if (!item.Is(ItemData.TypeOfTraning.Powerup))
            return;
        (item.Id == ItemData.TRANING_POWERUP_NORMAL ? NormalTeachers : SuperTeachers).ForEach(teacher => teacher.Work());
        NoUseTeacher.SetActive(false);
        ItemIcon.Owner.SetActive(true);
        (ItemIcon.Sprite, ItemName.Text) = (item.GetImage(), item.Name);
    }
}

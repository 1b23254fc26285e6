/*
 * Builds a DialogManager with a camera and three kinds of text dialog for tests to drive, and
 * finds the dialog it is showing.
 */
namespace Quenmoor.Client.Tests.UI;

/// <summary>Builds a bare dialog manager.</summary>
public static class Dialogs
{
    public static DialogManager Create()
    {
        var root = new SceneObject("Dialogs");
        // The argument is built first, so the camera and the dialog boxes are already children of
        // root when the manager joins it.
        root.Add(
            new DialogManager
            {
                m_DialogCamera = SceneObject.Create("Camera", root).Add<Camera>(),
                m_DialogList = new()
                {
                    dialogOK = Add<DialogOK>(root),
                    dialogYesNo = Add<DialogYesNo>(root),
                    dialogLongTextOK = Add<DialogLongTextOK>(root),
                },
            }
        );
        return root.Instantiate().Get<DialogManager>();
    }

    /// <summary>
    /// Null when no dialog is found; SingleOrDefault throws when there are two, so a test also
    /// fails if dialogs pile up.
    /// </summary>
    public static TextDialog? Shown(this DialogManager manager) => manager.Owner.GetAllInChildren<TextDialog>().SingleOrDefault();

    private static T Add<T>(SceneObject root)
        where T : TextDialog, new()
    {
        var box = SceneObject.Create(typeof(T).Name, root);
        box.SetActive(false);
        return box.Add(new T { dispText = box.Add<Label>() });
    }
}

/*
 * Lifts the object with a canvas sorted in the highlight layer. A canvas it already had is backed
 * up and later restored; otherwise a canvas and a raycaster are added and later removed.
 * BackupCanvasObj tells Lowlight which case applies, so Highlight must have run first.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>Raises its object above the tutorial's mask, and lowers it again.</summary>
public sealed class TutorialItemHighlight : TutorialItemBase
{
    private BackupCanvas? BackupCanvasObj;

    public override void Exec()
    {
        base.Exec();
        Highlight();
    }

    public void Highlight()
    {
        // Checked before GetOrAdd, or an added canvas would pass for the object's own.
        if (Owner.TryGet<Canvas>() is { } own)
            BackupCanvasObj = new BackupCanvas(own.OverrideSorting, own.SortingLayer);
        var canvas = Owner.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer) = (true, SortingLayers.TutorialHighlight);
        if (BackupCanvasObj is null)
            Owner.Add<Raycaster>();
        TutorialEngine.Instance.SetMaskOpening(Owner);
    }

    public void Lowlight()
    {
        TutorialEngine.Instance.SetMaskOpening(null);
        var canvas = Owner.Get<Canvas>();
        if (BackupCanvasObj is not null)
        {
            (canvas.OverrideSorting, canvas.SortingLayer) = BackupCanvasObj;
            return;
        }
        Owner.Get<Raycaster>().RemoveNow();
        canvas.RemoveNow();
    }

    protected override void CustomFinaly() => Lowlight();

    private sealed record BackupCanvas(bool overrideSorting, string sortingLayer);
}

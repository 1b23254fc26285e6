/*
 * Moves the floor list to the player's current floor and selects floors along the way. Init blocks
 * input to the list, and SetupCameraMove then either jumps to the floor or starts a task that
 * waits at the lower position and glides up. Both ways end in TowerCameraInstant, which lets input
 * through again. A rate of 0 stands for floorDistance floors below and 1 for the current floor,
 * for the selection and the view alike.
 */
namespace Quenmoor.Client.Modes;

/// <summary>Brings the player's floor into view on entry: at once after a win, otherwise in a glide from some floors below.</summary>
public sealed partial class TowerOpenEvent : Component
{
    [Wired]
    public int totalFrame = 70;

    [Wired]
    public int accelFrame = 20;

    [Wired]
    public int brakeFrame = 35;

    [Wired]
    public int floorDistance = 5;

    [Wired]
    public TowerFloorInfiniteScroll towerInfinitScroll = null!;

    [Wired]
    public CanvasGroup towerScrollCanvas = null!;

    [Wired]
    public SceneObject towerScroll = null!;

    private static int CurrentFloor => TowerManager.Instance.GetUserTowerData().currentFloor;

    public void Init() => towerScrollCanvas.BlocksRaycasts = false;

    public int GetFloorDistance() => floorDistance;

    public void SetupCameraMove(bool instant)
    {
        if (instant)
            TowerCameraInstant();
        else
            StartTask(TowerCameraWait());
    }

    /// <summary>
    /// Moves only the view; the caller has to select the floor itself.
    /// </summary>
    public void TowerCameraInstant()
    {
        MoveView(1);
        towerScrollCanvas.BlocksRaycasts = true;
    }

    public void TowerCameraInstant_Bottom() => Glide(0);

    public void UpdatePressFloor(float rate)
    {
        rate = Math.Clamp(rate, 0, 1);
        // The cast rounds down: with current floor 20, distance 5 and rate 0.5, 17.5 selects floor
        // 17.
        TowerEngine.Current?.OnPressFloor((int)(rate * CurrentFloor + (1 - rate) * Math.Max(CurrentFloor - floorDistance, 0)));
    }

    public IEnumerator TowerCameraWait()
    {
        TowerCameraInstant_Bottom();
        yield return Yielders.Get(0.2f);
        yield return TowerCameraTilt();
    }

    public IEnumerator TowerCameraTilt()
    {
        Glide(0);
        yield return null;
        var curve = new TowerAccelBrakeInterpolate(totalFrame, accelFrame, brakeFrame);
        // IsEnd is already true after the last Update, so that final rate is not drawn here; the
        // lines after the loop put the selection and the view exactly on the target.
        for (var rate = curve.Update(); !curve.IsEnd(); rate = curve.Update())
        {
            Glide(rate);
            yield return null;
        }
        UpdatePressFloor(1);
        TowerCameraInstant();
    }

    private void Glide(float rate)
    {
        UpdatePressFloor(rate);
        MoveView(rate);
    }

    private void MoveView(float rate)
    {
        var height = towerInfinitScroll.Size.Y;
        var target = towerInfinitScroll.m_MarginBottom - CurrentFloor * height + height / 2;
        // Both ends are clamped before they are blended. Clamping the blend instead would hold the
        // view still at an edge for part of the glide.
        towerScroll.SetAnchoredPositionY(rate * Clamp(target) + (1 - rate) * Clamp(target + height * floorDistance));
        towerInfinitScroll.UpdateItems();
    }

    /// <summary>
    /// The upper limit is applied last and so wins when the content is shorter than the screen,
    /// where the limits cross and Math.Clamp would throw.
    /// </summary>
    private float Clamp(float y) => Math.Min(Math.Max(y, ConstDefines.ScreenHeight - towerScroll.Rect.YMax), -towerScroll.Rect.Y);
}

/*
 * Runs the shown number up to the battle's point total. Punch starts the count, plays the sound
 * and makes the image twitch, while Num keeps the stored value and the label together.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Counts the power-up points that the fallen have dropped.</summary>
public sealed class GetPointWindow : Component
{
    [Wired]
    public Label nowPointText = null!;

    private SceneObject targetObj = null!;
    private Tween? moveSeq;
    private int nowPoint;
    private int goalNum;

    public int Num
    {
        get => nowPoint;
        set => (nowPoint, nowPointText.Text) = (value, $"{value}");
    }

    public void DispWindow() => Owner.SetActive(true);

    public void CloseWindow() => Owner.SetActive(false);

    public void Punch()
    {
        PointCountUp();
        AudioManager.Instance.PlaySE("drop_pt");
        // A twitch under way is left to finish when drops come close together.
        if (moveSeq is not { IsRunning: true })
            moveSeq = Tween
                .Sequence()
                .Append(targetObj.TweenScale(new Vector3(0.1f, 0.34f, 0), 0.15f))
                .Append(targetObj.TweenScale(new Vector3(1, 1, 0), 0.2f));
    }

    protected override void OnCreated() => targetObj = Owner.Child("Image");

    private void PointCountUp()
    {
        var points = BattleVer3Engine.Instance.battle.GetPoint();
        // An unchanged total leaves the count alone. A new one restarts it from the number on
        // screen: at 120 on the way to 150, a total of 180 counts on from 120.
        if (goalNum == points)
            return;
        goalNum = (int)points;
        Tween.KillAll(this);
        Tween.Count(this, Num, goalNum, 1.2f, value => Num = value);
    }
}

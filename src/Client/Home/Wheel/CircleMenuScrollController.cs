/*
 * Turns the wheel by one roll in degrees per frame, blended from the decaying flick speed and a
 * slow snapping speed. Drags and flicks restart a grace time; once it has run out, Snap steers the
 * wheel until it rests near a slot. UpdateMove turns the circle and its items together and tracks
 * how far they are off their slots. Separately, Setup fills in the locks and campaign balloons,
 * waiting for the user and level cap data if needed.
 */
namespace Quenmoor.Client.Home;

/// <summary>The wheel of battle modes: a drag turns it, a flick spins it, and as it slows it snaps its items onto their slots.</summary>
public sealed class CircleMenuScrollController : Component
{
    private const float kAutoStopSpeed = 0.8f;
    private const float GraceSeconds = 0.2f;

    [Wired]
    public HomeLevelCapIcon LockArena = null!;

    [Wired]
    public HomeLevelCapIcon LockTower = null!;

    [Wired]
    public HomeLevelCapIcon LockPalace = null!;

    [Wired]
    public AttensionBalloon CampaignBalloonMain = null!;

    [Wired]
    public AttensionBalloon CampaignBalloonDaily = null!;

    [Wired]
    public FlickPanel flickPanel = null!;

    [Wired]
    public SceneObject circleObj = null!;

    [Wired]
    public List<CircleMenuScrollItem> circleMenuItems = [];

    [Wired]
    public float radiusX;

    [Wired]
    public float radiusY;

    [Wired]
    public float DegMaxSpeed = 3;

    [Wired]
    public float FlickDecerationRate = 0.95f;

    [Wired]
    public float DegStart = 120;

    [Wired]
    public float DegEnd = 240;

    [Wired]
    public float autoStopMaxTime = 1;

    [Wired]
    public float autoStopThreshold = 2;

    private float rollFlickSpeed;
    private float rollAutoSpeed;
    /// <summary>
    /// Degrees the wheel is off its slots, kept within half an interval either side of zero.
    /// </summary>
    private float DegAutoStop;
    private float autoStopRate;
    private float autoStopActiveTimer;
    private float autoStopTimer;

    /// <summary>
    /// The range from here to degPlaceEnd is as long as one interval per item, so an item that
    /// wraps round keeps its even distance from the others.
    /// </summary>
    public float degPlaceStart => DegStart + DegPlaceIntervalHarf;
    public float degPlaceEnd => DegEnd - DegPlaceIntervalHarf;
    public float degPlaceAlphaStart => DegStart + DegPlaceInterval + 2;
    public float degPlaceAlphaEnd => DegEnd - DegPlaceInterval - 2;

    private static bool HasData => DataManager.IsSetup<UserData>() && DataManager.IsSetup<LevelCapDatas>();
    /// <summary>
    /// Five items on the default arc of 120 to 240 degrees lie 120 / 6 = 20 degrees apart, at 140,
    /// 160, 180, 200 and 220.
    /// </summary>
    private float DegPlaceInterval => (DegEnd - DegStart) / (circleMenuItems.Count + 1);
    private float DegPlaceIntervalHarf => DegPlaceInterval / 2;

    public void OnDrag(DragPanelArgs args)
    {
        ResetAutoStop(GraceSeconds);
        rollFlickSpeed = 0;
        UpdateMove(-args.speedVec.Y / radiusY);
    }

    public void OnFlick(FlickPanelArgs args)
    {
        ResetAutoStop(GraceSeconds);
        // The cap limits what one flick adds, not the sum when flicks follow each other.
        var speed = Math.Min(Math.Abs(args.speedVec.Y) / radiusY, DegMaxSpeed);
        if (args.IsUp())
            rollFlickSpeed -= speed;
        else if (args.IsDown())
            rollFlickSpeed += speed;
    }

    public void ResetAutoStop(float activeTimer) => (autoStopRate, autoStopActiveTimer, autoStopTimer) = (0, activeTimer, 0);

    public void Setup()
    {
        UpdateLock();
        UpdateCampaign();
    }

    public void UpdateLock()
    {
        var (level, caps) = (UserManager.Instance.GetCountryLevel(), LevelCapDatas.GetData());
        LockArena.Setup(level, caps.LevelCapArena());
        LockTower.Setup(level, caps.LevelCapTower());
        LockPalace.Setup(level, caps.LevelCapPalace());
    }

    public void UpdateCampaign()
    {
        ShowCampaigns(CampaignBalloonMain, BattleMode.BattleType.Normal);
        ShowCampaigns(CampaignBalloonDaily, BattleMode.BattleType.Daily);
    }

    protected override void OnCreated()
    {
        foreach (var (index, item) in circleMenuItems.Index())
        {
            item.deg = DegStart + (index + 1) * DegPlaceInterval;
            item.UpdatePos();
        }
    }

    protected override void OnStarted()
    {
        if (HasData)
            Setup();
        else
            FrameTaskHost.Instance.StartTask(SetupWhenLoaded());
    }

    protected override void OnFrame()
    {
        // The rate shifts control from the flick (0) to the snapping (1). With a flick speed of 2,
        // a snapping speed of 0.8 and a rate of 0.25, the roll is 1.5 + 0.2 = 1.7.
        var roll = rollFlickSpeed * (1 - autoStopRate) + autoStopRate * rollAutoSpeed;
        UpdateMove(roll);
        if (!flickPanel.isDrag)
        {
            if (autoStopActiveTimer < 0)
                Snap(roll);
            else
                RunGraceTime(roll);
        }
        rollFlickSpeed *= FlickDecerationRate;
        // The decay alone only approaches zero; an exact zero lets UpdateMove return early once
        // the wheel rests.
        if (rollFlickSpeed.IsZero())
            rollFlickSpeed = 0;
    }

    private static void ShowCampaigns(AttensionBalloon balloon, BattleMode.BattleType type)
    {
        var text = string.Join("・", CampaignDatas.GetData().GetQuestCampaign(type).Select(campaign => campaign.MainText));
        balloon.Setup(text != "", text);
    }

    private IEnumerator SetupWhenLoaded()
    {
        LoadingManager.LoadingStart();
        DataManager.Setup<UserData>(reload: false);
        DataManager.Setup<LevelCapDatas>(reload: false);
        // On the persistent host, so it ends with this object.
        yield return DataManager.Until(() => !this.IsAlive() || HasData);
        // The object may have gone during the wait, but LoadingStop still has to run to match
        // LoadingStart.
        if (this.IsAlive())
            Setup();
        LoadingManager.LoadingStop();
    }

    private void UpdateMove(float roll)
    {
        if (roll == 0)
            return;
        circleObj.AddLocalEulerAnglesZ(roll);
        foreach (var item in circleMenuItems)
            item.UpdateItem(roll);
        // Has to follow the same roll as the items, or the wheel would snap to places beside the
        // slots.
        DegAutoStop = (DegAutoStop + roll).CalLimitLoop(-DegPlaceIntervalHarf, DegPlaceIntervalHarf);
    }

    private void Snap(float roll)
    {
        // A snapping step is at most 0.8 degrees and the resting band around a slot is 1.6 wide,
        // so snapping alone cannot step over it.
        if (Math.Abs(rollFlickSpeed) >= autoStopThreshold || Math.Abs(DegAutoStop) <= kAutoStopSpeed)
        {
            rollFlickSpeed = rollAutoSpeed = 0;
            return;
        }
        Blend(ConstDefines.FPS);
        // A moving wheel carries on in its direction to the next slot, even if the last one is
        // nearer. A resting wheel takes the nearer one: an offset of -6 gives a positive roll.
        var forwards = roll.IsZero() ? DegAutoStop < 0 : roll > 0;
        rollAutoSpeed = forwards ? kAutoStopSpeed : -kAutoStopSpeed;
    }

    private void RunGraceTime(float roll)
    {
        // The grace time only runs while the wheel is slow. With the defaults, a flick of speed 3
        // needs eight decays to fall below 2.
        if (Math.Abs(roll) >= autoStopThreshold)
        {
            autoStopRate = 0;
            return;
        }
        autoStopActiveTimer -= ConstDefines.FPS;
        Blend(-ConstDefines.FPS);
    }

    private void Blend(float seconds)
    {
        autoStopTimer = Math.Clamp(autoStopTimer + seconds, 0, autoStopMaxTime);
        autoStopRate = autoStopTimer / autoStopMaxTime;
    }
}

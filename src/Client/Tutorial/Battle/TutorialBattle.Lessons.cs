namespace Quenmoor.Client.Tutorial;

public sealed partial class TutorialBattle
{
    private const int PassiveLessonWave = 1;
    private const float FingerFromAbove = 180;

    /// <summary>From above the icon's left half, so that the hand lies on the field and off the icon's labels.</summary>
    private const float AboveSupporterIcon = 0.17f;

    /// <summary>From above the use button's left end, clear of its label.</summary>
    private const float AboveUseButton = 0.1f;

    private FingerCursol? finger;
    private bool forcePassive;
    private bool skillLessonBegun;
    private bool deathBlow;

    private FingerCursol Finger =>
        finger ??= ResourceLoader.LoadAndInstantiate("Tutorial/finger_cursol", CICanvas)!.Get<FingerCursol>();
    private BattleUnitIcon SupporterIcon => BattleUnitIcon[TutorialBattleSetting.forceUseUnitTroopNo];

    public override void CheckClear()
    {
        base.CheckClear();
        if (wave == PassiveLessonWave)
            forcePassive = noDamage = true;
    }

    public override bool IsForcePassive(int mId)
    {
        if (mId != TutorialBattleSetting.forcePassiveUnitMid || !forcePassive || !IsBattlePhase())
            return false;
        ForcePassive();
        return true;
    }

    public override bool IsDeathBlowForTuto() => deathBlow;

    public override void AddSp(CorpsType corps, UnitType unitType)
    {
        // Several fighters can fall in one frame; the lesson must begin only once.
        if (corps == CorpsType.Player || skillLessonBegun)
            return;
        SkController.AddSpForce(setting.addSpOnece);
        SupporterIcon.CheckSkill();
        if (
            wave == QuestParam.lastWave
            && SkController.GetNowSp(CorpsType.Player)
                >= UnitManager.Instance.GetSkillData(TutorialBattleSetting.forceUseSkillID).sp
        )
            ForceBattleSKill();
    }

    public override void AddSpForce(float num) { }

    public override void CheckUseSkill(int no)
    {
        if (SkController.IsSkillConWindowActive())
            return;
        BattleEngine.MaskChange(false);
        base.CheckUseSkill(no);
        var buttons = SkController.GetSkillConWindowObj().SelfAndDescendants().ToList();
        buttons.Single(each => each.Name == "cancel_btn").Get<ButtonEx>().SetEnable(false);
        DispFingerCursol(buttons.Single(each => each.Name == "use_btn"), AboveUseButton);
        Navi.ManualText();
    }

    public override void SkillAct()
    {
        SupporterIcon.ButtonOff();
        BattleEngine.MaskChange(true, "BgCanvas");
        deathBlow = true;
        Finger.Owner.SetActive(false);
        base.SkillAct();
    }

    // Forced once only.
    private void ForcePassive()
    {
        forcePassive = false;
        StartTask(DoForcePassive());
    }

    private IEnumerator DoForcePassive()
    {
        yield return Yielders.Get(0.2f);
        GameTime.TimeScale = 0;
        BattleEngine.MaskChange(true, "BattleCanvas");
        HighLight(SortingLayers.TapEffect, SortingLayers.TapEffect);
        yield return Delay.RealSeconds(1.5f);
        noPassive = false;
        DispTutoNavi(touchable: false);
        ReleaseMask();
    }

    private void ReleaseMask()
    {
        HighLight(SortingLayers.Unit, SortingLayers.Effect);
        BattleEngine.MaskChange(false);
        GameTime.TimeScale = 1;
    }

    private void HighLight(string unitLayer, string talkLayer)
    {
        var leader = AllFiendSc[0].Owner;
        leader.Child("unit").Get<Skeleton>().SortingLayer = unitLayer;
        leader.Child("talk").Get<Canvas>().SortingLayer = talkLayer;
    }

    private void ForceBattleSKill()
    {
        skillLessonBegun = true;
        Navi.SetManualWaitAct(() =>
        {
            Navi.TouchAreaOff();
            DispFingerCursol(SupporterIcon.Owner, AboveSupporterIcon);
            SupporterIcon.ButtonOn();
        });
        BattleEngine.MaskChange(true, "EffectCanvas");
        GameTime.TimeScale = 0;
        // The orbs that carry the last SP stand still with the battle, so the gauge is told now that the skill can be used.
        DoSpGaugeAnime();
        DispTutoNavi(touchable: true);
    }

    /// <summary>Points down at the top edge of the object, that share of its width in from its left end.</summary>
    private void DispFingerCursol(SceneObject target, float across)
    {
        var edge = target.Rect;
        Finger.Setup(target.TransformPoint(new Vector3(edge.X + edge.Width * across, edge.YMax, 0)), FingerFromAbove);
        Finger.Owner.SetAsLastSibling();
    }
}

/*
 * Stages the march between waves. Setup places one enemy figure per wave, and StartMiniMap opens
 * the strip before the first. After that StartForNext celebrates over the fallen wave, waits for
 * the battle's move phase and calls MoveMiniMapUnit, which walks the leader to the next enemy,
 * lets both strike and ends in Next, which triggers the closing animation. gotoMove guards the
 * walk, and nowWave tells which enemy comes next.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The strip on which the leader's small figure marches from wave to wave.</summary>
public sealed class MiniMapController : Component
{
    public const string CloseTrigger = "wave_close";

    private const float MarkerInset = 30;
    private const float StrikeDistance = 32;
    private const float WalkSeconds = 1.4f;
    private const float StrikeSeconds = 0.54f;
    private const float FallDelaySeconds = 0.16f;

    [Wired]
    public SceneObject MiniMapUnit = null!;

    [Wired]
    public SceneObject UnitBox = null!;

    [Wired]
    public Image MiniMapBgImage = null!;

    [Wired]
    public Label NowWave = null!;

    [Wired]
    public Label MaxWave = null!;

    [Wired]
    public Animator MyAnimator = null!;

    /// <summary>By wave number, counted from 1.</summary>
    private readonly Dictionary<int, (BattleUnitAnimation Figure, float X)> EnemyMapAnime = [];
    private BattleUnitAnimation MapAnime = null!;
    /// <summary>
    /// The number of waves already beaten, so the next enemy is at nowWave + 1.
    /// </summary>
    private int nowWave;
    private bool gotoMove;

    public void SetupBg(int bgId) => SetupBg($"{bgId}");

    public void SetupBg(string bgId) => MiniMapBgImage.Sprite = ResourceManager.LoadSprite(PathUtility.GetMinimapBg(bgId));

    public void Setup(QuestParamVer3 QuestParam, UnitManager.UnitData leader)
    {
        MapAnime = Figure(MiniMapUnit, leader.mId);
        var template = BattleAssets.Template("BattleVer3/MiniMapUnit", isServer: true)!;
        for (var number = 1; number <= QuestParam.GetWaveNum(); number++)
        {
            var marker = template.Instantiate(UnitBox);
            // With an interval of 100, the first two enemies stand 70 and 170 from the leader's
            // start, and he stops 32 short of them, at 38 and 138.
            marker.LocalPosition = MiniMapUnit.LocalPosition + Vector3.UnitX * (number * QuestParam.waveInterval - MarkerInset);
            // The keys start at 1 but the quest's waves at 0; the first enemy of a wave lends its
            // figure.
            EnemyMapAnime[number] = (Figure(marker, QuestParam.GetUnitwave(number - 1)[0].mId), marker.LocalPosition.X);
        }
        (NowWave.Text, MaxWave.Text) = ("1", $"/{QuestParam.GetWaveNum()}");
    }

    public void StartMiniMap()
    {
        gotoMove = true;
        UnitBox.SetActive(false);
        Owner.SetActive(true);
    }

    /// <summary>
    /// Here wave is the number of the one just beaten: 1 shows 2 as the current wave and fells
    /// figure 1. There must be a further wave to walk to.
    /// </summary>
    public void StartForNext(int wave)
    {
        // A wave can fall before the strip has closed.
        Close();
        (nowWave, NowWave.Text) = (wave, $"{wave + 1}");
        Owner.SetActive(true);
        MapAnime.SetAnimation(UnitMotion.unit_win, true, false);
        StartTask(WaitForMovePhase());
        CallAfter(FallDelaySeconds, () => EnemyMapAnime[wave].Figure.SetAnimation(UnitMotion.unit_dead, false, false));
    }

    public void MoveMiniMapUnit()
    {
        UnitBox.SetActive(true);
        // Until the move phase allows the walk, a call only shows the figures.
        if (!gotoMove)
            return;
        var (enemy, x) = EnemyMapAnime[nowWave + 1];
        MapAnime.SetAnimation(UnitMotion.unit_walk, true, false);
        MiniMapUnit
            .TweenLocalMoveX(x - StrikeDistance, WalkSeconds)
            .OnComplete(() =>
            {
                MapAnime.SetAnimation(UnitMotion.unit_attack, false, false);
                enemy.SetAnimation(UnitMotion.unit_attack, false, false);
                CallAfter(StrikeSeconds, Next);
            });
    }

    public void Next()
    {
        UnitBox.SetActive(false);
        MyAnimator.SetTrigger(CloseTrigger);
    }

    public void Close()
    {
        gotoMove = false;
        // Stops a walk still under way, which would otherwise run on into the next opening.
        Tween.KillAll(MiniMapUnit);
        Owner.SetActive(false);
    }

    private static BattleUnitAnimation Figure(SceneObject marker, int mId) =>
        new(marker, BattleAssets.Skeleton(mId), UnitMotion.unit_wait);

    private IEnumerator WaitForMovePhase()
    {
        yield return Delay.Until(BattleVer3Engine.Instance.battle.IsMovePhase);
        gotoMove = true;
        MoveMiniMapUnit();
    }
}

/*
 * Plays the opening talk as a list of steps that Setup builds once the controller and both leaders
 * are known. Init runs one step and moves the index on; a step either calls Init itself, calls it
 * after a delay, or stops until a tap does. The side that speaks first walks in first, and each
 * side's panel is followed by a wait for a tap. The last step hides the panels, tells the
 * controller that the talk is over and removes this component.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Introduces the two leaders before a battle. The player taps twice to go on.</summary>
public sealed class BeforeBattleCutin : Component
{
    private const float moveX = 300;
    private const float WalkSeconds = 1.24f;
    private const float FlashSeconds = 0.4f;
    private const string LeaderTitle = "軍リーダー";

    [Wired]
    public SceneObject PlayerObj = null!;

    [Wired]
    public SceneObject EnemyObj = null!;

    [Wired]
    public SceneObject LineObj = null!;

    [Wired]
    public SceneObject vsObj = null!;

    [Wired]
    public SceneObject blightObj = null!;

    [Wired]
    public SceneObject TouchObj = null!;

    [Wired]
    public SceneObject PlayerCursol = null!;

    [Wired]
    public SceneObject EnemyCursol = null!;

    [Wired]
    public Label PlayerName = null!;

    [Wired]
    public Label PlayerUnitName = null!;

    [Wired]
    public Label PlayerText = null!;

    [Wired]
    public Label EnemyName = null!;

    [Wired]
    public Label EnemyUnitName = null!;

    [Wired]
    public Label EnemyText = null!;

    [Wired]
    public Image PlayerUnitImage = null!;

    [Wired]
    public Image PlayerCountryImage = null!;

    [Wired]
    public Image PlayerCountryImageBg = null!;

    [Wired]
    public Image EnemyUnitImage = null!;

    [Wired]
    public Image EnemyCountryImage = null!;

    [Wired]
    public Image EnemyCountryImageBg = null!;

    /// <summary>
    /// Index of the next step. It only grows, and Setup does not reset it, so one component plays
    /// one talk.
    /// </summary>
    private int talkPahse;
    private Action[] steps = [];
    private UnitManager.UnitData pUnit = null!;
    private UnitManager.EnemyData eUnit = null!;
    private BattleController.BattleTalkData _battleTalkData = null!;

    private static BattleController Battle => BattleVer3Engine.Instance.battle;

    /// <summary>
    /// Voices go by base id, which is looked up from the enemy's mId.
    /// </summary>
    private int EnemyBaseId => UnitManager.Instance.GetUnitBaseId(eUnit.mId);

    public void Setup()
    {
        (_battleTalkData, pUnit, eUnit) = (
            Battle.GetTalkData(),
            UnitManager.Instance.GetLeaderUnitData(),
            Battle.GetEnemyLeaderUnit()
        );
        // Both voices are set before the first step, since Introduce later plays a line by base id
        // alone.
        AudioManager.Instance.SetCharaVoice(pUnit.baseId);
        AudioManager.Instance.SetCharaVoice(EnemyBaseId);
        (PlayerName.Text, PlayerUnitName.Text, PlayerText.Text) = (
            UserManager.Instance.GetUserName() + LeaderTitle,
            pUnit.name,
            _battleTalkData.playerText
        );
        (EnemyName.Text, EnemyUnitName.Text, EnemyText.Text) = (
            Battle.GetEnemyName() + LeaderTitle,
            eUnit.name,
            _battleTalkData.enemyText
        );
        PlayerCountryImage.Sprite = PlayerCountryImageBg.Sprite = ResourceManager.LoadSprite(
            PathUtility.GetCountryIcon(_battleTalkData.playerCountry)
        );
        EnemyCountryImage.Sprite = EnemyCountryImageBg.Sprite = ResourceManager.LoadSprite(
            PathUtility.GetCountryIcon(_battleTalkData.enemyCountry)
        );
        Portray(PlayerUnitImage, pUnit.mId, pUnit.positionX, pUnit.positionY, pUnit.angle);
        Portray(EnemyUnitImage, eUnit.mId, eUnit.positionX, eUnit.positionY, eUnit.angle);
        // When the enemy speaks first, the player's side is hidden until the enemy has been
        // introduced and the first tap has come. Otherwise the player's troops walk in at once and
        // nothing needs hiding.
        steps = _battleTalkData.isEnemyFirst
            ?
            [
                () => ShowPlayerSide(false),
                WalkEnemyIn,
                ShowEnemy,
                () => AwaitTap(LineObj),
                () => ShowPlayerSide(true),
                WalkPlayerIn,
                ShowPlayer,
                () => AwaitTap(vsObj),
                Flash,
                StartBattle,
            ]
            :
            [
                WalkPlayerIn,
                ShowPlayer,
                () => AwaitTap(LineObj),
                WalkEnemyIn,
                ShowEnemy,
                () => AwaitTap(vsObj),
                Flash,
                StartBattle,
            ];
        Init();
    }

    /// <summary>Runs the next step.</summary>
    public void Init()
    {
        // The index moves on before the step runs, because a step may call Init again from inside.
        // With the player first, call one starts the walk; 1.24 seconds later call two shows the
        // panel and, nested in it, call three waits for a tap. Calls past the last step do
        // nothing.
        if (talkPahse < steps.Length)
            steps[talkPahse++]();
    }

    private static void Portray(Image image, int mId, int x, int y, int angle)
    {
        image.Sprite = null;
        image.Material = ResourceManager.LoadMaterial(PathUtility.GetUnitIllust(mId));
        image.Owner.SetLocalPosition(x, y);
        // Any angle above 0 mirrors the picture. The present scale is negated, so a second call
        // would turn it back.
        if (angle > 0)
            image.Owner.SetLocalScaleX(-image.Owner.LocalScale.X);
    }

    private void ShowPlayerSide(bool shown)
    {
        Battle.UnitPosObj.SetActive(shown);
        Init();
    }

    private void WalkPlayerIn()
    {
        // Off while the timer runs: a tap now would call Init as well as the timer, and a step
        // would start too early.
        TouchObj.SetActive(false);
        EnemyCursol.SetActive(false);
        foreach (var troop in Battle.GetAllTroopCon(CorpsType.Player))
        {
            // Shifted 300 to the left and then sent 300 to the right, so the troops end where they
            // were placed.
            troop.AddForcePosition(-moveX);
            troop.ForceInitMove(moveX);
        }
        CallAfter(WalkSeconds, Init);
    }

    private void WalkEnemyIn()
    {
        TouchObj.SetActive(false);
        PlayerCursol.SetActive(false);
        Battle.DispEnemyForTalk();
        foreach (var troop in Battle.GetAllTroopCon(CorpsType.Enemy))
        {
            // A quest's enemies are placed off to the right already.
            if (BattleMode.IsArenaBattle())
                troop.AddForcePosition(moveX);
            // In an arena battle +300 and -300 cancel out; elsewhere this walk alone brings the
            // enemies 300 to the left, into place.
            troop.ForceInitMove(-moveX);
        }
        CallAfter(WalkSeconds, Init);
    }

    private void ShowPlayer() => Introduce(PlayerObj, PlayerCursol, pUnit.baseId, _battleTalkData.playerVoice);

    private void ShowEnemy() => Introduce(EnemyObj, EnemyCursol, EnemyBaseId, _battleTalkData.enemyVoice);

    private void Introduce(SceneObject panel, SceneObject marker, int baseId, string voice)
    {
        TouchObj.SetActive(false);
        panel.SetActive(true);
        marker.SetActive(true);
        // A leader without a voice line still gets the panel and its text.
        if (!string.IsNullOrEmpty(voice))
            AudioManager.Instance.PlayVO(baseId, voice);
        Init();
    }

    private void AwaitTap(SceneObject shown)
    {
        // The only step that does not lead on to Init, so the talk rests here.
        shown.SetActive(true);
        TouchObj.SetActive(true);
    }

    private void Flash()
    {
        TouchObj.SetActive(false);
        blightObj.SetActive(true);
        CallAfter(FlashSeconds, Init);
    }

    private void StartBattle()
    {
        foreach (var part in (SceneObject[])[PlayerObj, EnemyObj, LineObj, vsObj])
            part.SetActive(false);
        // The controller takes over before this component goes.
        Battle.BattleTalkEnd();
        Remove();
    }
}

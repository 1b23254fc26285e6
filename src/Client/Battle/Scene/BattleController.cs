/*
 * Holds the objects and lists that the battle's parts share, and the frame that each kind of
 * battle fills in. On creation SetObject finds the scene's objects by name; WaitForPreload loads
 * the resources and then calls SetInit, where an override can set up its party and enemies. The
 * empty virtual methods are the steps and questions in which battles may differ: shared code calls
 * several of them and goes on with their defaults where there is no override.
 */
namespace Quenmoor.Client.Battle;

/// <summary>What every kind of battle shares: the scene's objects, both sides' troops, the phases and the way to the end.</summary>
public abstract partial class BattleController : Component
{
    /// <summary>
    /// Player icons, enemy icons and enemy slots are all looked up to this number, so raising it
    /// needs more objects in the scene.
    /// </summary>
    public const int MaxTroops = 6;

    private const int TreasureRarities = 3;

    public SceneObject UnitPosObj { get; private set; } = null!;
    public SceneObject EnemyPosObj { get; private set; } = null!;
    public SceneObject EffectCanvas { get; private set; } = null!;
    public SceneObject EnemyArea { get; private set; } = null!;
    public SceneObject GetTreasureObj { get; private set; } = null!;
    public Label[] getTresureCnt { get; private set; } = [];
    public RawImage BgImage { get; private set; } = null!;
    public ButtonEx SpdBtn { get; private set; } = null!;
    public ButtonEx MenuBtn { get; private set; } = null!;
    public BattleUnitIcon[] BattleUnitIcon { get; private set; } = [];
    public EnemyIcon[] EnemyIcon { get; private set; } = [];
    public GetPointWindow GetPointWindow { get; private set; } = null!;
    public SkillController SkController { get; private set; } = null!;
    public LeaderSkill PLeaderSkill { get; } = new();
    public LeaderSkill ELeaderSkill { get; } = new();
    /// <summary>
    /// Set while the cut-in before the battle is in use; BattleTalkEnd clears it.
    /// </summary>
    public BeforeBattleCutin? BeforeBattleCutin { get; private set; }
    public List<BattleUnit> AllFiendSc { get; } = [];
    /// <summary>
    /// Holds the units of the current wave, while AllFiendSc is filled once by SetParty.
    /// </summary>
    public List<BattleUnit> AllEnemySc { get; } = [];
    /// <summary>
    /// SetParty adds the troops in the order of the party, so the index is the troop number.
    /// </summary>
    public List<TroopController> PlayerTroop { get; } = [];
    /// <summary>
    /// Has MaxTroops entries once SetParty has run, even in a small wave: slots left empty are
    /// reset, not removed.
    /// </summary>
    public List<TroopController> EnemyTroop { get; } = [];
    public SceneChange SceneChange { get; private set; } = null!;
    public SpGauge SpGauge { get; private set; } = null!;
    public MiniMapController _MiniMap { get; private set; } = null!;
    public WaveDisp WaveDisp { get; private set; } = null!;
    public BattleTimer BattleTimer { get; private set; } = null!;
    public PvpGauge PvpGauge { get; private set; } = null!;
    public NpcSkill Npc { get; private set; } = null!;
    public MisStatus misStatus { get; } = new();

    /// <summary>The share of a fighter's HP at which it counts as weakened.</summary>
    public float lessHp { get; } = 0.7f;

    public string enemyName { get; protected set; } = "敵";

    protected static BattleVer3Engine BattleEngine => BattleVer3Engine.Instance;
    protected SceneObject BattleCanvas { get; private set; } = null!;
    protected SceneObject CICanvas { get; private set; } = null!;
    protected BattleDropData[]? dropData { get; set; }
    protected HashSet<int> alreadyDropKey { get; } = [];
    protected BattleTalkData battleTalkData { get; set; } = new();
    protected bool isFriend { get; set; }
    protected UnitManager.UnitData? companionUnit { get; set; }
    protected int rewardStrPoint { get; set; }

    public virtual void ConnectBattleStart() { }

    /// <summary>
    /// Called by WaitForPreload once loading is done, so an override can rely on the resources.
    /// </summary>
    public virtual void SetInit() { }

    /// <summary>
    /// Called a second after the start banner by GoToBattleStart; here an override can open the
    /// fight with SetBattlePhase.
    /// </summary>
    public virtual void BattleStart() { }

    public virtual void EnemyFadeIn() { }

    public virtual UnitManager.EnemyData GetEnemyLeaderUnit() => new();

    public virtual void DispEnemyForTalk() { }

    public virtual int GetWaveNum() => 0;

    /// <summary>
    /// The divisor in IsSpConditionForQuestNpcSkill; with this zero and the one below, that
    /// condition is false.
    /// </summary>
    public virtual int GetWaveUnitNum() => 0;

    public virtual int GetNowEnemyNum() => 0;

    public virtual void DropTreasure(int unitNo, Vector3 pos) { }

    public virtual float GetPoint() => 0;

    public virtual void UpdatePartyHp(int value, bool isPlayer) { }

    /// <summary>
    /// Called by TroopAllDead when no arrived enemy stands. It is up to an override to go on or to
    /// end the battle with GameClear; here nothing follows.
    /// </summary>
    public virtual void CheckClear() { }

    /// <summary>
    /// The last step of NextScene, after the loading display has stopped; without an override the
    /// scene stays.
    /// </summary>
    public virtual void SceneChangeResult() { }

    public virtual bool IsNoDamageForTuto() => false;

    public virtual bool IsNoPassiveForTuto() => false;

    public virtual bool IsForcePassive(int mId) => false;

    public virtual bool IsDeathBlowForTuto() => false;

    public BattleTalkData GetTalkData() => battleTalkData;

    public string GetEnemyName() => enemyName;

    /// <summary>
    /// Finds the objects when the component is created, so that later steps can use the properties
    /// without null checks.
    /// </summary>
    protected override void OnCreated() => SetObject();

    protected IEnumerator WaitForPreload(List<UnitManager.UnitData> units, int[][] enemyIds)
    {
        // Each yield of null lets a frame pass, so the preload calls are spread over several
        // frames instead of holding up one.
        BattleResourceLoader.PreloadPlayer(units);
        yield return null;
        BattleResourceLoader.PreloadEnemy(enemyIds);
        yield return null;
        BattleResourceLoader.PreloadOther();
        yield return null;
        // Loading may still be going on after the preload calls return, so SetInit waits until the
        // loader reports that it is done.
        yield return Delay.Until(BattleResourceLoader.IsLoadingDone);
        SetInit();
    }

    /// <summary>
    /// If no sprite is found for the name, the texture is set to null and the battle goes on.
    /// </summary>
    protected void SetBackground(string name) =>
        BgImage.Texture = ResourceManager.LoadSprite(PathUtility.GetBattleBg(name))?.Texture;

    protected void OpenCurtain()
    {
        LoadingManager.LoadingStop();
        SceneChange.CurtainOpen();
    }

    /// <summary>
    /// Counts from 1, as these names in the scene do, while the array counts from 0: unit1_icon
    /// lands in BattleUnitIcon[0]. The troops' own objects are named from 0, as TroopAt shows.
    /// </summary>
    private static T[] Numbered<T>(int count, Func<int, SceneObject> find)
        where T : Component => [.. Enumerable.Range(1, count).Select(number => find(number).Get<T>())];

    /// <summary>
    /// The canvases must be active and keep these names, since they are found by name among the
    /// active objects; a name changed in the scene has to be changed here too.
    /// </summary>
    private void SetObject()
    {
        var field = SceneObject.FindActive("UnitCanvas")!;
        (UnitPosObj, EnemyPosObj) = (field.Child("Player"), field.Child("Enemy"));
        EffectCanvas = SceneObject.FindActive("EffectCanvas")!;
        BgImage = SceneObject.FindActive("BgCanvas")!.Child("bg").Get<RawImage>();
        CICanvas = SceneObject.FindActive("CICanvas")!;
        SceneChange = CICanvas.Child(SceneChange.kSceneChangeObjectName).Get<SceneChange>();
        BattleCanvas = SceneObject.FindActive("BattleCanvas")!;
        _MiniMap = BattleCanvas.Child("MiniMapObj").Get<MiniMapController>();
        BattleUnitIcon = Numbered<BattleUnitIcon>(MaxTroops, no => BattleCanvas.Child($"UnderWin/unit_icon_case/unit{no}_icon"));
        SetUpperObjects(BattleCanvas.Child("UpperWin"));
    }

    private void SetUpperObjects(SceneObject upper)
    {
        // Comes before EnemyIcon, whose lookup searches within EnemyArea; GetTreasureObj precedes
        // its counters for the same reason.
        EnemyArea = upper.Child("enemy_area");
        EnemyIcon = Numbered<EnemyIcon>(MaxTroops, no => EnemyArea.Child($"icon0{no}"));
        GetTreasureObj = upper.Child("GetTreasure");
        // For rarity 2 this finds box2_plate/box_num2 and stores it at index 1.
        getTresureCnt = Numbered<Label>(TreasureRarities, rare => GetTreasureObj.Child($"box{rare}_plate/box_num{rare}"));
        Array.ForEach(getTresureCnt, count => count.Text = "0");
        BattleTimer = upper.Child("BattleTimer").Get<BattleTimer>();
        PvpGauge = upper.Child("PvpGauge").Get<PvpGauge>();
        GetPointWindow = upper.Child("GetPointWindow").Get<GetPointWindow>();
        SpdBtn = upper.Child("speed_btn").Get<ButtonEx>();
        MenuBtn = upper.Child("menu_btn").Get<ButtonEx>();
        SpGauge = upper.Child("New_Skill_Gauge").Get<SpGauge>();
        WaveDisp = upper.Child("WaveObj").Get<WaveDisp>();
    }

    /// <summary>What the stage missions are judged by.</summary>
    public class MisStatus
    {
        /// <summary>The player's own fallen, leaders and pawns alike.</summary>
        public int kilNnum;
        public int skillUse;
        /// <summary>
        /// This and the next two say how many of the player's troops hold each role, counted by
        /// CountRole while SetParty runs.
        /// </summary>
        public int atkNum;
        public int shtNum;
        public int defNum;
    }

    /// <summary>What the two leaders say before the battle.</summary>
    public class BattleTalkData
    {
        public string playerText = "";
        public string playerVoice = "";
        public int playerCountry;
        public string enemyText = "";
        public string enemyVoice = "";
        public int enemyCountry;
        public bool isEnemyFirst;
        /// <summary>
        /// When false, BattleTalkStart shows no cut-in and goes on to the start after 0.6 seconds.
        /// </summary>
        public bool isTalk;
    }
}

/*
 * Shows a screen's help as numbered pages with a title, a picture and a row of dots. PlaySubTuto
 * is the way in: it creates the window, lets SetInit fill it and marks the kind as seen. The
 * titles in infos decide the number of pages, and with it the arrows, the wrap-around and the
 * group of dots. Pages count from 1, while the arrays behind them count from 0.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>The window of help pages that a screen shows on the first visit.</summary>
public sealed class SubtutoEngine : Component
{
    public const string TemplateName = "Subtutorial/subtutorial";
    public const string PathInTemplate = "base_window/subtuto_img";
    public const int MostPages = 5;

    /// <summary>The lit page dots: a group of two, then of three, four and five.</summary>
    [Wired]
    public SceneObject[] CaruselObj = [];

    [Wired]
    public SceneObject LeftCursol = null!;

    [Wired]
    public SceneObject RightCursol = null!;

    [Wired]
    public SceneObject window = null!;

    [Wired]
    public Image[] slide = [];

    [Wired]
    public Label title = null!;

    /// <summary>
    /// Titles wired here are kept for a kind that TitlesOf doesn't know, such as Shop.
    /// </summary>
    [Wired]
    public string[] infos = [];

    [Wired]
    public Animator animator = null!;

    /// <summary>
    /// Most of these numbers are cast straight to SubtutorialDatas.Type, so inserting or reordering
    /// entries changes which record a kind reads and writes.
    /// </summary>
    public enum SubTutoType
    {
        Traning = 1,
        UnitSet,
        PowerUp,
        Evo,
        Limit,
        Arena,
        Sell,
        Shop,
        Tower,
        PornPowerUp,
        Palace,
    }

    public int NowPage { get; private set; } = 1;
    public int TotalPage => infos.Length;

    /// <summary>The tutorial explains its screens itself, so while it runs every page counts as seen.</summary>
    public static bool IsView(SubTutoType kind) =>
        !TutorialManager.IsOver() || SubtutorialDatas.IsView(ToSubtutorialDatasType(kind));

    public static void UpdateView(SubTutoType kind) => SubtutorialDatas.UpdateView(ToSubtutorialDatasType(kind));

    /// <summary>
    /// Tower and PornPowerUp are matched by name, other defined kinds by number: Arena is 6 and
    /// becomes the type with value 6. An undefined number falls back to Traning.
    /// </summary>
    public static SubtutorialDatas.Type ToSubtutorialDatasType(SubTutoType kind) =>
        kind switch
        {
            SubTutoType.Tower => SubtutorialDatas.Type.Tower,
            SubTutoType.PornPowerUp => SubtutorialDatas.Type.PornPowerup,
            _ when Enum.IsDefined(kind) => (SubtutorialDatas.Type)kind,
            _ => SubtutorialDatas.Type.Traning,
        };

    /// <summary>Shows the pages unless they have been seen. The object returned is active until the player closes them.</summary>
    public static SceneObject? PlaySubTuto(SubTutoType kind, string canvasName, string subtutoObjName = PathInTemplate)
    {
        // The seen check comes first, so that nothing is loaded for a help that won't be shown.
        if (IsView(kind) || ResourceLoader.LoadAndInstantiate(TemplateName, SceneObject.FindActive(canvasName)) is not { } help)
            return null;
        help.Child(subtutoObjName).Get<SubtutoEngine>().SetInit(kind);
        // Marked only after the window has been created and filled, so a failed load leaves the
        // help unseen for the next visit.
        UpdateView(kind);
        return help;
    }

    /// <summary>
    /// One title per page; null means that the kind has no titles of its own.
    /// </summary>
    public static string[]? TitlesOf(SubTutoType kind) =>
        kind switch
        {
            SubTutoType.Traning =>
            [
                "訓練しよう！",
                "訓練を終わるのを待とう！",
                "訓練が終わると強化PtをGET！",
                "アイテムで訓練効果アップ！",
            ],
            SubTutoType.UnitSet =>
            [
                "パーティの編成しよう！",
                "パーティを有効活用しよう！",
                "魔石をセットしよう！",
                "魔石セット効果で効果値アップ",
            ],
            SubTutoType.PowerUp => ["ユニットを強化しよう！", "魔石を強化しよう！", "失敗しても成功確率UP！"],
            SubTutoType.Evo => ["ユニットの進化させよう！", "進化に必要な条件と素材を揃えよう！", "進化素材を集めよう！"],
            SubTutoType.Limit =>
            [
                "ユニットの限界突破させよう！",
                "限界突破に必要な素材を確認しよう",
                "超越の欠片を手に入れよう！",
            ],
            SubTutoType.Arena =>
            [
                "アリーナへようこそ",
                "アリーナ開催期間",
                "アリーナえ勝利してポイントをGET",
                "ランキング・ポイント報酬をGET",
            ],
            SubTutoType.Sell => ["ユニットや魔石を売却いよう！", "売却して強化Ptを獲得"],
            SubTutoType.Tower =>
            [
                "星見の高塔に挑戦しよう！",
                "上の階層を目指そう",
                "クリア時で豪華報酬をGET！",
                "サポートユニットは同行不可",
            ],
            SubTutoType.PornPowerUp =>
            [
                "兵士を増強させよう！",
                "徴兵書で兵士の数をアップ！",
                "クラスチェンジさせよう！",
                "ピース使ってより強力な兵種へ",
                "交換所でピースをGET！",
            ],
            SubTutoType.Palace => ["巡りの宮殿にいこう！", "難易度を選択しよう", "サポートユニットは同行不可"],
            _ => null,
        };

    public void SetInit(SubTutoType kind)
    {
        // Must come first, since TotalPage and the titles used below depend on the infos it sets.
        SetDisp(kind);
        SetPage(1);
        window.SetActive(true);
        LeftCursol.SetActive(TotalPage > 1);
        RightCursol.SetActive(TotalPage > 1);
        CaruselView();
    }

    public void SetDisp(SubTutoType kind)
    {
        infos = TitlesOf(kind) ?? infos;
        // Needs at least as many slide images as there are titles.
        for (var i = 0; i < TotalPage; i++)
            slide[i].Sprite = ResourceManager.LoadSprite(PathUtility.GetSubtutorial(kind, i));
    }

    /// <summary>
    /// Wraps round: of 4 pages, page 2 gives 2 % 4 + 1 = 3, and page 4 gives 4 % 4 + 1 = 1.
    /// </summary>
    public void NextTap() => SetPage(NowPage % TotalPage + 1);

    public void PrevTap() => SetPage(NowPage > 1 ? NowPage - 1 : TotalPage);

    /// <summary>
    /// Changes only the number and the title; PageView starts the page's animation and moves the
    /// dots. The page must lie between 1 and TotalPage.
    /// </summary>
    public void SetPage(int page) => (NowPage, title.Text) = (page, infos[page - 1]);

    public void PageView()
    {
        animator.SetTrigger($"start{NowPage}");
        CaruselView();
    }

    public void CaruselView()
    {
        // The groups lie one after another, so those for 2, 3, 4 and 5 pages start at 0, 2, 5 and
        // 9. Page 3 of 4 lights dot 5 + 3 - 1 = 7. A single page gives -1, which lights none.
        var groupStart = TotalPage * (TotalPage - 1) / 2 - 1;
        foreach (var (index, dot) in CaruselObj.Index())
            dot.SetActive(index == groupStart + NowPage - 1);
    }
}

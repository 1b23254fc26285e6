/*
 * Turns enum values into the Japanese texts that the screens show. The enums declared here go
 * through a switch or a comparison, and a value without its own text gets a general or empty one
 * instead of an exception. Labels for enums declared by the screens go through Pick, which uses
 * the value's number as an index, so there the order of the texts matters. Some texts hold {0} or
 * {1} as plain characters, which the caller has to fill in.
 */
using static System.FormattableString;

namespace Quenmoor.Client.Framework;

public static partial class MiscText
{
    public enum SystemText
    {
        ApplicationQuit,
    }

    public enum StartupText
    {
        Login,
        EntryAdvertising,
        Setup,
        CacheClear,
        DownloadData,
        Version,
        Manifest,
        DownloadAssetUrl,
        DownloadAssets,
        DecompressAssets,
        Complete,
        ConfirmAssetbundleDownload,
    }

    public enum ErrorText
    {
        ConnectionServerError,
        ConnectionError,
        GoTitle,
        Retry,
        ApplicationVersion,
        DataVersion,
        AssetBundleVersion,
        UUIDReset,
        Maintenance,
        UndefinedSuccessStatus,
        UndefinedErrorStatus,
        LoginError,
        SignupError,
        DecompressError,
        WriteDiskError,
        /// <summary>
        /// The text offers a choice: yes starts from the beginning and no retries. DiskFullRetry
        /// has the opposite sense, where yes retries, so a dialog has to map its buttons for each
        /// text.
        /// </summary>
        AccountNotFound,
        SaveDataLost,
        /// <summary>
        /// Its text has two places to fill, {0} and {1}, each on a line of its own.
        /// </summary>
        SaveDataUnwritable,
        SaveFileIsFolder,
        SaveFolderIsFile,
        SaveFolderForbidden,
        SaveWriteFailed,
        SaveDiskFull,
        DiskFull,
        DiskFullRetry,
    }

    public enum Map
    {
        ComingSoon,
        DailyTimeLimit,
        MainQuest,
        DailyQuest,
        QuestSelect,
        DailyQuestSelect,
        SupporterSelect,
        PreparationBattle,
        SecretArea,
        TutorialArena,
        GoArena,
        TutorialTower,
        GoTower,
        TutorialPalace,
        GoPalace,
    }

    public enum PawnPowerUp
    {
        SceneName,
    }

    public enum Video
    {
        Act,
        Bp,
        Time,
    }

    /// <summary>
    /// The member names are themselves the keys written to the iOS property list, so they must
    /// match Apple's spelling exactly.
    /// </summary>
    public enum XCodeInfoPlistKeys
    {
        NSCalendarsUsageDescription,
    }

    public static string GetSystemText(SystemText text) =>
        text == SystemText.ApplicationQuit ? "アプリを終了します。よろしいですか？" : "";

    /// <summary>
    /// Each declared value has its own arm, so the last one serves numbers outside the enum and
    /// says that the first data is being fetched. The download confirmation needs string.Format
    /// with the size in megabytes, or the player sees {0}.
    /// </summary>
    public static string GetStartupText(StartupText text) =>
        text switch
        {
            StartupText.Login => "ログイン中",
            StartupText.EntryAdvertising => "データ更新中",
            StartupText.Setup => "準備中",
            StartupText.CacheClear => "キャッシュクリア中",
            StartupText.DownloadData => "データ取得中",
            StartupText.Version => "バージョンファイル取得中",
            StartupText.Manifest => "差分情報を更新中",
            StartupText.DownloadAssetUrl => "ダウンロード準備中",
            StartupText.DownloadAssets => "ダウンロード中・・・",
            StartupText.DecompressAssets => "解凍中・・・\u3000\u3000\u3000\u3000",
            StartupText.Complete => "完了",
            StartupText.ConfirmAssetbundleDownload =>
                "データのダウンロードを行います。約{0}MB\n（4G回線やWi-Fi環境での通信をオススメします）",
            _ => "初期データを取得・・・",
        };

    /// <summary>
    /// Values outside the enum get the short general error. GoTitle and UndefinedErrorStatus share
    /// one text, so a change to it shows in both cases.
    /// </summary>
    public static string GetErrorText(ErrorText text) =>
        text switch
        {
            ErrorText.ConnectionServerError => "サーバーとの接続に失敗しました。リトライを行います",
            ErrorText.ConnectionError => "通信エラーが発生しました。リトライを行います",
            ErrorText.GoTitle or ErrorText.UndefinedErrorStatus => "エラーが発生しました。\nタイトルに戻ります。",
            ErrorText.Retry => "通信エラーが発生しました。\n通信環境が良い場所でリトライしてください。\nリトライを行います",
            ErrorText.ApplicationVersion => "ストアに新しいバージョンがあります。\n新しいバージョンをダウンロードしてください",
            ErrorText.DataVersion => "データに更新がありました。\n再起動を行います。\n",
            ErrorText.AssetBundleVersion => "リソースに更新がありました。\n再起動を行います。\n",
            ErrorText.UUIDReset => "他の端末で引き継ぎが行われました。\n再起動を行います。\n",
            ErrorText.Maintenance => "現在メンテンナンス中です。",
            ErrorText.UndefinedSuccessStatus => "通信に失敗しました。\nタイトルに戻ります。",
            ErrorText.LoginError => "ログインに失敗しました。\nリトライを行います",
            ErrorText.SignupError => "サインアップに失敗しました。\nリトライを行います。",
            ErrorText.DecompressError => "ファイルの解凍に失敗しました。\nリトライを行います。",
            ErrorText.WriteDiskError => "ファイルの書き込みに失敗しました。\nリトライを行います。",
            ErrorText.AccountNotFound =>
                "サーバーにアカウントが見つかりませんでした。\n最初から始めますか？\n「いいえ」でリトライを行います。",
            ErrorText.SaveDataLost => "保存データを読み込めませんでした。\n元のデータは別に保管し、最初から始めます。",
            ErrorText.SaveDataUnwritable => "保存データを書き込めないため、\nこのままでは進行状況が残りません。\n{0}\n{1}",
            ErrorText.SaveFileIsFolder => "保存ファイルの場所がフォルダーになっています。",
            ErrorText.SaveFolderIsFile => "保存フォルダーの場所がファイルになっています。",
            ErrorText.SaveFolderForbidden => "保存先への書き込みが許可されていません。",
            ErrorText.SaveWriteFailed => "保存先に書き込めません。",
            ErrorText.SaveDiskFull => "保存先のディスクに空きがありません。",
            ErrorText.DiskFull => "ディスクに空きがないため、\n新しい進行状況は保存できません。",
            ErrorText.DiskFullRetry => "空きを作ってから「はい」でやり直します。\n「いいえ」でやめます。",
            _ => "エラーが発生しました",
        };

    /// <summary>
    /// PreparationBattle borrows the header of the battle screen, so that the two stay alike. A
    /// value outside the enum gives an empty string.
    /// </summary>
    public static string GetMapText(Map text) =>
        text switch
        {
            Map.ComingSoon => "現在進行できるメインクエストはここまでです。\n新章追加までしばらくお待ちください。",
            Map.DailyTimeLimit => "有効期限がすぎました",
            Map.MainQuest => "メインクエスト",
            Map.DailyQuest => "鍛錬の荒野",
            Map.QuestSelect => "クエスト選択",
            Map.DailyQuestSelect => "難易度選択",
            Map.SupporterSelect => "同行者選択",
            Map.PreparationBattle => BeforeBattleHeaderText(),
            Map.SecretArea => "？？？？？？",
            Map.TutorialArena => "国家レベルアップにより\nアリーナが解放されました\nさっそく向かいますか？",
            Map.GoArena => "アリーナへ向かう",
            Map.TutorialTower => "国家レベルアップにより\n星見の高塔が解放されました\nさっそく向かいますか？",
            Map.GoTower => "高塔へ向かう",
            Map.TutorialPalace => "国家レベルアップにより\n巡りの宮殿が解放されました\nさっそく向かいますか？",
            Map.GoPalace => "宮殿へ向かう",
            _ => "",
        };

    /// <summary>
    /// The amounts are part of the text and are not read from game data. The 50 and the 3 also
    /// stand in the confirm and complete texts for videos, so a change to a reward has to reach all
    /// of them.
    /// </summary>
    public static string GetVideoBallonText(Video video) =>
        video switch
        {
            Video.Act => "行動力を50回復",
            Video.Bp => "BPを3回復",
            Video.Time => "6時間短縮する",
            _ => "",
        };

    public static string GetPawnPowerUpText(PawnPowerUp text) => text == PawnPowerUp.SceneName ? "兵士増強" : "";

    /// <summary>
    /// Renaming an enum member changes the key that this returns.
    /// </summary>
    public static string GetXCodeInfoPlistKeyName(XCodeInfoPlistKeys key) => key.ToString();

    public static string GetXCodeInfoPlistKeyText(XCodeInfoPlistKeys key) =>
        key == XCodeInfoPlistKeys.NSCalendarsUsageDescription ? "広告コンテンツがカレンダーにアクセスする場合があります" : "";

    /// <summary>
    /// Fixed bonuses are cut to whole numbers, so 12.9 shows as +12, while percentages keep one
    /// decimal, so 12.34 shows as +12.3%. The value is already in percent and is not multiplied by
    /// 100, unlike in Percent. Types without an arm give an empty string.
    /// </summary>
    public static string StoneEffectDescription(StoneEffect.StoneValueTypes id, float value) =>
        id switch
        {
            StoneEffect.StoneValueTypes.HpFixUp => Invariant($"HP増加 +{(int)value}"),
            StoneEffect.StoneValueTypes.AtkFixUp => Invariant($"ATK増加 +{(int)value}"),
            StoneEffect.StoneValueTypes.DefFixUp => Invariant($"DEF増加 +{(int)value}"),
            StoneEffect.StoneValueTypes.HpPerUp => Invariant($"HP増加 +{value:f1}%"),
            StoneEffect.StoneValueTypes.AtkPerUp => Invariant($"ATK増加 +{value:f1}%"),
            StoneEffect.StoneValueTypes.DefPerUp => Invariant($"DEF増加 +{value:f1}%"),
            StoneEffect.StoneValueTypes.PSkillRateUp => Invariant($"特技確率UP +{value:f1}%"),
            StoneEffect.StoneValueTypes.PSkillValUp => Invariant($"特技効果UP +{value:f1}%"),
            StoneEffect.StoneValueTypes.UnitSpdPerUp => Invariant($"ユニット速度UP +{value:f1}%"),
            _ => "",
        };

    // The buttons, lists and panes that ask for these labels each number their own kinds in this order.
    public static string ViewParamUnit(Enum type) => Pick(type, "LV", "ATK", "HP", "DEF", "SPD", "戦力");

    /// <summary>
    /// Kind 0 is the level; the other kinds that ViewParamUnit labels come out empty here.
    /// </summary>
    public static string ViewParamStone(Enum type) => Pick(type, "LV");

    /// <summary>
    /// The enum passed in must number the whole party 0, the unit 1, the skills 2 and the soldiers
    /// 3.
    /// </summary>
    public static string UnitSetUnitCompareType(Enum state) =>
        Pick(state, "パーティ全体", "ユニット", "特技・必殺技", "兵士・スキル");

    /// <summary>
    /// Here the effect is 0 and the whole party 1, so the enum for units does not fit this method.
    /// </summary>
    public static string UnitSetStoneCompareType(Enum state) => Pick(state, "効果", "パーティ全体");

    /// <summary>
    /// Kind 0 asks about action points and kind 1 about BP; 2 and above give an empty string.
    /// </summary>
    public static string ConfirmVideoConfirm(Enum viewType) =>
        Pick(viewType, ConfirmVideoConfirmAct(), "動画を視聴してBPを3回復しますか？");

    /// <summary>
    /// Takes the same numbering as ConfirmVideoConfirm, so one value serves both the question and
    /// the result.
    /// </summary>
    public static string ConfirmVideoCompleteConfirm(Enum viewType) =>
        Pick(viewType, ConfirmVideoCompleteConfirmAct(), "動画を視聴してBPを3回復しました");

    /// <summary>
    /// The parameter accepts every enum type, so the compiler can't catch a wrong one; just the
    /// number counts. A negative or too large number finds no element and gives an empty string:
    /// with the six unit labels, 5 gives the last and 6 gives none.
    /// </summary>
    private static string Pick(Enum kind, params string[] texts) => texts.ElementAtOrDefault(Convert.ToInt32(kind)) ?? "";
}

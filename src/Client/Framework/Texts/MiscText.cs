/*
 * Supplies fixed labels and number formats for the screens. Numbers are formatted with the
 * invariant culture, so the device's language can't change digits, signs or decimal marks. The
 * methods keep no state and build on one another where wording is shared, as ArenaRanking does on
 * ArenaRankingPoint. Several results carry rich-text colour tags and have to go to a text field
 * that understands them.
 */
using System.Globalization;
using static System.FormattableString;

namespace Quenmoor.Client.Framework;

/// <summary>The texts and number formats that more than one screen shows, written alike under every culture.</summary>
public static partial class MiscText
{
    /// <summary>
    /// A fixed carriage return and line feed on every platform; the messages in this class break
    /// their lines with a bare \n.
    /// </summary>
    public const string NewLine = "\r\n";
    public const string None = "なし";
    public const string Nop = "";
    public const string NoCoin = "無料！";

    // The sign sits against the number, as in the odds a player is used to reading.
    private static readonly NumberFormatInfo PercentFormat = new() { PercentPositivePattern = 1, PercentNegativePattern = 1 };

    /// <summary>
    /// Ordered from slowest to fastest, since UnitSpeedText uses the speed as an index.
    /// </summary>
    private static readonly string[] unitSpeedText = ["F", "E", "E+", "D", "D+", "C", "C+", "B", "B+", "A", "A+"];

    /// <summary>
    /// AddColorToText writes the member name into the tag as it stands, so the names must stay
    /// lower-case colour names that the text renderer knows.
    /// </summary>
    public enum TextColor
    {
        aqua,
        black,
        blue,
        brown,
        cyan,
        darkblue,
        fuchsia,
        green,
        grey,
        lightblue,
        lime,
        magenta,
        maroon,
        navy,
        olive,
        orange,
        purple,
        red,
        silver,
        teal,
        white,
        yellow,
    }

    public static string Friend() => "FRIEND";

    public static string Support() => "SUPPORT";

    public static string Coin() => "コイン";

    public static string PowerupPoint() => "強化Pt";

    public static string GachaPoint() => "ガチャP";

    public static string ArenaPoint() => "勲章";

    public static string DescriptionCoin() => "アイテムの購入やレアガチャに利用できる硬貨";

    public static string DescriptionPowerupPoint() => "ユニットや魔石を強化する事に使用するポイント";

    public static string DescriptionGachaPoint() => "ポイントガチャを利用する事ができるポイント";

    public static string DescriptionArenaPoint() => "交換所で様々な景品と交換できる勲章";

    public static string TrainingNoSetting() => "訓練未設定";

    public static string TrainingComplete() => "訓練完了";

    public static string SecretEffect() => "？？？？？？？";

    public static string FirstGachaDiscountText() => "初回10連ガチャ割引！";

    public static string CoinDiscountText() => "お得なコイン販売中！";

    public static string ForLimitTime() => "期間限定";

    public static string ForLimitNum() => "回数限定";

    public static string EvoAttention() => "進化すると限界突破はリセットされます";

    public static string EvoAttentionUpperRare3() =>
        "進化すると限界突破はリセットされ限界突破の状態に応じて【超越の欠片】が付与されます";

    public static string DiffUp() => "UP!";

    public static string DiffDown() => "DOWN!";

    public static string BeforeBattleHeaderText() => "バトル確認";

    /// <summary>Seconds left as hours, minutes and seconds; the hours run past 24.</summary>
    public static string Countdown(long seconds) => Invariant($"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}");

    public static string ActMax() => "行動力は既に回復済みです";

    public static string BpMax() => "BPは既に回復済みです";

    public static string CautionNotEnoughAct() => "行動力が足りません";

    public static string CautionNotEnoughBp() => "BPが足りません";

    public static string ConfirmUseActItem() => "行動力回復薬を使用しますか？";

    public static string ConfirmUseBpItem() => "BP回復薬を使用しますか？";

    public static string ConfirmNotEnoughAct() => "行動力回復薬を所持していません";

    public static string ConfirmNotEnoughBp() => "BP回復薬を所持していません";

    public static string ConfirmVideoConfirmAct() => "動画を視聴して行動力を50回復しますか？";

    public static string ConfirmVideoCompleteConfirmAct() => "動画を視聴して行動力を50回復しました";

    public static string ErrorDownloadAndRetry() => "データのダウンロード中にエラーが発生しました\n再取得しますか？";

    /// <summary>
    /// The string constructor throws on a negative count, so the count is held at 0, which gives an
    /// empty string.
    /// </summary>
    public static string Star(int starNum) => new('★', Math.Max(starNum, 0));

    /// <summary>
    /// P1 multiplies by 100 and keeps one decimal: 0.125 gives 12.5%.
    /// </summary>
    public static string Percent(float rate) => rate.ToString("P1", PercentFormat);

    /// <summary>
    /// The number is taken as a percentage already: 12.5 gives 12.5%, where Percent would give
    /// 1,250.0%.
    /// </summary>
    public static string Rate(float num) => Invariant($"{num}%");

    public static string GachaPoint(int pointNum) => Invariant($"{pointNum}P");

    public static string Coin(int coinNum) => Invariant($"{coinNum}枚");

    public static string Slash(int numer, int denom) => Invariant($"{numer}/{denom}");

    public static string Plus(int num) => Invariant($"+{num}");

    /// <summary>
    /// The sign is added here, so pass the amount as a positive number: 5 gives -5, but -5 gives
    /// --5.
    /// </summary>
    public static string Minus(int num) => Invariant($"-{num}");

    public static string Mul(int num) => Invariant($"×{num}");

    public static string ActiveRate(int rate) => Invariant($"発動率{rate}%");

    public static string Level(int lv) => Invariant($"LV.{lv}");

    public static string UserLevel(int lv) => Invariant($"国家レベル {lv}");

    public static string LockMenuButtonText(int limitLevel) => $"{UserLevel(limitLevel)}で開放";

    public static string UnitNum(int num) => Invariant($"{num}体");

    public static string PornNum(int num) => UnitNum(num);

    public static string StoneNum(int num) => ItemNum(num);

    public static string ItemNum(int num) => Invariant($"{num}個");

    public static string FloorNum(int floor) => Invariant($"{floor}階");

    public static string GachaCount(int gachaNum) => Invariant($"{gachaNum}回まわす");

    public static string DaysAgo(int days) => Invariant($"最終ログイン{days}日前");

    public static string HoursAgo(int hours) => Invariant($"最終ログイン{hours}時間前");

    public static string MinutesAgo(int minutes) => Invariant($"最終ログイン{minutes}分前");

    public static string ManyDaysAgo() => "最終ログイン ずっとまえ";

    public static string DaysLeft(int days) => Invariant($"残り{days}日");

    /// <summary>
    /// The parts are padded to two digits but not carried over, so 75 minutes would show as 75.
    /// Countdown is the one that splits a number of seconds.
    /// </summary>
    public static string TrainingTime(int hour, int minute, int sec) =>
        Invariant($"<#88FF88>{hour:D2}:{minute:D2}:{sec:D2}</color>");

    /// <summary>
    /// The colour must be a whole opening tag, such as &lt;#88FF88&gt;, because just the closing
    /// tag is added here. With null or an empty string both tags are left out.
    /// </summary>
    public static string Times(int num, string? colorCode = null) =>
        string.IsNullOrEmpty(colorCode) ? Invariant($"{num}回") : Invariant($"{colorCode}{num}回</color>");

    public static string ArenaRanking(int rank) => ArenaRankingPoint(rank, rank);

    /// <summary>
    /// Rank 0 means no rank and shows a dash whatever the points are: 1500 points at rank 0 give -,
    /// and at rank 3 they give 1500.
    /// </summary>
    public static string ArenaRankingPoint(int point, int rank) => rank == 0 ? "-" : point.ToString(CultureInfo.InvariantCulture);

    public static string ErrorPalaceTime(string doorName) => $"{doorName}の開放時間は終了しました";

    public static string ParticleEffect(string name, int effectNum) => Invariant($"{name}_{effectNum}");

    public static string AddColorToText(string text, TextColor textColor) => $"<color={textColor}>{text}</color>";

    /// <summary>
    /// For the daily paid gacha the price gets a red once-a-day notice above it and a word for paid
    /// coins before it. The result then starts with a line break, so it needs room for more lines
    /// than the plain price.
    /// </summary>
    public static string GachaNeedCoin(int gachaId, string text) =>
        gachaId == GachaMasterDatas.DAILY_PAY_GACHA_ID ? $"\n<color=red>1日1回 有償限定！</color>\n有償{text}" : text;

    public static string IntArrayToString(int[] val) =>
        string.Join(',', val.Select(each => each.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// A # follows a row that has numbers and is not the last: {1,2},{3} gives 1,2#3. An empty row
    /// adds nothing, so {},{3} gives 3 and the row's position can't be read back.
    /// </summary>
    public static string IntArrayToString(int[][] val) =>
        string.Concat(val.Select((row, i) => IntArrayToString(row) + (row.Length > 0 && i < val.Length - 1 ? "#" : "")));

    /// <summary>
    /// Clamping keeps the index inside the table: -1 gives F and 20 gives A+.
    /// </summary>
    public static string UnitSpeedText(int unitSpeed) => unitSpeedText[Math.Clamp(unitSpeed, 0, unitSpeedText.Length - 1)];
}

namespace Quenmoor.Client.Tutorial;

/// <summary>The fixed values of the first battle: its party, drops and the guide's lines.</summary>
public sealed class TutorialBattleSetting
{
    public const int questId = QuestData.TutorialQuestId;
    public const int forceUseSkillID = 46;
    public const int forceUseUnitTroopNo = 5;
    public const int forcePassiveUnitMid = 100102;
    public const int SupporterGachaPoints = 5;

    private const int FollowerId = 200454;
    private const int FollowerPawns = 6;

    private static readonly int[] PartyIds = [forcePassiveUnitMid, 100011, 200301, 300601, 300621];

    private static readonly TutoText[][] battleTutoText =
    [
        [
            new("バトル開始です！　みなさん、がんばって！", 2),
            new("ユニットは敵を見つけると、兵士といっしょに自動で戦います。", 3),
            new("前に出て戦うか、後ろから攻めるかは、持っている武器で決まります。", 3),
        ],
        [
            new("あっ、パッシブスキルが発動しました！", 2),
            new("ユニットは、攻撃のときに確率で発動するスキルを持っています。", 3),
            new("追加のダメージや回復など、効果はユニットによってさまざまです。", 3),
        ],
        [
            new("今です、必殺技の出番ですよ！", 2),
            new("必殺技を使うには、SPが必要です。", 3),
            new("SPは、敵を倒したときと、味方が倒されたときにたまります。", 3),
            new("同行者のアイコンをタップして、必殺技を使ってください！", 0),
        ],
        [
            new("やりました、わたしたちの勝利です！", 2),
            new("必殺技は、敵にダメージを与えるだけではありません。", 3),
            new("回復したり、味方を強くしたり、敵を弱らせたりもできます。", 3),
            new("勝負の決め手になりますから、あとで調べてみてくださいね。", 2),
        ],
    ];

    public QuestData tutorialQuest { get; } = QuestManager.Instance.GetQuestDataById(questId);

    /// <summary>One draft order from the second leader of each wave.</summary>
    public BattleDropData[] dropData { get; } = Drops();

    public float addSpOnece { get; private set; }

    public static BattleDropData[] Drops() =>
        [
            .. Enumerable
                .Range(1, 3)
                .Select(wave => new BattleDropData
                {
                    wave = wave,
                    unitNo = 1,
                    rare = 1,
                    rewardType = (int)RewardData.Types.ITEM,
                    rewardId = ItemData.PornPowerupItemId,
                }),
        ];

    public static IReadOnlyList<TutoText> GetTutoTextForWave(int wave) => battleTutoText[wave];

    public static List<UnitManager.UnitData> GetPartyData()
    {
        List<UnitManager.UnitData> party =
        [
            .. PartyIds.Append(FollowerId).Select(id => UnitManager.Instance.GetUnitDataFromDb(id).Copy()),
        ];
        party[^1].pornNum = FollowerPawns;
        return party;
    }

    /// <summary>The waves before the last bring the gauge to one short of the skill, so that the last wave's first fall fills it.</summary>
    public void SetOnceSp()
    {
        var fighters = tutorialQuest
            .unitIds[..^1]
            .SelectMany(wave => wave)
            .Sum(id => 1 + UnitManager.Instance.GetEnemyUnit(id).soldierNum);
        addSpOnece = (UnitManager.Instance.GetSkillData(forceUseSkillID).sp - 1f) / fighters;
    }

    /// <summary>A line, and the real seconds until the next one; with 0 it waits for the player.</summary>
    public sealed record TutoText(string text, float next);
}

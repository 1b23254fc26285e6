/*
 * Draws itself through Setup when enabled, and again through SetPartyDisp when the deck changes.
 * SetFriend only stores the friend, so it has to come before Setup for the party objects to
 * receive that friend.
 */
namespace Quenmoor.Client.Party;

/// <summary>The party block of a pre-battle window: the deck, its power and the leader skills that will apply.</summary>
public partial class PreparationUnits : Component
{
    [Wired]
    public PartyObjController PartyObjController = null!;

    [Wired]
    public Label totalPowerText = null!;

    [Wired]
    public Image totalSpeedIcon = null!;

    [Wired(Optional = true)]
    public Label? deckNumberText;

    [Wired]
    public Skill playerSkill = new();

    [Wired(Optional = true)]
    public Skill? friendSkill;

    private FriendManager.FriendListData? m_Friend;

    public void SetFriend(FriendManager.FriendListData? friend) => m_Friend = friend;

    public void Setup()
    {
        if (UnitManager.Current is null)
        {
            Log.Error("UnitManagerが見つかりません");
            return;
        }
        PartyObjController.SetChangeAction(SetPartyDisp);
        PartyObjController.Setup(m_Friend);
        SetPartyDisp();
    }

    public void SetPartyDisp()
    {
        var units = UnitManager.Instance;
        // The deck's units are set first, because the totals and the leader are read from
        // UnitManager below.
        units.SetNowDeckUnits();
        // The totals of the party objects win; the deck's own are used when those give null.
        var status = PartyObjController.GetNowPartyStatus() ?? units.GetPartyStatus();
        totalPowerText.Text = status.totalPower.ToString();
        totalSpeedIcon.Sprite = ResourceLoader.SpeedIcon(status.spdIcon);
        deckNumberText?.Text = units.GetDeckNo().ToString();
        playerSkill.Disp(units.GetLeaderUnitData());
        if (m_Friend is not null)
            friendSkill?.Disp(m_Friend.unitData);
    }

    protected override void OnEnabled() => Setup();
}

/*
 * Answers the client's requests for unit tables, owned units and loading-screen profiles, and
 * saves its decks. The methods keep no state: what belongs to the player comes from
 * call.Barracks(), and the shared tables from call.Master. Two of them are not endpoints but hooks
 * marked by attributes, one giving a new player the first units and decks, the other adding the
 * party's figures to a user record.
 */
namespace Quenmoor.Server.Units;

/// <summary>The unit tables, the player's units and the saving of decks.</summary>
internal static class UnitEndpoints
{
    [NewPlayer(order: 10)]
    public static void Recruit(Call call)
    {
        var barracks = call.Barracks();
        // Units are added before the decks are set, because decks refer to them by the id that Add
        // gives.
        int[] party = [.. call.Master.Get<GrowthRules>().Starters.Select(formId => barracks.Add(formId).id)];
        int[] numbers = [.. Enumerable.Range(1, UnitManager.MAX_DECK_NUM)];
        // Every deck from 1 to MAX_DECK_NUM holds the same units, not copies of them, and every
        // stone deck starts empty.
        barracks.SetDecks(numbers.ToDictionary(no => no, _ => party), numbers.ToDictionary(no => no, int[] (_) => []), deckNo: 1);
    }

    [CompletesReply]
    public static void AddParty(Call call, UserData record)
    {
        var barracks = call.Barracks();
        (record.DeckNo, record.AllPower) = (barracks.DeckNo, barracks.PartyPower);
    }

    [Endpoint("app/unit/get_master_data", Fetch = true)]
    public static UnitMasterGetData.ResponseData GetMaster(Call call)
    {
        // Tables keyed by id go out as plain lists of their values, so each record has to carry
        // its own id.
        var (growth, skills, pawns) = (
            call.Master.Get<GrowthRules>(),
            call.Master.Get<SkillMaster>(),
            call.Master.Get<PawnMaster>()
        );
        return new()
        {
            unitM = [.. call.Master.Get<UnitMaster>().Forms.Values],
            unitRebirthExpM = growth.RebirthExp,
            unitEvoPointM = growth.EvoPoints,
            skillM = [.. skills.Actives.Values],
            pSkillM = [.. skills.Passives.Values],
            lSkillM = [.. skills.Leaders.Values],
            pornM = [.. pawns.Classes.Values],
            pornLvM = pawns.Ranks,
            pornEvoRouteM = [.. pawns.Routes.Values],
            pornPowerupParam = pawns.RecruitCosts,
            pornClassChangeParam = growth.ClassChangeCosts,
        };
    }

    [Endpoint("app/unit/get_user_data", Fetch = true)]
    public static UnitUserGetData.ResponseData GetOwned(Call call)
    {
        // The loop below keeps each unit's level and rewrites its hp, atk and def. It has to come
        // before the reply is put together, so that the client gets the new figures.
        var barracks = call.Barracks();
        // Saved stats follow the curves, which may have been edited since.
        foreach (var unit in barracks.Units)
            call.Master.Get<UnitMaster>().SetLevel(unit, unit.nowLv);
        return new()
        {
            userUnit = [.. barracks.Units],
            userDeck = [.. barracks.Decks],
            unitCollection = [.. barracks.Collection],
        };
    }

    [Endpoint("app/unit/update_deck")]
    public static void UpdateDecks(Call call, UnitUpdateDeck.RequestData request) =>
        call.Barracks().SetDecks(request.decks, request.stone_decks, request.deck_no);

    [Endpoint("app/data/unit_exp", Fetch = true)]
    public static UnitExpDatas GetExperience(Call call) => call.Master.Get<GrowthRules>().Experience;

    [Endpoint("app/data/description_main_chara", Fetch = true)]
    public static LoadingCharacterInfoGetData.ResponseData GetProfiles(Call call) =>
        new() { datas = call.Master.Get<UnitMaster>().Profiles };
}

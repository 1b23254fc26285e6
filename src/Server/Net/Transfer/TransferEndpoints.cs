/*
 * Ties a player to a mail address and lets another device take the linked player over. Each
 * endpoint goes through AccountIds, which checks the password and holds the link on the account's
 * row. The takeover runs in steps: LookUp tells the client whom the address leads to, IssueToken
 * hands out a short-lived token, and TakeOver redeems it for the calling device.
 */
using static Quenmoor.Client.Net.AssumptionEngine.ResponseType;

namespace Quenmoor.Server.Net;

/// <summary>Linking a player to an account id, and taking a linked player over on another device.</summary>
internal static class TransferEndpoints
{
    /// <summary>
    /// The link is stored on the account's row, so it is looked up here by player id and not read
    /// from the player.
    /// </summary>
    [CompletesReply]
    public static void AddLink(Call call, UserData record) =>
        record.CooperationAddress = AccountIds.Of(call).LinkedTo(call.Player.Id)?.Address ?? "";

    /// <summary>An address that is linked to somebody else stays so, and the reply says to whom.</summary>
    [Endpoint("app/assumption/cooperation")]
    public static AssumptionCreate.ResponseData Link(Call call, AssumptionCreate.RequestData request)
    {
        var ids = AccountIds.Of(call);
        // An unknown address is registered here with the given password. The row must exist before
        // Link, whose UPDATE would otherwise match nothing.
        var account = ids.SignInOrUp(call, request.address, request.password);
        if (account.PlayerId is { } holderId && holderId != call.Player.Id)
        {
            var holder = Members.Get(call, holderId);
            return new()
            {
                beforeMemberId = holderId,
                beforeMemberName = holder.Name,
                beforeMemberLv = holder.Level,
                beforeMemberLeaderUnitId = holder.Leader.mId,
            };
        }
        ids.Link(account, call.Player.Id);
        return new() { address = account.Address, getTotalMissionDatas = call.Missions().ChangedTotal() };
    }

    [Endpoint("app/assumption/cooperation_override")]
    public static AssumptionOverride.ResponseData MoveLink(Call call, AssumptionOverride.RequestData request)
    {
        var ids = AccountIds.Of(call);
        // SignIn does not register, so an unknown address gives null and is refused. Link then
        // replaces the address's former player and clears its token.
        var account = ids.SignIn(call, request.address, request.password);
        Refusal.Unless(account is not null, ResponseStatus.ERROR_NONE);
        ids.Link(account, call.Player.Id);
        return new() { address = account.Address, getTotalMissionDatas = call.Missions().ChangedTotal() };
    }

    [Endpoint("app/assumption/get_ferrow_id")]
    public static AssumptionGetFerrowID.ResponseData LookUp(Call call, AssumptionGetFerrowID.RequestData request)
    {
        // An unknown address and an address without a player get the same answer here, while a
        // wrong password is refused inside SignIn.
        if (AccountIds.Of(call).SignIn(call, request.address, request.password)?.PlayerId is not { } linkedId)
            return new() { responseType = (int)ASSUMPTION_NO_COOPERATION_DATA };
        var linked = Members.Get(call, linkedId);
        // The caller's own link is tested first, so a player who is still in the tutorial but
        // already linked gets ASSUMPTION_ALREADY_COOPERATION.
        var answer =
            linkedId == call.Player.Id ? ASSUMPTION_ALREADY_COOPERATION
            : call.Player.Profile.InTutorial ? ASSUMPTION_FIRST_DATA
            : ASSUMPTION_EXIST_ANOTHER_DATA;
        return new()
        {
            responseType = (int)answer,
            memberName = linked.Name,
            memberLv = linked.Level,
            memberLeaderUnitId = linked.Leader.mId,
        };
    }

    [Endpoint("app/assumption/cooperation_get_token", Secret = true)]
    public static AssumptionGetUUIDToken.ResponseData IssueToken(Call call, AssumptionGetUUIDToken.RequestData request)
    {
        var account = AccountIds.Of(call).SignIn(call, request.address, request.password);
        Refusal.Unless(account?.PlayerId is not null, ResponseStatus.ERROR_NONE);
        // A new token overwrites the digest of the one before, which stops working. Issued at
        // 1000, it can be redeemed while the time is below 1600.
        return new() { token = AccountIds.Of(call).IssueToken(account, call.Now) };
    }

    [Endpoint("app/assumption/takeover", Json = true)]
    public static AssumptionWithPortalwick.ResponseData TakeOver(Call call, AssumptionWithPortalwick.RequestData request)
    {
        // Redeem refuses an unknown or expired token, or one that another device has used, before
        // the call changes player.
        call.TakeOver(call.Players.Get(AccountIds.Of(call).Redeem(request.authToken, call.Device, call.Now)));
        var taken = Members.Get(call, call.Player.Id);
        return new()
        {
            memberName = taken.Name,
            memberLv = taken.Level,
            memberLeaderUnitId = taken.Leader.mId,
        };
    }
}

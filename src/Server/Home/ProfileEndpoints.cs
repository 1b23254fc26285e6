/*
 * Stores a new name or comment in the player's profile after Wording has trimmed and checked it; a
 * refused text leaves the old one, since the assignment comes last.
 */
namespace Quenmoor.Server.Home;

/// <summary>What the player writes about themselves.</summary>
internal static class ProfileEndpoints
{
    private const int LongestComment = 30;

    /// <summary>
    /// A name that is too long is refused with ERROR_NONE, a comment with ERROR_OVER.
    /// </summary>
    [Endpoint("app/home/update_name")]
    public static void Rename(Call call, UserProfile.ParameterHomeUpdateName.RequestData request) =>
        call.Player.Profile.Name = call
            .Master.Get<Wording>()
            .CheckName(request.name, call.Master.Get<PlayerMaster>().Limits.USERNAMENUM_MAX, ResponseStatus.ERROR_NONE);

    [Endpoint("app/home/update_comment")]
    public static void ChangeComment(Call call, UserProfile.ParameterHomeUpdateComment.RequestData request) =>
        call.Player.Profile.Comment = call.Master.Get<Wording>().CheckComment(request.comment, LongestComment);
}

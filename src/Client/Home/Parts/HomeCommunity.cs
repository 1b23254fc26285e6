namespace Quenmoor.Client.Home;

/// <summary>The link to the players' community.</summary>
public sealed class HomeCommunity : Component
{
    public const string LeavingText = "プレイヤー広場をブラウザで開きます。\nよろしいですか？";

    // The page opens outside the game, so the player is asked first rather than sent away by one tap.
    public void OnOpenCommunity() =>
        DialogManager.Instance.CreateYesNo(
            LeavingText,
            result =>
            {
                if (result.resultType == DialogResult.DialogResultType.YES)
                    Browser.Open(GameSettings.Get("community_url"));
            }
        );
}

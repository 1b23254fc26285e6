/*
 * Builds a mailto address from the configured support address, a fixed subject and a generated
 * body, then hands it to the platform's URL opener. It goes to IUrlOpener directly because Browser
 * accepts only http and https addresses.
 */
namespace Quenmoor.Client.Startup;

/// <summary>Starts a support mail that already carries the player's and the device's details.</summary>
public static class Mailer
{
    private const string Subject = "クエンモール戦記 お問い合わせ";

    /// <summary>
    /// Subject and body are percent-encoded because they hold spaces, line breaks and Japanese
    /// text; a raw &amp; or # in them would end the field early.
    /// </summary>
    public static void sendMail() =>
        App.Service<IUrlOpener>()
            .Open(
                $"mailto:{GameSettings.Get("support_mail")}?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Body())}"
            );

    /// <summary>
    /// Reads the user, device and version details at each call, so the mail shows the state at that
    /// moment.
    /// </summary>
    private static string Body()
    {
        var device = App.Service<IDevice>();
        return "お問い合わせ : \n"
            + "\n\n---------課金エラーの場合は下記の項目をお教え下さい---------\n\n"
            + "・課金が反映されない注文番号\n"
            + "・下記の情報が確認できる「ご注文明細メール」のスクリーンショットの添付をお願いいたします。\n"
            + "・注文番号\n・注文日\n・商品名\n・価格\n\n"
            + "同じ時間帯に複数課金した内の幾つかが反映されていない、どの注文が反映されなかったか分からないということでしたら、"
            + "念の為反映されていない可能性のある情報全てをお送りください。"
            + "なお、スクリーンショットに個人情報が記載されている場合は、見えないよう加工等していただいて構いません。\n"
            + "\n\n---------以下の内容は削除しないよう、お願いいたします---------\n\n"
            + $"ユーザーID : {UserManager.Instance.GetUserId()}\n"
            + $"Model   : {device.Model}\n"
            + $"OS       : {device.OperatingSystem}\n"
            + $"VERSION  : {App.Version}\n"
            + $"RESOURCE : {AssetBundleManager.assetBundleVersion}\n";
    }
}

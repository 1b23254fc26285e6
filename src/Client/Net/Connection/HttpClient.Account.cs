using static Lorvex.HttpClientQueue;

namespace Lorvex;

// The device's account: sign-up, login and registration.
public sealed partial class HttpClient
{
    /// <summary>Set from a sign-up until its identity is stored, however many logins that takes.</summary>
    private bool registrationPending;

    public AuthData? MyAuthData { get; private set; }

    /// <summary>Whether the last login was refused because the server does not know this device, which no retry mends.</summary>
    public bool IsAccountUnknown { get; private set; }

    public ConnectStatus connectStatus { get; private set; }

    public static string GetNumberAlphabet(int length) =>
        string.Concat(Encrypt.RandomCharacters().Where(char.IsAsciiLetterOrDigit).Take(length));

    public void SetAuthData(AuthData? identity) => MyAuthData = identity;

    public bool IsEntry() => MyAuthData is not null;

    public bool CanAuthConnection() => connectStatus == ConnectStatus.Connect;

    public bool HasConnectionError() => connectStatus is ConnectStatus.SignupError or ConnectStatus.LoginError;

    /// <summary>Logs in, signing up first on a new device. Does nothing while either is under way.</summary>
    public void Login(bool registerUserData)
    {
        if (connectStatus == ConnectStatus.Login || (connectStatus == ConnectStatus.Signup && !registerUserData))
            return;
        if (MyAuthData is not { } identity)
        {
            Signup();
            return;
        }

        connectStatus = ConnectStatus.Login;
        IsAccountUnknown = false;
        registrationPending |= registerUserData;

        // Without a token, no request can get ahead of the registration.
        if (registrationPending)
            TOKEN = "";

        AuthWWW(
            Protocol.LoginPath,
            identity,
            ConnectStatus.LoginError,
            reply =>
            {
                if (!TakeToken(reply))
                    connectStatus = ConnectStatus.LoginError;
                else if (registrationPending)
                    Register(identity);
                else
                    connectStatus = ConnectStatus.Connect;
            },
            LoginRefused
        );
    }

    private void LoginRefused(WWWClientResponse reply)
    {
        connectStatus = ConnectStatus.LoginError;
        if (reply.GetResponseCode() != Protocol.UnknownDeviceStatus)
            return;
        // An identity that was never stored can simply be replaced by a new sign-up.
        if (registrationPending)
            AbandonSignup();
        else
            IsAccountUnknown = true;
    }

    private void Signup()
    {
        connectStatus = ConnectStatus.Signup;
        PlayerPrefsController.Clear();
        var candidate = new AuthData(Guid.NewGuid().ToString(), GetNumberAlphabet(AuthData.PasswordLength));
        AuthWWW(
            Protocol.SignupPath,
            candidate,
            ConnectStatus.SignupError,
            _ =>
            {
                MyAuthData = candidate;
                Login(registerUserData: true);
            }
        );
    }

    private void Register(AuthData identity) =>
        new UserDataRegister { Request = identity }
            .OnSuccess(() =>
            {
                PlayerPrefsController.SaveAuthData(identity);
                registrationPending = false;
                connectStatus = ConnectStatus.Connect;
            })
            .On(ResponseStatus.SUCCESS_UNHANDLE, AbandonSignup)
            .Send();

    private void AbandonSignup()
    {
        // A retried registration can be answered after another attempt has made the account the player's.
        if (!registrationPending)
            return;

        (MyAuthData, TOKEN, registrationPending) = (null, "", false);
        PlayerPrefsController.DeleteAuthData();
        connectStatus = ConnectStatus.SignupError;
    }

    private void AuthWWW(
        string path,
        AuthData identity,
        ConnectStatus onFailure,
        Action<WWWClientResponse> done,
        Action<WWWClientResponse>? fail = null
    )
    {
        var www = CreateTransfer(
            HostUrl + path,
            done,
            fail: fail ?? (_ => connectStatus = onFailure),
            timeout: () => connectStatus = onFailure
        );
        FrameTaskHost.Instance.StartTask(
            SendInTurn(
                www,
                QueuePriority.High,
                () =>
                {
                    www.AddHeader(Protocol.UuidHeader, identity.uuid);
                    www.AddHeader(Protocol.PasswordHeader, identity.pw);
                    AddRequestId(www);
                    www.Post([]);
                }
            )
        );
    }
}

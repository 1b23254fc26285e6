namespace Lorvex;

public sealed partial class HttpClient
{
    /// <summary>The result code of a request.</summary>
    public enum ResponseStatus
    {
        /// <summary>The client's own key for replies whose code has no callback.</summary>
        SUCCESS_UNHANDLE = -2,

        /// <summary>The client's own key for transport and login failures whose code has no callback.</summary>
        ERROR_UNHANDLE = -1,
        PAYMENT_ERROR_CONFLICT = 409,
        SUCCESS = 10000,
        ERROR_OVER = 40001,
        ERROR_OVER_TARGET = 40002,
        ERROR_DUPLICATION = 40003,
        ERROR_COMPLETED = 40004,
        ERROR_DEFAULT = 80000,
        ERROR_VALIDATE = 80001,
        ERROR_HASH = 80002,
        ERROR_DATABASE = 80003,
        ERROR_TERM = 80004,
        ERROR_NONE = 80005,
        ERROR_TIMEOUT = 81000,
        ERROR_AUTH = 81001,
        ERROR_NG_WORD = 82001,
        ERROR_LIMIT_OVER = 83001,
        VERSION_UP = 90000,
        DATA_VERSION_UP = 90001,
        ASSETBUNDLE_VERSION_UP = 90002,
        RESET_UUID = 91000,
        MAINTENANCE = 99999,
    }

    /// <summary>How far the device has come in logging in.</summary>
    public enum ConnectStatus
    {
        Unconnect,
        Signup,
        Login,
        Connect,
        SignupError,
        LoginError,
    }

    /// <summary>A check that a request may ask the server to leave out.</summary>
    public enum IgnoreType
    {
        AppVersion,
        DataVersion,
        AssetVersion,
        Maintenance,
    }

    /// <summary>The device's identity. It is a credential: never log it.</summary>
    public sealed class AuthData(string u = "", string p = "")
    {
        public const int PasswordLength = 64;

        public string uuid = u;
        public string pw = p;
    }
}

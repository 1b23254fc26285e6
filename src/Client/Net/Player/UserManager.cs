/*
 * Owns the one current player record and the list of listeners that follow it. A loaded record
 * arrives through SetUserData, which swaps it in and sends the values to the listeners, while
 * single changes go through the setters and the generic BindCallback. Training-finished listeners
 * are kept apart, in a delegate that is invoked on demand.
 */
namespace Quenmoor.Client.Net;

/// <summary>Holds the player record, applies the changes that replies carry, and tells the listeners.</summary>
public sealed partial class UserManager : SingletonComponent<UserManager>
{
    /// <summary>
    /// Tells a listener what the value it receives stands for: USER_NAME comes with a string, the
    /// others with an int.
    /// </summary>
    public enum BindValueTypes
    {
        USER_ID,
        USER_NAME,
        GACHA_POINT,
        POWERUP_POINT,
        COIN,
        ACT,
        BP,
    }

    private readonly List<IUserManagerBind> BindingList = [];
    /// <summary>
    /// Starts as an empty record, so the getters have an object to read before the first load.
    /// </summary>
    private UserData user = new();
    private Action? TraningFinishListener;

    /// <summary>False until a record is loaded that says so.</summary>
    public static bool IsTutorialOver => Current?.IsTutorial() == false;

    public static void Create() => CreatePersistent("UserManager");

    /// <summary>
    /// The live record: writing to it directly bypasses the notifications.
    /// </summary>
    public UserData GetUserData() => user;

    public UserDataReadable GetUserDataReadable() => new(user);

    public void SetUserData(UserData record)
    {
        // Swapped before the notification, so that listeners reading through the manager already
        // see the new record.
        user = record;
        BindCallback();
    }

    /// <summary>
    /// Sends nothing at once, so a new listener must read the current values itself. Adding it
    /// twice means two calls per change and needs two SubBind calls.
    /// </summary>
    public void AddBind(IUserManagerBind listener) => BindingList.Add(listener);

    public void SubBind(IUserManagerBind listener) => BindingList.Remove(listener);

    /// <summary>Tells each listener, in turn, every displayed value.</summary>
    public void BindCallback()
    {
        // Walks a copy, because a listener may add or remove binds while being called, and
        // changing a List during foreach throws. One removed midway is still called in this round.
        foreach (var listener in BindingList.ToArray())
        {
            listener.OnChanged(BindValueTypes.USER_ID, user.UserID);
            listener.OnChanged(BindValueTypes.USER_NAME, user.UserName);
            listener.OnChanged(BindValueTypes.GACHA_POINT, user.GachaPoint);
            listener.OnChanged(BindValueTypes.COIN, user.Coin);
            listener.OnChanged(BindValueTypes.ACT, user.Act);
            listener.OnChanged(BindValueTypes.BP, user.Bp);
        }
    }

    public void AddTraningFinishListener(Action listener) => TraningFinishListener += listener;

    public void ClearTraningFinishListener() => TraningFinishListener = null;

    /// <summary>
    /// Leaves the listeners in place, so they run again next time unless cleared.
    /// </summary>
    public void TraningFinishListenerInvoke() => TraningFinishListener?.Invoke();

    private void BindCallback<T>(BindValueTypes type, T value)
    {
        foreach (var listener in BindingList.ToArray())
            listener.OnChanged(type, value);
    }
}

namespace Quenmoor.Engine.Core;

/// <summary>Runs game code so that its exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(static run => run(), action);

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}

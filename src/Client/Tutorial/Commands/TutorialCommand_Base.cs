namespace Quenmoor.Client.Tutorial;

/// <summary>A command that neither waits nor leaves anything to undo, unless it says so.</summary>
public abstract class TutorialCommand_Base : ITutorialCommand
{
    protected const string MissingText = "指定されたオブジェクトが存在しません";

    protected static TutorialEngine Overlay => TutorialEngine.Instance;

    public abstract void Exec();

    public virtual void Finaly() { }

    public virtual bool IsWait() => false;
}

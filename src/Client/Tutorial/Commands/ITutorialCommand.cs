namespace Quenmoor.Client.Tutorial;

/// <summary>One step of a tutorial script.</summary>
public interface ITutorialCommand
{
    void Exec();

    /// <summary>Undoes what <see cref="Exec"/> showed, at the start of the next run.</summary>
    void Finaly();

    /// <summary>Whether the run stops after this command.</summary>
    bool IsWait();
}

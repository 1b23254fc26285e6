namespace kvt;

/// <summary>Hears the text events of a figure's motion.</summary>
public interface IAnimeTrigger : IAnimeEvent
{
    void OnAnimeTrigger(string text);
}

namespace kvt;

/// <summary>Hears that a figure's motion has played out.</summary>
public interface IAnimeComplete : IAnimeEvent
{
    void OnComplete();
}

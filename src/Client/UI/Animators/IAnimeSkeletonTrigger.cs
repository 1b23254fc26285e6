namespace kvt;

/// <summary>Hears the effect and attack moments of a figure's motion.</summary>
public interface IAnimeSkeletonTrigger : IAnimeEvent
{
    void OnAnimeTrigger(SkeletonTrigger trigger);
}

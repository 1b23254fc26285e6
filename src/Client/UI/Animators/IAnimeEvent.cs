namespace kvt;

/// <summary>Marks the listeners of a figure's animation.</summary>
public interface IAnimeEvent;

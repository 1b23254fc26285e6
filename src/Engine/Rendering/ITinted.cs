namespace Quenmoor.Engine.Rendering;

/// <summary>A drawable whose picture is multiplied by a colour.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

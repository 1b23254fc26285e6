namespace Quenmoor.Bench;

/// <summary>Every class that implements this is found and run; the command line picks them by class name.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Run();
}

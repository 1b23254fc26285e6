namespace kvt;

/// <summary>The names of the battle's phases.</summary>
public static class PhaseStateExtention
{
    public static string GetName(this PhaseState phase) => phase.ToString();

    public static PhaseState GetEnumByName(string name) => Enum.Parse<PhaseState>(name);
}

/*
 * Maps scenes to their exact, case-sensitive enum names and back, through a dictionary built once
 * from the enum.
 */
namespace kvt;

/// <summary>Conversions between <see cref="SceneNames"/> and scene names.</summary>
public static class SceneNamesExtention
{
    public const int SceneNamesNum = (int)SceneNames.Test_DebugBattle + 1;

    private static readonly Dictionary<string, SceneNames> ByName = Enum.GetValues<SceneNames>().ToDictionary(GetName);

    public static string GetName(this SceneNames scene) =>
        Enum.GetName(scene) ?? throw new KeyNotFoundException($"No scene has the number {scene}.");

    public static bool IsActive(this SceneNames scene) => Scenes.Active.Name == scene.GetName();

    public static SceneNames GetEnumByName(string name) => ByName[name];

    /// <summary>
    /// A null name counts as unknown. On failure the out value is the enum's zero value, so test
    /// the result first.
    /// </summary>
    public static bool TryGetEnumByName(string? name, out SceneNames scene) => ByName.TryGetValue(name ?? "", out scene);
}

namespace kvt;

/// <summary>Finds the side modes that the player's level has opened and the map has not announced yet.</summary>
public static class MapTuto
{
    /// <summary>An account that has just been transferred needs no notice of what it had already reached.</summary>
    public static void UpdateAssumption() => UpdateAttainData(repeat: true);

    /// <summary>Marks the first such mode as announced, or with <paramref name="repeat"/> all of them, and returns the last marked.</summary>
    public static MapTutorial UpdateAttainData(bool repeat)
    {
        var (caps, level) = (DataManager.GetData<LevelCapDatas>(), DataManager.GetData<UserData>().CountryLevel);
        (MapTutorial, int)[] features =
        [
            (MapTutorial.GoArena, caps.LevelCapArena()),
            (MapTutorial.GoTower, caps.LevelCapTower()),
            (MapTutorial.GoPalace, caps.LevelCapPalace()),
        ];
        var reached = MapTutorial.None;
        foreach (var (feature, openingLevel) in features)
        {
            if (PlayerPrefsController.LoadMapTuto(feature) != 0 || level < openingLevel)
                continue;
            PlayerPrefsController.SaveMapTuto(feature, 1);
            reached = feature;
            if (!repeat)
                break;
        }
        return reached;
    }
}

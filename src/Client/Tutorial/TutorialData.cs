using System.Globalization;

namespace Quenmoor.Client.Tutorial;

/// <summary>One step of the tutorial; <see cref="Data"/> names the scene in which it is played.</summary>
public class TutorialData
{
    public enum TutorialType
    {
        Op,
        Senario,
        Name,
        Scene,
    }

    public TutorialType Type = TutorialType.Senario;
    public string Data = "";

    public TutorialType GetTutorialType() => Type;

    public string GetData() => Data;

    public int GetDataToInt() => int.TryParse(Data, CultureInfo.InvariantCulture, out int number) ? number : 0;
}

namespace Quenmoor.Client.Home;

/// <summary>The entries of the home screen's circle menu.</summary>
public enum CircleMenuType
{
    Battle,
    Arena,
    Dairy,
    Palace,
    Tower,
}

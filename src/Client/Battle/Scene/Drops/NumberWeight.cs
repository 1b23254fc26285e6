namespace Quenmoor.Client.Battle;

/// <summary>How much a number should stand out among the many of a melee.</summary>
public enum NumberWeight
{
    /// <summary>A scratch, drawn smaller so that it does not hide what matters.</summary>
    Light,
    Plain,

    /// <summary>A blow that fells or takes a large share of what the fighter can bear.</summary>
    Strong,

    /// <summary>Green already, and a little larger.</summary>
    Heal,
}

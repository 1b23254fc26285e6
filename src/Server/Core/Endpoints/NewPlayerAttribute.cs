namespace Quenmoor.Server.Core;

/// <summary>Marks a static method taking a <see cref="Call"/> that equips each new player. Lower orders run first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NewPlayerAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

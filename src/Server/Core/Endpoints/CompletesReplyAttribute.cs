namespace Quenmoor.Server.Core;

/// <summary>
/// Marks a static method taking a <see cref="Call"/> and a reply, through which a feature adds its share to every reply of that
/// type, whichever endpoint made it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CompletesReplyAttribute : Attribute;

namespace Quenmoor.Engine.Core;

/// <summary>What a waiting frame task waits for.</summary>
internal enum DelayKind
{
    Frame,
    Scaled,
    Real,
    EndOfFrame,
    Task,
}

namespace Quenmoor.Engine.Animation;

/// <summary>A component that the <see cref="AnimationSystem"/> moves on while it is active and enabled.</summary>
internal interface IAnimated
{
    bool IsActiveAndEnabled { get; }
    bool IsDoomed { get; }
    bool Unscaled { get; }

    void Advance(float seconds);

    /// <summary>Catches up, without time passing, on whatever was asked of it since it last advanced.</summary>
    void Settle() { }
}

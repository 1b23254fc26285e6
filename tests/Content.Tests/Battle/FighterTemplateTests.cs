using Quenmoor.Content.Battle;

namespace Quenmoor.Content.Tests.Battle;

/// <summary>How the fighters' balloons stand when a troop-wide passive puts one over every fighter at once.</summary>
[Collection("Client statics")]
public sealed class FighterTemplateTests : IDisposable
{
    /// <summary>What a troop does to the pawns it musters.</summary>
    private const float TroopShrink = 0.7f;

    private readonly World _world = new(new WorldOptions { Assemblies = [typeof(BattleUnit).Assembly] });

    public void Dispose()
    {
        while (_world.Stage.Roots.FirstOrDefault() is { } root)
            root.DestroyNow();
        _world.Dispose();
    }

    [Fact]
    public void A_pawns_balloon_is_smaller_than_its_leaders_and_drawn_under_it()
    {
        var leader = Balloon(FighterTemplates.Leader(CorpsType.Player).Instantiate());
        var pawnFighter = FighterTemplates.Pawn(CorpsType.Player).Instantiate();
        pawnFighter.LocalScale = new Vector3(TroopShrink, TroopShrink, 1);
        var pawn = Balloon(pawnFighter);

        Assert.True(pawn.WorldScale.X < leader.WorldScale.X, $"{pawn.WorldScale.X} against {leader.WorldScale.X}");
        Assert.True(pawn.Get<Canvas>().SortingOrder < leader.Get<Canvas>().SortingOrder);
    }

    private static SceneObject Balloon(SceneObject fighter) => fighter.Get<BattleUnit>().m_WordObj;
}

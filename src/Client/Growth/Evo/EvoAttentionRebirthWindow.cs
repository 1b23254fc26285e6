namespace Quenmoor.Client.Growth;

/// <summary>The warning that an evolution resets the unit's rebirths.</summary>
public sealed class EvoAttentionRebirthWindow : Component
{
    [Wired]
    public Label AttentionText = null!;

    public void SetUnitRare(int rare) =>
        AttentionText.Text = RebirthRules.ReturnsItems(rare) ? MiscText.EvoAttentionUpperRare3() : MiscText.EvoAttention();
}

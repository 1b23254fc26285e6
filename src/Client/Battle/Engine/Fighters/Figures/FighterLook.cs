namespace Quenmoor.Client.Battle;

/// <summary>
/// Where and how a fighter is drawn, apart from where it stands: a step aside within its troop, so that a troop reads as a
/// crowd, and a jolt back when a blow lands. The fighter's own place is never touched.
/// </summary>
public sealed class FighterLook : Component
{
    private const float RecoilSeconds = 0.18f;
    private const float RecoilReach = 9;

    /// <summary>Three frames: long enough to be seen, short enough not to hide the figure.</summary>
    private const float FlashSeconds = 0.05f;

    /// <summary>The figure, which recoils.</summary>
    [Wired]
    public SceneObject figure = null!;

    /// <summary>What stands with the figure: its ring, gauge and balloon.</summary>
    [Wired]
    public SceneObject[] company = [];

    /// <summary>The figure's whole shape lit up, for the moment a blow lands.</summary>
    [Wired]
    public Material flash = null!;

    private Vector3 figureHome;

    /// <summary>Where the template put each part, learnt at the first stand, before anything has moved them.</summary>
    private Vector3[]? companyHomes;
    private float recoilLeft;
    private float recoilSign;
    private float flashLeft;
    private Drawable? drawing;

    /// <summary>How far from the fighter's place it is drawn.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Draws the fighter a little aside from its place in the formation, the same way for the same place.</summary>
    public void Stand(Vector3 place, bool isLeader)
    {
        if (companyHomes is null)
            Learn();
        Offset = CrowdOffset.Of(place, isLeader);
        (recoilLeft, flashLeft) = (0, 0);
        Light(null);
        figure.LocalPosition = figureHome + Offset.WithZ();
        for (var i = 0; i < company.Length; i++)
            company[i].LocalPosition = companyHomes![i] + Offset.WithZ();
    }

    /// <summary>The figure is thrown back, away from the foe's side, and settles again.</summary>
    public void Struck(bool isPlayer)
    {
        (recoilLeft, recoilSign, flashLeft) = (RecoilSeconds, isPlayer ? -1 : 1, FlashSeconds);
        Recoil();
        Light(flash);
    }

    protected override void OnFrame()
    {
        if (recoilLeft <= 0)
            return;
        // Real time: skills land their blows while the battle clock stands still.
        recoilLeft -= GameTime.RealDeltaTime;
        Recoil();
        if (flashLeft > 0 && (flashLeft -= GameTime.RealDeltaTime) <= 0)
            Light(null);
    }

    private void Learn()
    {
        (figureHome, drawing) = (figure.LocalPosition, figure.TryGet<Drawable>());
        companyHomes = new Vector3[company.Length];
        for (var i = 0; i < company.Length; i++)
            companyHomes[i] = company[i].LocalPosition;
    }

    private void Light(Material? look)
    {
        switch (drawing)
        {
            case Skeleton skeleton:
                skeleton.Material = look;
                break;
            case SpriteRenderer sprite:
                sprite.Material = look;
                break;
        }
    }

    private void Recoil()
    {
        var left = MathF.Max(recoilLeft, 0) / RecoilSeconds;
        var x = recoilSign * RecoilReach * left * left;
        figure.LocalPosition = figureHome + new Vector3(Offset.X + x, Offset.Y, 0);
    }
}

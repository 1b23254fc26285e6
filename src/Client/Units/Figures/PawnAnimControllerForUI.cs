/*
 * Loads a pawn's atlas sprite by id and hands it to the frame animation when it is ready. Load
 * runs on FrameTaskHost, not on this object, so OnDestroyed has to stop it.
 */
namespace Quenmoor.Client.Units;

/// <summary>A pawn's frame animation in a window.</summary>
public sealed class PawnAnimControllerForUI : KvtBehaviour, IPawnAnimeController
{
    [Wired]
    public SpriteAnimationBase m_SpriteAnimation = null!;

    private readonly ManagedImage m_AtlasSprite = new();
    private FrameTask? loading;

    public void SetParamPawn(UnitManager.PornData pawnData) => SetParamPawn(pawnData.id);

    public void SetParamPawn(int pawnId)
    {
        // Ends the preceding load, which could otherwise finish late and set up the animation for
        // the earlier pawn.
        loading?.Stop();
        loading = FrameTaskHost.Instance.StartTask(Load($"{AssetPath.PawnSprite}{pawnId}"));
    }

    protected override void OnDestroyed()
    {
        loading?.Stop();
        base.OnDestroyed();
    }

    private IEnumerator Load(string atlasPath)
    {
        m_AtlasSprite.SetupAtlasSpriteAsync(this, atlasPath);
        if (!m_AtlasSprite.IsLoadingDone())
        {
            m_SpriteAnimation.Init();
            yield return Delay.Until(m_AtlasSprite.IsLoadingDone);
        }
        m_SpriteAnimation.Setup(m_AtlasSprite.resource as AtlasSprite);
    }
}

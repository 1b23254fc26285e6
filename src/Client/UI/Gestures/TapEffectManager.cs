/*
 * Places a pooled tap effect under the pointer on a press. OnStarted fills the pool, OnFrame takes
 * an effect, moves it and activates it, and TapEffect deactivates it when its particles end.
 */
namespace Quenmoor.Client.UI;

/// <summary>Shows a short particle effect wherever the pointer goes down.</summary>
public sealed class TapEffectManager : SingletonComponent<TapEffectManager>
{
    private const int PooledEffects = 5;

    [Wired]
    public Camera _camera = null!;

    [Wired]
    public Canvas _canvas = null!;

    protected override void OnCreated()
    {
        if (CheckInstance())
            KeepAcrossScenes();
    }

    protected override void OnStarted()
    {
        for (var i = 0; i < PooledEffects; i++)
            ObjectPoolManager.Instance.JustPool(ObjectPoolArg.tapEffect, _canvas.Owner);
    }

    protected override void OnFrame()
    {
        // When the pool hands out nothing, the tap shows no effect.
        if (
            !Input.PointerWentDown
            || ObjectPoolManager.Instance.GetPoolObj(ObjectPoolArg.tapEffect, _canvas.Owner) is not { } effect
        )
            return;
        // Only X and Y come from the pointer; the effect keeps its own depth.
        effect.Position = _camera.ScreenToWorldPoint(Input.PointerPosition.WithZ()) with { Z = effect.Position.Z };
        effect.SetActive(true);
    }
}

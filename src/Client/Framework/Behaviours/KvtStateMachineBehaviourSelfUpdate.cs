namespace kvt;

/// <summary>A stepped component that advances itself every frame, running changed states at once.</summary>
public abstract class KvtStateMachineBehaviourSelfUpdate : KvtStateMachineBehaviour
{
    protected override void OnFrame()
    {
        var step = GameTime.DeltaTime;
        do
        {
            OnUpdate(state.GetState());
            state.Update(step);
            step = 0;
        } while (state.IsLoop());
    }
}

namespace Quenmoor.Client.UI;

/// <summary>Detects the start and end of a touch.</summary>
public sealed class TouchDetector : Component, IGestureDetector
{
    public void Enqueue(CustomInput currentInput)
    {
        if (currentInput.IsDown)
            TouchManager.Instance.OnTouchStart(currentInput);
        if (currentInput.IsUp)
            TouchManager.Instance.OnTouchEnd(currentInput);
    }
}

namespace Quenmoor.Client.UI;

/// <summary>Detects a held pointer, moving or not.</summary>
public sealed class DragDetector : Component, IGestureDetector
{
    public void Enqueue(CustomInput currentInput)
    {
        if (currentInput.IsDrag)
            TouchManager.Instance.OnDrag(currentInput);
    }
}

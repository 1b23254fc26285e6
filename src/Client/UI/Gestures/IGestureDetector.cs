namespace Quenmoor.Client.UI;

/// <summary>Is shown the pointer every frame, and raises the <see cref="TouchManager"/>'s events for its gesture.</summary>
public interface IGestureDetector
{
    void Enqueue(CustomInput currentInput);
}

/*
 * Gives tests a canvas and the gestures to work it with. Each gesture feeds the input device and
 * then steps the world, because input takes effect only as frames run. Tap and Drag are built from
 * Press and Release, so button and drag tests share the same timing.
 */
namespace Quenmoor.Client.Tests.UI;

/// <summary>Base of the tests that work a canvas through real pointer and key input.</summary>
public abstract class ScreenTest : WorldTest
{
    protected ScreenTest() => Root = NewCanvas("Screen");

    protected SceneObject Root { get; }

    protected InputSystem Device => World.System<InputSystem>();

    protected static SceneObject NewCanvas(string name) => SceneObject.Create(name).Add<Canvas>().Owner.Add<Raycaster>().Owner;

    /// <summary>
    /// The y position is not set, so boxes under one parent sit side by side only if x differs by
    /// at least the width.
    /// </summary>
    protected static SceneObject NewBox(string name, SceneObject parent, float width = 200, float height = 80, float x = 0)
    {
        var box = SceneObject.Create(name, parent).Add<Image>().Owner;
        box.SetSizeDelta(width, height);
        box.SetAnchoredPositionX(x);
        return box;
    }

    protected static ButtonEx NewButton(string name, SceneObject parent, Action onPress, float x = 0)
    {
        var button = NewBox(name, parent, x: x).Add<ButtonEx>();
        button.OnPress.AddListener(onPress);
        return button;
    }

    protected void Press(SceneObject target)
    {
        Device.Press(target.ScreenRect().Center);
        World.Step();
    }

    /// <summary>Also runs the frame after, in which a button's press ends.</summary>
    protected void Release()
    {
        Device.Release();
        World.Step(2);
    }

    protected void Tap(SceneObject target)
    {
        Press(target);
        Release();
    }

    protected void Drag(SceneObject from, Vector2 by, int frames = 10, int restFrames = 0)
    {
        // Taken once, before the press, since the target may move along with the pointer.
        var start = from.ScreenRect().Center;
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            // A movement of 300 over 4 frames goes 75 a frame, so fewer frames mean a faster drag.
            Device.MovePointer(start + by * frame / frames);
            World.Step();
        }
        // Holding still before the release lets the speed die away.
        World.Step(restFrames);
        Release();
    }

    protected void Escape()
    {
        Device.PressKey(InputKey.Escape);
        World.Step();
    }
}

using System.Text;
using static SDL.SDL3;

namespace Quenmoor.Desktop.Windowing;

/// <summary>A plain window with a message and a button to close it, for a player who has no terminal to read.</summary>
public static unsafe class MessageWindow
{
    /// <summary>The window does not wrap lines itself, and grows as wide as the longest.</summary>
    private const int LineLength = 72;

    /// <summary>Waits until the player closes it. Where there is no display, it says why on the terminal instead.</summary>
    public static void ShowError(string title, string message)
    {
        GameWindow.ChooseVideoDriver();
        if (!SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(message), null))
            Log.Warning($"The message could not be shown in a window: {SDL_GetError()}");
    }

    /// <summary>Breaks each line at the last space that keeps it within the length; a longer word stays whole.</summary>
    public static string Wrap(string text)
    {
        var wrapped = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var length = 0;
            foreach (var word in line.Split(' '))
            {
                if (length > 0 && length + 1 + word.Length > LineLength)
                    (wrapped, length) = (wrapped.Append('\n'), 0);
                else if (length > 0)
                    (wrapped, length) = (wrapped.Append(' '), length + 1);
                wrapped.Append(word);
                length += word.Length;
            }
            wrapped.Append('\n');
        }
        return wrapped.ToString().TrimEnd('\n');
    }
}

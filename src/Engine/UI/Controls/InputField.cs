/*
 * Edits one line of text at a caret and mirrors it in a Label. Focus is held by the EventSystem,
 * so one field at a time is edited: BeginEdit takes it, EndEdit gives it up. Type and PressKey
 * work out a new text and caret and hand both to Change, which stores them, redraws through Show
 * and reports a changed text. Text still being composed is kept apart and only shown.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quenmoor.Engine.UI;

/// <summary>A text that the player types. Enter or a press elsewhere ends the edit; Escape takes it back.</summary>
public class InputField : Selectable
{
    private const char PasswordDot = '●';
    /// <summary>
    /// The caret is lit up to age 31, dark from 32 to 63, then lit again.
    /// </summary>
    private const int BlinkFrames = 32;

    [Wired]
    private string _text = "";
    private string _textBeforeEdit = "";
    private string _composition = "";
    /// <summary>
    /// Counts UTF-16 units in _text, while the label counts whole characters; Show and
    /// OnPointerClick convert between them.
    /// </summary>
    private int _caret;
    private int _caretAge;

    /// <summary>Returns the character to insert, or '\0' to refuse it.</summary>
    public delegate char CharacterValidator(string text, int index, char added);

    [Wired]
    public Label TextLabel { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    [Wired(Optional = true)]
    public Graphic? Placeholder { get; set; }

    [Wired]
    public InputContent Content { get; set; }

    /// <summary>The most characters the player can type; 0 for no limit.</summary>
    [Wired]
    public int CharacterLimit { get; set; }

    [Wired]
    public bool ReadOnly { get; set; }

    [Wired]
    public GameEvent<string> OnValueChanged { get; } = new();

    [Wired]
    public GameEvent<string> OnEndEdit { get; } = new();

    /// <summary>Asked about each typed or pasted character.</summary>
    public CharacterValidator? Validator { get; set; }

    /// <summary>Whether the last edit ended with Escape.</summary>
    public bool WasCanceled { get; private set; }

    public bool IsFocused => Events?.Focused == this;

    [AllowNull]
    public string Text
    {
        get => _text;
        // Setting from code puts the caret at the end and asks neither Validator nor
        // CharacterLimit.
        set => Change(value ?? "", value?.Length ?? 0);
    }

    private EventSystem? Events => Owner?.World?.System<EventSystem>();

    public void BeginEdit()
    {
        if (IsFocused || ReadOnly || !IsActiveAndEnabled || !IsInteractable())
            return;
        // The other field finishes first, so its OnEndEdit runs before this one takes focus.
        Events!.Focused?.EndEdit();
        Events.Focused = this;
        (_textBeforeEdit, _caret, WasCanceled) = (_text, _text.Length, false);
        Show();
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;
        // Commits what is still being composed, through the same checks as typed text.
        Type(_composition);
        // Focus goes before the event, so handlers already see the field as unfocused.
        DropFocus();
        OnEndEdit.Invoke(_text);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // The click that gives focus leaves the caret at the end; only later ones move it. During
        // composition the label shows characters that _text lacks, so its positions would not
        // match.
        if (IsFocused && _composition.Length == 0)
        {
            var characters = TextLabel.CaretAt(pointer.LocalPosition(TextLabel.Owner));
            // In "a😀b", two characters are 1 + 2 = 3 units.
            Change(_text, _text.EnumerateRunes().Take(characters).Sum(rune => rune.Utf16SequenceLength));
        }
        BeginEdit();
    }

    internal void Compose(string text)
    {
        _composition = text;
        Show();
    }

    internal void Type(string typed)
    {
        _composition = "";
        // Works on copies, so a long paste raises OnValueChanged at most once.
        var (text, caret) = (_text, _caret);
        foreach (var rune in typed.EnumerateRunes().Where(Takes))
        {
            // The validator sees the text with what was accepted so far. It is asked per UTF-16
            // unit, and one '\0' refuses the whole character.
            var accepted = string.Concat(rune.ToString().Select(unit => Validator?.Invoke(text, caret, unit) ?? unit));
            if (accepted.Contains('\0'))
                continue;
            if (CharacterLimit > 0 && text.Length + accepted.Length > CharacterLimit)
                break;
            text = text.Insert(caret, accepted);
            caret += accepted.Length;
        }
        Change(text, caret);
    }

    internal void PressKey(InputKey key)
    {
        // While it composes, the keys belong to the input method.
        if (_composition.Length > 0)
            return;
        // Lengths of the whole characters beside the caret, 2 for a surrogate pair. At either end
        // of the text the length is 0, so the key changes nothing.
        Rune.DecodeLastFromUtf16(_text.AsSpan(0, _caret), out _, out var before);
        Rune.DecodeFromUtf16(_text.AsSpan(_caret), out _, out var after);
        var (text, caret) = key switch
        {
            InputKey.Backspace => (_text.Remove(_caret - before, before), _caret - before),
            InputKey.Delete => (_text.Remove(_caret, after), _caret),
            InputKey.Left => (_text, _caret - before),
            InputKey.Right => (_text, _caret + after),
            InputKey.Home => (_text, 0),
            InputKey.Escape => (_textBeforeEdit, 0),
            _ => (_text, _text.Length),
        };
        Change(text, caret);
        // Set before EndEdit so that OnEndEdit handlers can read it.
        WasCanceled = key == InputKey.Escape;
        if (key is InputKey.Enter or InputKey.Escape)
            EndEdit();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected override void OnFrame()
    {
        if (TextLabel.Editing is { } marks)
            TextLabel.Editing = marks with { CaretLit = ++_caretAge / BlinkFrames % 2 == 0 };
    }

    /// <summary>
    /// Losing focus this way keeps the text typed so far but raises no OnEndEdit, and drops any
    /// composition.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsFocused)
            DropFocus();
    }

    private static int CountCharacters(string text) => text.EnumerateRunes().Count();

    private bool Takes(Rune rune) => Content == InputContent.Digits ? rune.Value is >= '0' and <= '9' : !Rune.IsControl(rune);

    private void DropFocus()
    {
        // Must precede Compose, whose Show removes the caret marks only once the field is
        // unfocused.
        Events!.Focused = null;
        Compose("");
    }

    private void Change(string text, int caret)
    {
        // Compared before storing; the event comes last so that handlers read the new text.
        var changed = text != _text;
        (_text, _caret) = (text, caret);
        Show();
        if (changed)
            OnValueChanged.Invoke(text);
    }

    private void Show()
    {
        if (TextLabel is null)
            return;
        var shown = _text.Insert(_caret, _composition);
        var composing = CountCharacters(_composition);
        // Restarts the blink, so the caret is lit right after each change.
        _caretAge = 0;
        // Typed tags must appear as they stand.
        TextLabel.RichText = false;
        TextLabel.Text = Content == InputContent.Password ? new string(PasswordDot, CountCharacters(shown)) : shown;
        // With "ab", the caret at 1 and "かな" composing, the label shows "aかなb" with its caret at
        // 3.
        TextLabel.Editing = IsFocused ? new Label.EditMarks(CountCharacters(_text[.._caret]) + composing, composing, true) : null;
        Placeholder?.Enabled = shown.Length == 0;
    }
}

namespace Quenmoor.Content.Theme;

// A button is named after its text until it is given a name.
public static partial class Widgets
{
    private const float SmallestTarget = 44;

    public static SceneObject Button(string text, float width = 208, float height = 64) =>
        TextButton("button_secondary", text, width, height, 24);

    /// <summary>The one crimson button of a screen or window.</summary>
    public static SceneObject PrimaryButton(string text, float width = 208, float height = 64) =>
        TextButton("button_primary", text, width, height, height > 72 ? 30 : 24);

    /// <summary>For taking something that is free.</summary>
    public static SceneObject GreenButton(string text, float width = 208, float height = 64) =>
        TextButton("button_green", text, width, height, 24);

    public static SceneObject CancelButton(string text = "キャンセル", float width = 208) =>
        Button(text, width).Sounding(Click.Cancel).OnBackKey();

    public static SceneObject SmallButton(string text, float width = 128, bool primary = false) =>
        TextButton(primary ? "button_small_primary" : "button_small", text, width, SmallestTarget, 20);

    /// <summary>A medallion, with its caption across the lower rim.</summary>
    public static SceneObject RoundButton(Symbol symbol, string caption = "", float size = 80, bool primary = false)
    {
        var button = Medallion(primary ? "button_round_primary" : "button_round", symbol, size);
        return caption == "" ? button : button.Named(caption).Add(Numeral(caption, size: MathF.Max(18, size / 5)).Bottom(-10));
    }

    /// <summary>A wide card with a picture, a title and a line of explanation: one entry of a menu.</summary>
    public static SceneObject MenuButton(Symbol symbol, string title, string note = "", float width = 320, float height = 96)
    {
        var textWidth = width - height - 16;
        var button = Cell(title, width, height)
            .Add(Icon(symbol, height - 28).Left(18), Numeral(title, textWidth, 26).AlignLeft().Left(height, note == "" ? 0 : 14));
        return (note == "" ? button : button.Add(Caption(note, textWidth).AlignLeft().Left(height, -18))).Pressable();
    }

    public static SceneObject CloseButton() =>
        Medallion("button_round_primary", Symbol.Close, 52).Named("close_btn").Sounding(Click.Cancel).OnBackKey();

    public static SceneObject PlusButton(float size = 52) =>
        Medallion("button_round_green", Symbol.Plus, size).Sounding(Click.Tick);

    public static SceneObject MinusButton(float size = 52) => Medallion("button_round", Symbol.Minus, size).Sounding(Click.Tick);

    public static SceneObject ArrowButton(Symbol arrow, float size = 56) => Icon(arrow, size).Pressable(Click.Tab);

    /// <summary>Code switches its look with <c>TabOn</c> and <c>TabOff</c>.</summary>
    public static SceneObject Tab(string text, bool selected = false, float width = 176) =>
        Surface(selected ? "tab_on" : "tab_off", text, width, 48).Add(Numeral(text, width - 24, 22)).Pressable(Click.Tab).Still();

    /// <summary>An unseen button over the whole parent, for "tap to go on".</summary>
    public static SceneObject TapArea(string name) => Blocker(name).Pressable(Click.None).Still();

    /// <summary>Buttons side by side along the foot of a window.</summary>
    public static SceneObject ButtonRow(params IEnumerable<SceneObject> buttons) => Row("buttons", 32, buttons).Bottom(32);

    /// <summary>Makes a button of anything. Without a picture of its own, its whole rectangle is the target.</summary>
    public static SceneObject Pressable(this SceneObject node, Click click = Click.Decide)
    {
        var face = node.TryGet<Graphic>() ?? node.Add(new Image { HideWhenEmpty = true });
        face.RaycastTarget = true;
        if (node.AnchorMin == node.AnchorMax)
            face.HitMargin = MathF.Max(0, (SmallestTarget - MathF.Min(node.Size.X, node.Size.Y)) / 2);
        return node.With<ButtonEx>().Sounding(click);
    }

    /// <summary>Adds a handler: a public method of a component.</summary>
    public static SceneObject OnPress(this SceneObject button, Action handler) =>
        button.Set<ButtonEx>(own => own.OnPress.Wire(handler));

    public static SceneObject OnPress<T>(this SceneObject button, Action<T> handler, T argument) =>
        button.Set<ButtonEx>(own => own.OnPress.Wire(handler, argument));

    /// <summary>Makes the button change scene, with the hand-over that the target expects.</summary>
    public static SceneObject LeadingTo(this SceneObject button, SceneChangeAdapter.AdaptScene target) =>
        button.OnPress(button.Add(new SceneChangeAdapter { adaptScene = target }).ChangeScene);

    /// <summary>With <paramref name="repeat"/>, the handler runs again and again while the button is held.</summary>
    public static SceneObject OnLongPress(this SceneObject button, Action handler, bool repeat = false) =>
        button.Set<ButtonEx>(own =>
        {
            own.OnLongPress.Wire(handler);
            own.LongPressEventLoop = repeat;
        });

    /// <summary>Lets the back key press the button: once for each showing, unless it is <paramref name="lasting"/>.</summary>
    public static SceneObject OnBackKey(this SceneObject button, bool lasting = false) =>
        button.With(new BackKeyObserver { m_NotOneTime = lasting, m_ForceRemoveOnDisable = true });

    /// <summary>Replaces the button's sound; <see cref="Click.None"/> suits a handler that plays its own.</summary>
    public static SceneObject Sounding(this SceneObject button, Click click) =>
        button.Set<ButtonEx>(own =>
        {
            var handlers = own.OnPress.WiredCalls.Where(call => call.Target != own).ToList();
            own.OnPress = new GameEvent();
            if (SoundOf(own, click) is { } play)
                own.OnPress.Wire(play);
            handlers.ForEach(own.OnPress.Wire);
        });

    /// <summary>Keeps the button from swelling under the pointer, as suits a wide row.</summary>
    public static SceneObject Still(this SceneObject button) => button.Set<ButtonEx>(own => own.AnimationFlg = false);

    private static Action? SoundOf(ButtonEx button, Click click) =>
        click switch
        {
            Click.Decide => button.PlayDecisionSe,
            Click.Cancel => button.PlayCancelSe,
            Click.Open => button.PlayWindowOpenSe,
            Click.Tab => button.PlayTabSe,
            Click.Tick => button.PlayMiniPushSe,
            _ => null,
        };

    private static SceneObject TextButton(string art, string text, float width, float height, float size) =>
        Surface(art, text, width, height).Add(Numeral(text, width - size, size).At(0, 2)).Pressable();

    private static SceneObject Medallion(string art, Symbol symbol, float size) =>
        Surface(art, symbol.ToString(), size, size).Add(Icon(symbol, size * 0.6f).At(0, size / 96)).Pressable();
}

/*
 * Turns a script into the queue of commands that TutorialEngine runs, and gives scripts their
 * vocabulary of actors, lines and presses. The engine calls CreateCommands when a step starts,
 * then takes commands from GetCommands until one waits. A tap or press comes back through OnTap
 * and sets the queue going again, while OnFinishTap also moves the tutorial to its next step. A
 * script is written as runs, arrays that mostly end in a waiting command.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>The script of one tutorial step, and the words in which scripts are written.</summary>
public abstract class TutorialController_Base : Component
{
    /// <summary>
    /// Shared with the engine, which takes commands out of this same queue, so it holds only what
    /// is still to run.
    /// </summary>
    private Queue<ITutorialCommand> Commands = [];

    /// <summary>
    /// Actor passes these numbers on as image ids, so they cannot be renumbered freely.
    /// </summary>
    public enum Talk
    {
        ImgId_Guide = 1,
        ImgId_Jii = 2,
        ImgId_Scout = 3,
        ImgId_Clerk = 33,
        ImgId_Touzoku = 101,
    }

    protected enum Face
    {
        Calm = 1,
        Smile,
        Stern,
        Amazed,
        Troubled,
    }

    /// <summary>Whoever has a mood is the speaker.</summary>
    protected enum Mood
    {
        /// <summary>
        /// Must stay 0 and the default: Actor treats any other mood as speaking.
        /// </summary>
        Listening,
        Talk,
        Shock,
        Blue,
        Happy,
        Question,
        Sweat,
        Surprise,
    }

    protected static StoryActor Nobody => StoryActor.Nobody;

    public virtual void Setup()
    {
        // Takes the first camera with an active audio listener; if there is none, the canvas keeps
        // the camera it has.
        if (
            Camera.All.FirstOrDefault(camera => camera.Owner.TryGet<AudioListener>() is { IsActiveAndEnabled: true }) is
            { } screenCamera
        )
            TutorialEngine.Instance.SetCameraOfCanvas(screenCamera);
    }

    /// <summary>
    /// Calls Script anew and replaces the queue, so a step that starts again begins at its first
    /// command.
    /// </summary>
    public Queue<ITutorialCommand> CreateCommands() => Commands = new(Script().SelectMany(run => run));

    public Queue<ITutorialCommand> GetCommands() => Commands;

    public void OnTap() => TutorialEngine.Instance.OnTap();

    public void OnFinishTap()
    {
        // The tap comes first, so this script's last commands are finished before the step
        // changes.
        OnTap();
        TutorialManager.Instance.NextStep();
    }

    protected static StoryActor Guide(Face face, Mood mood = Mood.Listening) => Actor(Talk.ImgId_Guide, "リゼット", face, mood);

    protected static StoryActor Elder(Face face, Mood mood = Mood.Listening) => Actor(Talk.ImgId_Jii, "じい", face, mood);

    protected static StoryActor Scout(Face face, Mood mood = Mood.Listening) => Actor(Talk.ImgId_Scout, "ガレン", face, mood);

    protected static StoryActor Clerk(Face face, Mood mood = Mood.Listening) => Actor(Talk.ImgId_Clerk, "ポポリ", face, mood);

    protected static StoryActor Bandit(Face face, Mood mood = Mood.Listening) => Actor(Talk.ImgId_Touzoku, "盗賊", face, mood);

    protected static ITutorialCommand[] Say(StoryActor left, StoryActor right, string text) => Say(left, Nobody, right, text);

    protected static ITutorialCommand[] Say(StoryActor left, StoryActor middle, StoryActor right, string text)
    {
        // The leftmost speaker wins, and 3 also stands when nobody speaks. States 0, 1, 0 give
        // window 2.
        var window =
            left.State == 1 ? 1
            : middle.State == 1 ? 2
            : 3;
        // The talk must come first, since showing a line clears the engine's list of executed
        // commands, and an earlier one in the run would miss its Finaly.
        return
        [
            new TutorialCommand_Talk(new StoryLine(text, window, left, middle, right with { Direction = -1 })),
            new TutorialCommand_TapWait(),
        ];
    }

    /// <summary>A line during which the screen's marked object is also shown or hidden.</summary>
    protected static ITutorialCommand[] WithToggle(ITutorialCommand[] line) =>
        [line[0], new TutorialCommand_ObjectActive(), .. line[1..]];

    /// <summary>Raises the screen's next marked button above the mask, points at it and waits for its press.</summary>
    protected static ITutorialCommand[] PointAt(Action onPress, params ITutorialCommand[] also) =>
        [
            new TutorialCommand_Highlight(),
            new TutorialCommand_Mask(true),
            new TutorialCommand_TapEvent(onPress),
            new TutorialCommand_Finger(),
            .. also,
            new TutorialCommand_Wait(),
        ];

    /// <summary>Waits for the press of the next marked button, leaving the screen as it is.</summary>
    protected static ITutorialCommand[] AwaitPress(Action onPress, params ITutorialCommand[] also) =>
        [new TutorialCommand_TapEvent(onPress), .. also, new TutorialCommand_Wait()];

    /// <summary>
    /// None of these is a wait, so a script puts one after them to hold the screen.
    /// </summary>
    protected static ITutorialCommand[] Flip(params string[] buttons) =>
        [.. buttons.Select(name => new TutorialCommand_ButtonEnable(name))];

    /// <summary>The script, one run to an element.</summary>
    protected abstract IEnumerable<ITutorialCommand[]> Script();

    /// <summary>
    /// Guide(Face.Smile, Mood.Happy) gives image 1, face 2, state 1 and mood 4; without a mood, the
    /// last two are 0.
    /// </summary>
    private static StoryActor Actor(Talk image, string name, Face face, Mood mood) =>
        new((int)image, (int)face, 1, name, mood == Mood.Listening ? 0 : 1, (int)mood);
}

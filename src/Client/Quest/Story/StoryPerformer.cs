/*
 * Draws line stNum of the script in stData; a subclass sets both and calls PlayStory. That method
 * sees to the music, opens the balloon, fills in the text, plays the voice and then redraws the
 * character slots. The balloon must come before the slots, because it looks at the sprites that
 * earlier lines left there. Sprite atlases and the resting poses of nodes are kept in dictionaries
 * from their first use on.
 */
namespace Quenmoor.Client.Quest;

/// <summary>Shows one line of a script: music, balloon, text, voice and up to three characters. The story scene and the tutorial share it.</summary>
public abstract class StoryPerformer : Component
{
    private const int lineSize = 20;
    private const int RightSlot = 2;
    private const string noRevEmo = "Question";

    private static readonly string[] emotions = ["None", "Talk", "Shock", "Blue", "Happy", "Question", "Sweat", "Surprise"];

    [Wired]
    public Label Talk = null!;

    [Wired]
    public SceneObject EndTriggerObj = null!;

    [Wired]
    public SceneObject[] TalkWindow = [];

    [Wired]
    public Animator BaloonAnim = null!;

    [Wired]
    public Animator[] EmoAnim = [];

    [Wired]
    public SceneObject[] Chara = [];

    [Wired]
    public SceneObject[] NameWindow = [];

    [Wired]
    public Label[] Names = [];

    [Wired]
    public Image[] CharaImg = [];

    [Wired]
    public Image[] CharaFace = [];

    private readonly Dictionary<int, SpriteAtlas?> atlas = [];
    private readonly Dictionary<SceneObject, Placement> restPoses = [];

    public int stNum { get; protected set; }

    protected StoryDataManager.StoryData stData { get; set; } = new();
    protected bool IsLastLine => stNum + 1 >= stData.stText.Length;

    /// <summary>
    /// Windows 1 and 2 belong to slots 0 and 1; any other number, 0 included, gives slot 2.
    /// </summary>
    public static int GetSpeakPlace(int window) => window is 1 or 2 ? window - 1 : RightSlot;

    public void DecisionSEPlay() => AudioManager.Instance.PlaySE("se_decision");

    protected virtual void PlayStory()
    {
        PlayMusic(stData.bgm[stNum]);
        ShowBalloon(stData.windowType[stNum]);
        Talk.Text = stData.stText[stNum].Replace("##NAME##", UserManager.Instance.GetUserName());
        if (stData.voId[stNum] > 0)
            AudioManager.Instance.PlayStoryVO(stData.voCharaId[stNum], stData.voId[stNum]);
        for (var slot = 0; slot < Chara.Length; slot++)
            DispChara(slot, stData.ActorAt(slot, stNum));
    }

    private static void PlayMusic(string name)
    {
        // An empty name keeps the current music playing, while "none" stops it.
        if (name == "none")
            AudioManager.Instance.StopBGM();
        else if (name != "")
            AudioManager.Instance.PlayBGM(name, 1.2f, false);
    }

    private static void ChangeColor(Image image, int state)
    {
        // Any other state leaves the colour that an earlier line gave the image.
        if (state is 0 or 1)
            image.Color = state == 0 ? Color.Gray : Color.White;
    }

    private void ShowBalloon(int shown)
    {
        foreach (var (index, window) in TalkWindow.Index())
        {
            // The animation plays when the balloon opens or its speaker changes, not when the same
            // character goes on talking in the same window.
            if (index == shown && (!window.ActiveSelf || !IsSameSpeak(index)))
                BaloonAnim.SetTrigger("talk");
            window.SetActive(index == shown);
        }
    }

    // Runs before the slots are redrawn, so it compares the last line's character with this one's.
    private bool IsSameSpeak(int window)
    {
        var slot = GetSpeakPlace(window);
        // Body sprites are looked up by image id, so a sprite named "12" matches Image 12. A slot
        // that has no sprite yet counts as the same speaker.
        return CharaImg[slot].Sprite is not { } body || body.Name == stData.ActorAt(slot, stNum).Image.ToString();
    }

    private void DispChara(int slot, StoryActor actor)
    {
        Chara[slot].SetActive(actor.Image > 0);
        DispNamewindow(slot, actor);
        if (actor.Image <= 0)
            return;
        var sprites = AtlasOf(actor.Image);
        Chara[slot].Child("body").SetLocalScaleX(actor.Direction);
        FaceMark(Chara[slot].Child("emotion_ef"), actor);
        CharaImg[slot].Sprite = sprites?.GetSprite($"{actor.Image}");
        CharaFace[slot].Sprite = sprites?.GetSprite($"{actor.Image}_{actor.Face}");
        ChangeColor(CharaImg[slot], actor.State);
        ChangeColor(CharaFace[slot], actor.State);
        EmoAnim[slot].SetTrigger(actor.Emotion >= 1 ? emotions[actor.Emotion] : "Wait");
    }

    // A mirrored question mark would read backwards, so it only moves to the other side.
    private void FaceMark(SceneObject marks, StoryActor actor)
    {
        var keepsShape = emotions[actor.Emotion] == noRevEmo;
        marks.SetLocalScaleX(keepsShape ? 1 : actor.Direction);
        if (!keepsShape)
            return;
        // The children must stand in the order of the emotions array, as both are indexed by
        // Emotion.
        var mark = marks.Children[actor.Emotion];
        var rest = RestPose(mark);
        // At Direction -1 a resting X of 30 becomes -30, and below a resting angle of 10 becomes
        // -10.
        mark.SetAnchoredPositionX(rest.AnchoredPosition.X * actor.Direction);
        mark.SetLocalEulerAnglesZ(rest.EulerAngles.Z * actor.Direction);
    }

    // A plate's pivot is on its outer edge, so it grows towards the middle of the screen.
    private void DispNamewindow(int slot, StoryActor actor)
    {
        var plate = NameWindow[slot];
        plate.SetActive(actor is { Image: > 0, State: > 0 });
        Names[slot].Text = actor.Name;
        // A plate 100 wide at rest becomes 160 wide for a name of three characters.
        plate.SetSizeDeltaWidth(RestPose(plate).SizeDelta.X + actor.Name.Length * lineSize);
    }

    /// <summary>
    /// The pose found at the first call is kept, so a caller must ask before it changes the node.
    /// Working from it, not from the current pose, keeps repeated lines from adding up widths or
    /// flipping a mark back.
    /// </summary>
    private Placement RestPose(SceneObject node)
    {
        restPoses.TryAdd(node, node.Placement);
        return restPoses[node];
    }

    private SpriteAtlas? AtlasOf(int image)
    {
        // A failed load is stored as null too and is not tried again.
        if (!atlas.TryGetValue(image, out var sprites))
            atlas[image] = sprites = ResourceManager
                .Load<SpriteAtlas>($"Images/story/charaAtlas/{image}")
                ?.GetAsset<SpriteAtlas>();
        return sprites;
    }
}

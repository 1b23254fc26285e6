using System.Runtime.CompilerServices;

namespace Quenmoor.Driver;

// The stretches of the game that nearly every journey passes through.
public sealed partial class Game
{
    /// <summary>A new player on the home screen, with its entry windows closed.</summary>
    public static Game AtHome(Action<Call>? arrange = null, [CallerMemberName] string name = "") =>
        AtHome(new GameOptions { Arrange = arrange }, name);

    public static Game AtHome(GameOptions options, [CallerMemberName] string name = "")
    {
        var game = Start(options, name);
        try
        {
            game.GoHome();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>From the logo to the idle title.</summary>
    public void GoToTitle()
    {
        WaitUntil(() => Scene != "");
        if (Scene == nameof(SceneNames.logo_scene))
            TapAt(Screen.Center);
        WaitForScene(SceneNames.title_scene, 60);
        if (!_options.EmptyProfile)
            PlayerPrefsController.SaveTermsAgreementStatus(1);
        if (!_options.FirstVisits)
            MarkFirstVisitsSeen();
    }

    /// <summary>From the logo to the title, agreeing to every download and retry on the way.</summary>
    public void AgreeUntilTitle()
    {
        string[] answers = ["はい", "OK"];
        WaitUntil(
            () =>
            {
                if (answers.FirstOrDefault(CanTap) is { } answer)
                    Tap(answer);
                return Scene == "title_scene";
            },
            seconds: 90,
            "the title"
        );
        Settle();
    }

    /// <summary>From the logo, through the title, to wherever the title leads.</summary>
    public void PassTitle()
    {
        GoToTitle();
        Tap("tap_to_start");
    }

    /// <summary>From the logo to the idle home screen.</summary>
    public void GoHome()
    {
        PassTitle();
        WaitForScene(SceneNames.home_scene);
        CloseEntryWindows();
    }

    public void RestartToHome(bool kill = false)
    {
        Restart(kill);
        GoHome();
    }

    /// <summary>Taps through the login bonus and its like, by whichever of their controls is named "close_btn" or "tap_area".</summary>
    public void CloseEntryWindows() =>
        WaitUntil(
            () =>
            {
                if ((Tappable("close_btn") ?? Tappable("tap_area")) is { } control)
                    TapAt(control.ScreenRect().Center);
                return Ask(() => HomeEngine.Instance.nowPhase) == HomeEngine.HomePhase.HomeStart;
            },
            what: "the home screen's entry windows to close"
        );

    /// <summary>Changes scene as a menu would; for screens whose way in is not what the journey is about.</summary>
    public void JumpTo(SceneNames scene)
    {
        Do(() => SceneChange.GetInstance().CallChangerSceneToName(scene.ToString()));
        Step(5);
        WaitForScene(scene);
    }

    /// <summary>Waits until the scene is on top, its curtain open and nothing is loading.</summary>
    public void WaitForScene(SceneNames scene, float seconds = Patience)
    {
        WaitUntil(() => Scene == scene.ToString(), seconds, scene.ToString());
        Step(2);
        Settle();
        Shot(scene.ToString());
    }

    /// <summary>Waits until the curtain is open, no request is under way and the loading overlay is down.</summary>
    public void Settle() =>
        WaitUntil(
            () =>
                Ask(() =>
                    SceneChange.Find()?.IsAnimeWait() != false
                    && HttpManager.Instance.HttpClientScript.IsIdle
                    && LoadingManager.LockCount == 0
                ),
            what: "the curtain to open and loading to end"
        );

    private void MarkFirstVisitsSeen()
    {
        foreach (var page in Enum.GetValues<SubtutorialDatas.Type>())
            PlayerPrefsController.SaveSubTuto(page, 1);
        foreach (var notice in (MapTutorial[])[MapTutorial.GoArena, MapTutorial.GoTower, MapTutorial.GoPalace])
            PlayerPrefsController.SaveMapTuto(notice, 1);
    }
}

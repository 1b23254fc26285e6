/*
 * Builds the title scene and the windows that can open over it. Build creates the engine, the
 * controller, the sound helper and the banner controller once and passes these same instances to
 * the helper methods, so buttons in different windows call one shared controller. In return the
 * helpers and out arguments fill the engine's fields with the labels, panes and animator it works
 * with. The tap area, the tool buttons and most of the windows only forward presses to handlers;
 * no state is kept in this class.
 */
using Quenmoor.Content.Net;

namespace Quenmoor.Content.Startup;

/// <summary>The title, with the windows that open from it.</summary>
public sealed class TitleScreen : IContentModule
{
    public void Build(ContentSet content)
    {
        // These exist before any widget because handlers are bound to the instances while the tree
        // is being built. A second controller made further down would receive presses that the
        // engine's m_Controller knows nothing of.
        var (title, controls, sounds) = (new TitleEngine(), new TitleController(), new TitleUtility());
        var banner = new VideoPassTitleController { m_State = VideoPassTitleController.State.ViewWait };
        // Held in a variable since it is used twice: as an object of the scene, and as the source
        // of the SceneChange given to the battle prompt. Building another for the prompt would
        // hand it a changer that is not part of this scene.
        var curtain = Curtain.Build();
        title.m_Controller = controls;
        content.Scene(
            SceneNames.title_scene.GetName(),
            MainCamera(),
            curtain,
            Node("TitleEngine").With(title, controls, new TitleConnectionErrorHandler(), banner),
            ScreenCanvas()
                .Add(
                    Picture(title, controls, sounds, banner),
                    Row(
                            "tools",
                            8,
                            SmallButton("データ引継ぎ", 168).Sounding(Click.Open).OnPress(controls.OpenAssumptionWindow),
                            SmallButton("キャッシュクリア", 200).Sounding(Click.Open).OnPress(controls.OpenCacheClearWindow),
                            SmallButton("お問い合わせ", 168).OnPress(controls.OnPressMail)
                        )
                        .BottomRight(16, 16),
                    Version("Ver.", out title.m_AppVersion).BottomLeft(16, 36),
                    Version("Data", out title.m_DataVersion).BottomLeft(16, 10),
                    Terms.Build(out title.m_TermWindow),
                    CacheClear(controls).As(out title.m_CacheClear),
                    Maintenance(controls, out title.m_MaintenancePane),
                    Unfinished(curtain.Get<SceneChange>(), out title.m_BattleContinue),
                    TransferWindows.Takeover(out title.m_AssumptionEngine, controls.OnCloseAssumptionWindow)
                )
        );
    }

    /// <summary>
    /// Lays out the scenery, logo and tap prompt, with a tap area that reports one press to two
    /// controller handlers and to the banner.
    /// </summary>
    private static SceneObject Picture(
        TitleEngine title,
        TitleController controls,
        TitleUtility sounds,
        VideoPassTitleController banner
    )
    {
        var scenery = Backdrop("Startup/title");
        // Qualified because this class has its own Picture method, which hides the widget of the
        // same name.
        var logo = Widgets.Picture("Startup/logo").Top(40);
        var prompt = Node("prompt")
            .At(0, -184)
            .Add(Strip("strip", 560, 56).Add(Numeral("画面をタップしてスタート", 480, 28)).Pulsing());
        // In "wait", logo and prompt are held invisible until kAnimeStart arrives. "start" then
        // begins the music at 0, pops the logo in from 0.2 to 0.9 seconds and starts the voice at
        // 0.9, just as the logo has settled; the prompt stays hidden until 0.7 and is full at 1.1.
        // Shifting the logo means shifting the voice too. The animator is passed to the engine at
        // the end.
        return Layer("title")
            .With(sounds)
            .Add(
                scenery,
                Motes("motes", Palette.Gold, Screen.Width, Screen.Height),
                logo,
                prompt,
                TapArea("tap_to_start")
                    .Sounding(Click.Decide)
                    .OnPress(controls.OnTapTitle)
                    .OnPress(controls.FadeoutAnimePlay)
                    .OnPress(banner.OnUnviewBanner)
            )
            .Animate(
                States()
                    .State("wait", Clip(0.1f).Fade(logo, (0, 0)).Fade(prompt, (0, 0)))
                    .On(TitleController.kAnimeStart, "start")
                    .State(
                        "start",
                        Clip(2.4f)
                            .Scale(scenery, (0, 1.08f), (2.4f, 1, Ease.OutCubic))
                            .PopIn(logo, at: 0.2f, length: 0.7f, from: 1.15f)
                            .Fade(prompt, (0, 0), (0.7f, 0), (1.1f, 1))
                            .Call(0, sounds.TitleBGMPlay)
                            .Call(0.9f, sounds.TitleNaviVOPlay)
                    )
                    .On(TitleController.kAnimeFadeOut, "tap", atEnd: true)
                    .State("tap", Clip(0.3f).Scale(prompt, (0, 1), (0.1f, 1.12f), (0.3f, 1)))
                    .On(TitleController.kAnimeFadeOut, "tap")
            )
            .Set<Animator>(animator => title.m_Animator = animator);
    }

    /// <summary>
    /// The caption both names the row and is shown in it; the empty numeral beside it goes out to
    /// the caller, which stores it in the engine. Two such rows sit 36 and 10 from the bottom, so a
    /// taller row would need more than those 26 between them.
    /// </summary>
    private static SceneObject Version(string caption, out Label value) =>
        Row(caption, 4, Numeral(caption, 48, 18).AlignLeft(), Numeral(out value, 200, 18).AlignLeft());

    /// <summary>
    /// Neither button closes the window from here: cancelling and clearing are both left to the
    /// controller, unlike the terms window, whose buttons start the closing animation themselves.
    /// </summary>
    private static SceneObject CacheClear(TitleController controls) =>
        Popup("cache_clear_window", 680, 360)
            .Titled("キャッシュクリア")
            .Add(
                Message(
                        "ダウンロードしたデータを削除して、取得し直します。\nプレイデータは消えません。\nよろしいですか？",
                        616,
                        168
                    )
                    .Top(64),
                ButtonRow(
                    CancelButton().OnPress(controls.OnCloseCacheClearWindow),
                    PrimaryButton("クリアする").OnPress(controls.OnPressClearCache)
                )
            );

    private static SceneObject Maintenance(TitleController controls, out MaintenancePane pane)
    {
        // Assigned before the tree is built, because the scrolling message writes its label into a
        // field of this object, and C# does not let an out parameter be read until it is set.
        pane = new MaintenancePane();
        return Popup("maintenance_window", 760, 376)
            .With(pane)
            .Titled("メンテナンス中")
            .Add(
                Parchment("sheet", 696, 192)
                    .Top(64)
                    .Add(
                        Icon(Symbol.Settings, 104).Spinning(12).Left(40),
                        ScrollMessage(out pane.m_MainText, 520, 168).OnParchment().Right(16)
                    ),
                ButtonRow(
                    Button("公式サイト").OnPress(controls.OnPressHomePage),
                    CancelButton("閉じる").OnPress(controls.OnCloseMaintenanceWindow)
                )
            );
    }

    /// <summary>
    /// Asks whether an interrupted battle should be resumed, and warns that declining counts as a
    /// defeat.
    /// </summary>
    private static SceneObject Unfinished(SceneChange changer, out BattleContinue resume)
    {
        resume = new BattleContinue { SceneChangeScript = changer };
        // Visibility has two levels. The whole layer, blocker included, starts hidden, while the
        // popup inside is set with Hidden(false) and handed over as baseWindow. Showing the popup
        // alone would therefore not be enough; the layer around it has to appear as well.
        return Layer("battle_continue")
            .With(resume)
            .Add(
                Blocker(),
                Popup("continue_window", 680, 360)
                    .Hidden(false)
                    .As(out resume.baseWindow)
                    .Titled("バトル再開")
                    .Add(
                        Message("中断したバトルがあります。\n再開しますか？", 616, 112).Top(64).As(out resume.text),
                        Text("※再開しない場合、バトルは敗北扱いとなります", 20, Ink.Red, 616).Top(188).As(out resume.cation),
                        ButtonRow(
                            Button("いいえ").Sounding(Click.Cancel).OnPress(resume.PushNo),
                            PrimaryButton("はい").OnPress(resume.PushYes)
                        )
                    )
            )
            .Hidden();
    }
}

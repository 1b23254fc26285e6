/*
 * Assembles the scenes that run before the title: logo, first download, initialisation and
 * cleanup. Build registers each scene under its name, and the private methods return the object
 * trees that fill them. Those methods follow one pattern: the engine object is created first,
 * attached to the tree with With, and its fields are then filled through out arguments as the
 * widgets are made. An engine and its widgets are therefore wired by the order of construction,
 * without any lookup by name.
 */
using Quenmoor.Content.Assets;
using Quenmoor.Content.Home;
using Quenmoor.Content.Sound;

namespace Quenmoor.Content.Startup;

/// <summary>The scenes on the road to the title: the logo, the first download and the initialisation.</summary>
public sealed class StartupScreens : IContentModule
{
    public void Build(ContentSet content)
    {
        // The loading overlay, audio rig, video service and tap managers are added in this scene
        // and in none of the three below, so dropping one here leaves this module without it.
        content.Screen(
            SceneNames.logo_scene,
            [Logo(), LoadingOverlay.Build(), AudioRig.Build(), Gacha.VideoWidgets.Service(), .. TapFeedback.Managers()]
        );
        content.Screen(SceneNames.startup_scene, FirstDownload());
        // Unlike its neighbours, this scene is registered with an explicit delivery and lists its
        // own camera and curtain.
        content.Scene(SceneNames.init_scene.GetName(), Delivery.Init, MainCamera(), Curtain.Build(), Initialisation());
        content.Screen(SceneNames.cleanup_scene, Node("CleanupEngine").With<CleanupEngine>());
    }

    /// <summary>
    /// The white wash drives the hand-over. It stays clear during "In", turns opaque within 0.3
    /// seconds of "Out", and only at 0.35 does the clip call ChangeScene, so the switch happens
    /// behind full white. The AskTrigger state runs the wash back from white to clear. If the fade
    /// is lengthened, the call has to move with it.
    /// </summary>
    private static SceneObject Logo()
    {
        var logo = new LogoEngine
        {
            m_LogoWaitForSeconds = 1,
            m_NaviVoices = [Recordings.Line("login_1"), Recordings.Line("login_2")],
        };
        // Crest, name and wash are kept in variables because the clips below must address the very
        // objects that the canvas adds.
        var crest = Picture("Theme/crest", 224, 224).At(0, 56);
        var name = Text("QUENMOOR WORKS", 36, Ink.Brass).At(0, -104);
        var white = Wash("white", Color.White).Fill();
        return ScreenCanvas()
            .With(logo)
            .Add(
                Wash("night", Palette.Night).Fill(),
                Picture("Theme/glow", 720, 720).Tinted(Palette.Gold.WithAlpha(0.18f)).At(0, 40),
                crest,
                name,
                Divider(420).At(0, -140),
                white
            )
            .Animate(
                States()
                    .State(
                        "In",
                        Clip(0.7f)
                            .Fade(white, (0, 0))
                            .PopIn(crest, length: 0.5f, from: 0.8f)
                            .SlideIn(name, 0, -16, at: 0.2f, length: 0.5f)
                    )
                    .On("Out", "Out")
                    .State("Out", Clip(0.35f).Fade(white, (0, 0), (0.3f, 1)).Call(0.35f, logo.ChangeScene))
                    .On(LogoEngine.AskTrigger, LogoEngine.AskTrigger)
                    .State(LogoEngine.AskTrigger, Clip(0.3f).Fade(white, (0, 1), (0.3f, 0)))
                    .Ignore(LogoEngine.AskTrigger)
            )
            .As(out logo.m_Animator);
    }

    private static SceneObject FirstDownload()
    {
        // Created ahead of the tree, since the progress bar writes its gauge into this instance.
        // The downloader beside it is set to INIT, whereas the initialisation scene uses MAIN.
        var engine = new StartupEngine();
        return ScreenCanvas()
            .With(engine, new AssetBundleDownloader { m_DataType = AssetBundleDownloader.DataType.INIT })
            .Add(
                Backdrop(Backdrops.Hall),
                Picture("Theme/crest", 256, 256).At(0, 64).Bobbing(0, 6, 3),
                LoadingOverlay.ProgressBar(out engine.m_LoadingGauge).Bottom(40)
            );
    }

    private static SceneObject Initialisation()
    {
        var engine = new InitEngine { m_InitEngineBGM = Recordings.Music("bgm_op") };
        return ScreenCanvas()
            .With(
                engine,
                new AssetBundleDownloader { m_DataType = AssetBundleDownloader.DataType.MAIN },
                new InitConnectionErrorHandler()
            )
            .Add(
                Backdrop(Backdrops.Library),
                Profiles(out engine.m_LoadingCharacterInfo),
                LoadingOverlay.ProgressBar(out engine.m_LoadingGauge).Bottom(24)
            );
    }

    /// <summary>
    /// Builds the character profiles shown while loading, and hands back the info object that the
    /// caller stores in its engine.
    /// </summary>
    private static SceneObject Profiles(out LoadingCharacterInfo info)
    {
        // The three objects form a chain: info holds the carousel, and the carousel holds the pane
        // whose fields the page's widgets fill. Replacing one means relinking the others.
        var pane = new LoadingCharacterInfoPane();
        var carousel = new LoadingCharacterInfoController { m_LoadingCharancterInfoPane = pane };
        info = new LoadingCharacterInfo { m_CharacterInfoController = carousel };
        // The heights are tight: four fact strips of 36 with gaps of 4 take 156 and end at 96 +
        // 156 = 252, while the parchment starts at 440 - 24 - 152 = 264. A fifth strip would run
        // into it.
        var page = Layer("page")
            .With(pane)
            .Add(
                Picture(out pane.m_CharacterIllust, 520, 520).At(-264, 0),
                Panel("profile", 520, 440)
                    .At(240, 0)
                    .Add(
                        Picture(out pane.m_CountryFlag, 64, 64).TopLeft(28, 24),
                        Heading(out pane.m_CharacterName, 384).AlignLeft().TopLeft(104, 36),
                        Column(
                                "facts",
                                4,
                                Fact("出身", out pane.m_Country),
                                Fact("声", out pane.m_CharacterVoice),
                                Fact("好きなもの", out pane.m_Like),
                                Fact("苦手なもの", out pane.m_Dislike)
                            )
                            .Top(96),
                        Parchment("story", 464, 152)
                            .Bottom(24)
                            .Add(
                                Paragraph(out pane.m_Description, 424, 124)
                                    .Aligned(Alignment.Left)
                                    .OnParchment()
                                    .Showing(ShownTexts.LoadingProfiles)
                            )
                    )
            );
        // Arrows, flicks and page turning all go to the same carousel, so every way of browsing
        // shares one position.
        return Node("profiles", Screen.Width, 528)
            .Top(8)
            .With(info)
            .Add(
                Blocker(),
                page,
                ArrowButton(Symbol.ArrowLeft).Left(8).OnPress(carousel.SelectPrev),
                ArrowButton(Symbol.ArrowRight).Right(8).OnPress(carousel.SelectNext)
            )
            .Flicking(carousel)
            .Turning(carousel, page);
    }

    /// <summary>
    /// The caption serves as both the strip's name and its visible text. It ends at 16 + 112 = 128
    /// and the value runs from 136 to 448, which leaves 16 free at the right of the 464.
    /// </summary>
    private static SceneObject Fact(string caption, out Label value) =>
        Strip(caption, 464, 36).Add(Caption(caption, 112).AlignLeft().Left(16), Body(out value, 312).AlignLeft().Left(136));
}

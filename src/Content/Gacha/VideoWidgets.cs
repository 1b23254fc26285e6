namespace Quenmoor.Content.Gacha;

/// <summary>The reward video's button, and the root that keeps its service connected.</summary>
public static class VideoWidgets
{
    /// <summary>The balloon, which names the reward or counts down, takes 52 above the button.</summary>
    public static SceneObject VideoButton(out VideoController video, VideoController.ViewType type, float width = 208)
    {
        video = new VideoController { m_ViewType = type };
        return Node("video", width, 64)
            .With(video)
            .Add(
                GreenButton("動画を見る", width)
                    .Named("video_btn")
                    .Set<Label>(label => label.Owner.Sized(width - 72, 36).At(18, 2))
                    .Add(Icon(Symbol.Video, 36).Left(16, 2))
                    .OnPress(video.OnVideoPress)
                    .As(out video.m_Button),
                Balloon("balloon", VideoController.BalloonWidth + 16, 40)
                    .Top(-50)
                    .With(out video.m_AttensionBalloon)
                    .Add(Text("", 18, Ink.Sepia, VideoController.BalloonWidth).As(out video.m_AttensionBalloon.text))
                    .Bobbing(0, 3)
            );
    }

    public static SceneObject Service() => Node("VideoPass").With(new VideoPassEngine(), new VideoPassHandler());
}

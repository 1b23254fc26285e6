namespace Quenmoor.Client.Growth;

public sealed partial class TraningWait
{
    /// <summary>The card of one plan.</summary>
    public sealed class TraningSelectTab
    {
        [Wired]
        public SceneObject selectObj = null!;

        [Wired]
        public Label timeText = null!;

        [Wired]
        public Label ptText = null!;

        [Wired]
        public AudioClipList.NaviVoiceList naviVoice;

        [Wired]
        public ButtonEx buttonEx = null!;

        private TraningData data = null!;
        private TraningWait TraningWait = null!;

        public void Setup(TraningData plan, TraningWait owner)
        {
            (data, TraningWait) = (plan, owner);
            selectObj.SetActive(false);
            (timeText.Text, ptText.Text) = (plan.GetTraningTimeName(), $"{plan.PowerPt}");
        }

        public void PushSelect(bool pushMe)
        {
            selectObj.SetActive(pushMe);
            if (!pushMe)
                return;
            if (TutorialManager.IsOver())
                AudioManager.Instance.PlayNaviVO(naviVoice);
            TraningWait.SetupSelect(data);
        }
    }
}

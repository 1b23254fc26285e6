/*
 * Shows one plan as a card and reports its choice to the panel. TraningWait.Setup hands over the
 * plan first; after that, each choice calls PushSelect on every card, which lights the chosen one
 * and clears the rest. Only the chosen card goes on to pass its plan to SetupSelect.
 */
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
            SetSelectObj(false);
            (timeText.Text, ptText.Text) = (plan.GetTraningTimeName(), $"{plan.PowerPt}");
        }

        public void SetSelectObj(bool on) => selectObj.SetActive(on);

        public void SetButtonRaycastActive(bool active) => buttonEx.SetRaycastTarget(active);

        public void PushSelect(bool pushMe)
        {
            SetSelectObj(pushMe);
            if (!pushMe)
                return;
            // No card voice plays during the tutorial; the choice itself still goes through.
            if (TutorialManager.IsOver())
                AudioManager.Instance.PlayNaviVO(naviVoice);
            TraningWait.SetupSelect(data);
        }
    }
}

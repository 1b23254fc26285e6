/*
 * Tracks how long a key keeps a daily stage open; the weekday can open the stage as well, with no
 * key at all.
 */
namespace Quenmoor.Client.Quest;

public partial class QuestManager
{
    /// <summary>The opening of one daily stage by a key.</summary>
    public class MemberDailyReleaseData
    {
        public int stageId;
        public TimeData? startTime;
        public TimeData? endTime;
        public int clearNum;

        public void Update(TimeData endTime)
        {
            // Each opening starts its own count of clears.
            clearNum = 0;
            startTime = TimeData.CreateTimeDataFromNow();
            this.endTime = endTime;
        }

        /// <summary>
        /// isOpen takes a positive span as time left, so a release with no end time gives zero and
        /// counts as closed.
        /// </summary>
        public TimeSpan GetSpan(TimeData from) => endTime == null ? TimeSpan.Zero : from.SubTimeSpan(endTime);

        public bool isOpen(TimeData? from = null) =>
            Instance.IsDailyOpenForData(stageId) || GetSpan(from ?? TimeData.CreateTimeDataFromNow()) > TimeSpan.Zero;
    }
}

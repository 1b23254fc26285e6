namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the state of the reward videos.</summary>
public sealed class DataVideoReward() : Parameter("app/data/video_reward");

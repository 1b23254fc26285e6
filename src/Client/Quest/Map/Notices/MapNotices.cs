/*
 * Takes the map through its pending notices in the order of the Notice enum, with the position
 * kept in the caller's SubState. The caller runs Update again and again until it returns true; a
 * step with nothing to show is passed without waiting for the player. The reward and coming-soon
 * windows advance the step when they close, and the new-contents panel is polled until it is
 * inactive. A story instead sends the map's state machine to ChangeScene.
 */
namespace kvt;

/// <summary>What the map has to tell the player before it takes input.</summary>
public static class MapNotices
{
    private enum Notice
    {
        StoryBefore,
        StageReward,
        StoryAfter,
        NewContents,
        ComingSoon,
        Done,
    }

    /// <summary>One pass of the notice that <paramref name="step"/> stands at; true once all are over.</summary>
    public static bool Update(MapEngine map, SubState step)
    {
        var (notice, area) = ((Notice)step.GetState(), map.tempData.mapData);
        var isEntering = step.IsOnEnter();
        // The reward and coming-soon arms look for something to show only on the entering pass. On
        // later passes isEntering is false, so they yield false and the step waits until the
        // window's callback calls Next.
        var hasPassed = notice switch
        {
            Notice.StoryBefore => !TryStoryBefore(map, area),
            Notice.StageReward => isEntering && !TryStageReward(map, () => step.Next(true)),
            Notice.StoryAfter => !TryStoryAfter(map, area),
            Notice.NewContents => !ShowsNewContents(map.container.newContents, isEntering),
            Notice.ComingSoon => isEntering && !TryComingSoon(map, () => step.Next(true)),
            _ => false,
        };
        if (hasPassed)
            step.Next(true);
        return step.IsState((int)Notice.Done);
    }

    private static bool TryStoryBefore(MapEngine map, MapData area)
    {
        if (!area.IsBeforeStory())
            return false;
        LeaveForStory(map, area.befStoryId);
        return true;
    }

    private static bool TryStageReward(MapEngine map, Action closed)
    {
        var (store, window) = (CacheManager.Instance, map.container.areaIncentive);
        if (store.Get<RewardData>(CacheManager.CacheKey.StageClearReward) is not { } reward)
            return false;
        window.SetupDisplay(reward, !string.IsNullOrEmpty(store.GetString(CacheManager.CacheKey.HardModeOpen)));
        window.Owner.SetActive(true);
        window.SetCallBack(closed);
        // Both entries are used up once the window is filled, so the next visit finds no reward
        // and passes this step.
        store.Remove(CacheManager.CacheKey.StageClearReward);
        store.Remove(CacheManager.CacheKey.HardModeOpen);
        map.tempData.cache.isEnable = false;
        return true;
    }

    private static bool TryStoryAfter(MapEngine map, MapData area)
    {
        if (!area.IsAfterStory())
            return false;
        // With area 3 finished, 4 is stored as the area to select, unless IsNowLastArea holds for
        // 3, when 3 itself is kept.
        PlayerPrefsController.SaveSelectLastArea(area.IsNowLastArea() ? area.id : area.id + 1);
        LeaveForStory(map, area.afStoryId);
        return true;
    }

    private static bool ShowsNewContents(NewContents panel, bool isEntering)
    {
        // UpdateAttainData marks a mode as announced while returning it, so it may run only once
        // per entry. If it returns None the panel is not opened, and the step passes.
        if (isEntering && MapTuto.UpdateAttainData(repeat: false) is not MapTutorial.None and var feature)
            panel.Setup(feature);
        return panel.IsActiveAndEnabled;
    }

    private static bool TryComingSoon(MapEngine map, Action closed)
    {
        if (!PlayerPrefsController.LoadWaitForNewArea())
            return false;
        ErrorNotice.Show(MiscText.GetMapText(MiscText.Map.ComingSoon), closed);
        PlayerPrefsController.DeleteWaitForNewArea();
        map.tempData.cache.isEnable = false;
        return true;
    }

    private static void LeaveForStory(MapEngine map, int storyId)
    {
        // CallStoryScene takes no id, so the story has to be set in StoryDataManager first.
        StoryDataManager.Instance.SetPlayStoryData(StoryDataManager.StoryType.Area, storyId);
        map.sceneChange.CallStoryScene();
        map.mapState!.SetState(MapState.State.ChangeScene, true);
    }
}

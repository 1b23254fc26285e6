namespace Quenmoor.Client.Quest;

public partial class StoryDataManager
{
    /// <summary>Why a story is shown, which decides the scene that follows it.</summary>
    public enum StoryType
    {
        Before,
        After,
        Book,
        BookEvent,
        Opening,
        Area,
    }

    /// <summary>The showing that the story scene is about to play.</summary>
    public class PlayStoryData
    {
        public StoryType storyType;
    }

    /// <summary>A script by columns: element n of every array belongs to line n.</summary>
    public class StoryData
    {
        public int[] bgIds = [];
        public string[] bgm = [];
        public int[] voCharaId = [];
        public int[] voId = [];
        public int[] windowType = [];
        public int[] chara1Img = [];
        public int[] chara1Face = [];
        public int[] chara1Direction = [];
        public string[] chara1Name = [];
        public int[] chara1State = [];
        public int[] chara1Emotion = [];
        public int[] chara2Img = [];
        public int[] chara2Face = [];
        public int[] chara2Direction = [];
        public string[] chara2Name = [];
        public int[] chara2State = [];
        public int[] chara2Emotion = [];
        public int[] chara3Img = [];
        public int[] chara3Face = [];
        public int[] chara3Direction = [];
        public string[] chara3Name = [];
        public int[] chara3State = [];
        public int[] chara3Emotion = [];
        public string[] stText = [];
    }

    /// <summary>Fetches a script; with the update flag the server also marks the story as seen.</summary>
    public sealed class ParameterStory() : Parameter("app/Story/get_story_data")
    {
        public new sealed class RequestData : Parameter.RequestData
        {
            public int requestStoryId;
            public bool updateFlg;
        }

        public new sealed class ResponseData : Parameter.ResponseData
        {
            public StoryData storyData = new();
            public int[] storyCollectionIds = [];
        }
    }

    /// <summary>Fetches the ids of all stories, for the developer display.</summary>
    public sealed class ParameterStoryIds() : Parameter("app/Story/get_all_story_id");
}

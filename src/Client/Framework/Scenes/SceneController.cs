namespace kvt;

// TODO(Framework)
public sealed class SceneController : SingletonComponent<SceneController>
{
    public void LoadScene(SceneNames sceneName, bool isAdditive, bool isServer) { }
}

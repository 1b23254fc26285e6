namespace Quenmoor.Driver;

/// <summary>The stretches of the gacha that several journeys pass through.</summary>
public static class GachaSteps
{
    /// <summary>Opens the gate and taps through every prize; says how many there were.</summary>
    public static int PassReveal(this Game game)
    {
        game.WaitForScene(SceneNames.gacha_scene);
        game.Tap("gacha_start");
        var prizes = 0;
        for (var isLast = false; !isLast; prizes++)
        {
            game.Find("gacha_next");
            game.Step();
            isLast = game.Has("last");
            game.Tap("gacha_next");
            game.WaitUntilGone("gacha_next");
        }
        game.WaitForScene(SceneNames.gacha_result_scene);
        return prizes;
    }
}

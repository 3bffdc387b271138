namespace Underlode.Driver;

/// <summary>Plays the game. It reads the scene to decide, and acts only through the stick and clicks.</summary>
public sealed class Bot(TestHost host)
{
    /// <summary>How long it looks at a window before it clicks.</summary>
    internal const float SettleSeconds = 0.4f;

    /// <summary>Plays on after a win until the field is empty, instead of leaving at once.</summary>
    public bool CollectsAll { get; init; }

    /// <summary>From a first start to the world map after a number of levels. The tutorial's report comes first.</summary>
    public IEnumerable<LevelReport> PlayCampaign(int levels)
    {
        host.Until(() => host.SceneName == SceneNames.Tutorial);
        yield return PlayLevel();
        host.Click("Next").UntilScene(SceneNames.Gameplay);

        for (int number = 1; number <= levels; number++)
        {
            if (number > 1)
                EnterStage(number);
            yield return PlayLevel();
            host.Click("Next").UntilScene(SceneNames.Map);
        }
    }

    /// <summary>On the world map, plays a stage whose panel is on show.</summary>
    public void EnterStage(int number)
    {
        host.Until(() => host.CanClick("Play")).Seconds(SettleSeconds);
        host.Click(host.FindAll<Stage>().Single(stage => stage.Number == number)._buttonBehavior).UntilScene(SceneNames.Gameplay);
    }

    /// <summary>Starts the level on show, shops, and digs. It returns with the win window open.</summary>
    public LevelReport PlayLevel()
    {
        host.Until(() => host.CanClick("Start")).Frames().Click("Start").Frames();
        bool isTutorial = host.SceneName == SceneNames.Tutorial;
        var run = new LevelRun(host, isTutorial ? SceneNames.Tutorial : $"Level {host.Find<InGame>()._levelCounter.Text}");
        run.Shop();
        run.Dig(CollectsAll && !isTutorial);
        return run.Report;
    }
}

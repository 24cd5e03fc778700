/*
 * Loads a scene holding the main screens and their managers into a test world, so that scoring
 * tests can reach the managers through their static instances. Callers dispose the stage, which
 * disposes the world with it.
 */
using Hangtime.Content;

namespace Hangtime.Game.Tests;

/// <summary>The real screens and their managers, with no vehicle and no level.</summary>
internal sealed class ScoringStage : IDisposable
{
    public ScoringStage(Action? beforeLoad = null)
    {
        // World's initializer has already run by now, so a test can seed stored settings here
        // before the managers load.
        beforeLoad?.Invoke();
        Scenes.Register(GameManager.MainSceneName, () =>
        {
            var root = new SceneObject("Game");
            return [root, .. MainScreens.Build(root.Add<Camera>(), root.Add<GameManager>(), new CarParameterManager(), PointsTable.ForCars())];
        });
        Scenes.Load(GameManager.MainSceneName);
        World.Frames(3);
    }

    public TestWorld World { get; } = new();

    public GameManager Game => GameManager.Instance!;

    public PointsManager Points => PointsManager.Instance!;

    public ResultScreenManager Result => ResultScreenManager.Instance!;

    public CoinsManager Wallet => CoinsManager.Instance!;

    public void Dispose() => World.Dispose();
}

using System.Globalization;
using Hangtime.Content;
using Hangtime.Game;
using Hangtime.StandIns;
using Ostrel;

namespace Hangtime.Desktop;

/// <summary>Assembles and starts the game. It needs no display: the window, the playtest tool and tests start here.</summary>
public static class GameLaunch
{
    /// <exception cref="DataFolderException">The data folder is unusable or in use.</exception>
    public static World Start(EditionDefinition edition, WorldOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var world = new World(options);
        ShippedConfiguration.Register();
        StandInPhone.Install();
        edition.Register();
        CoreLoadHooks.AfterAssembliesLoaded();
        CoreLoadHooks.BeforeFirstScene();
        world.Start(GameManager.MainSceneName, MultiProjectTypeConfig.InitializeBeforeSceneLoad, CoreLoadHooks.AfterFirstScene);
        return world;
    }
}

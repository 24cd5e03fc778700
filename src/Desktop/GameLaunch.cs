using System.Globalization;
using Hangtime.Content;
using Hangtime.Game;
using Hangtime.StandIns;
using Ostrel;

namespace Hangtime.Desktop;

/// <summary>Assembles and starts the game. It needs no display: the window, the playtest tool and tests start here.</summary>
public static class GameLaunch
{
    /// <summary>The exit code of a launch whose last progress could not be saved.</summary>
    public const int UnsavedExitCode = 1;

    /// <exception cref="DataFolderException">The data folder is unusable, in use, or another edition's.</exception>
    public static World Start(EditionDefinition edition, WorldOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var world = new World(options with { Edition = $"edition {(int)edition.Id} {edition.Id}" });
        ShippedConfiguration.Register();
        StandInPhone.Install();
        edition.Register();
        CoreLoadHooks.AfterAssembliesLoaded();
        CoreLoadHooks.BeforeFirstScene();
        world.Start(GameManager.MainSceneName, MultiProjectTypeConfig.InitializeBeforeSceneLoad, CoreLoadHooks.AfterFirstScene);
        return world;
    }

    /// <summary>Quits, and says in one line when the progress could not be saved on the way out.</summary>
    /// <returns>The process's exit code: 0, or <see cref="UnsavedExitCode"/>.</returns>
    public static int Stop(World world)
    {
        world.Dispose();
        if (world.Unsaved is not { } why)
            return 0;
        Console.Error.WriteLine(SettingsStore.LostMessage(why));
        return UnsavedExitCode;
    }
}

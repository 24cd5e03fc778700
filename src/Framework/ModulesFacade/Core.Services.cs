/*
 * Gives static access to the services. Each getter that has a field passes it to Use by reference,
 * so the first read may start the framework and still return what that start filled in. The
 * setters skip Use, so filling a property does not itself set off a start. Callers must allow for
 * null, both for a kind with no implementation and before the start.
 */
using Ostrel.Advertisements;
using Ostrel.Assets;
using Ostrel.Audio;
using Ostrel.Data;
using Ostrel.Initialization;
using Ostrel.Input;
using Ostrel.Localization;
using Ostrel.Logging;
using Ostrel.Plexor;
using Ostrel.Plugins;
using Ostrel.States;
using Ostrel.UI;

namespace Ostrel;

// The registry fills in the property whose type is a service's identifying type. A kind with no implementation stays null.
public static partial class Core
{
    public static IDataService? Data { get => Use(in field); set; }

    public static IVorlanHostService? VorlanHost { get => Use(in field); set; }

    public static IActivityService? Activity { get => Use(in field); set; }

    public static IStateService? States { get => Use(in field); set; }

    public static IInputService? Input { get => Use(in field); set; }

    public static IAssetsService? Assets { get => Use(in field); set; }

    public static IAdvertsService? Adverts { get => Use(in field); set; }

    public static IAudioService? Audio { get => Use(in field); set; }

    public static ILocalizationService? Localization { get => Use(in field); set; }

    /// <summary>
    /// Goes through the other property's getter, so it can set off the start as well.
    /// </summary>
    public static ILocalizationService? Locale => Localization;

    public static IPluginsService? Plugins { get => Use(in field); set; }

    public static IUIService? UI { get => Use(in field); set; }

    public static ILoggerConfiguratorService? LoggerConfigurator { get => Use(in field); set; }

    public static IRemoteConfigHandler? RemoteConfigHandler { get => Use(in field); set; }
}

/*
 * Starts the whole game and checks that the framework's services come up initialized with the
 * configuration file unchanged, while a log listener gathers warnings, errors and exceptions along
 * the way.
 */
using Hangtime.Playtest;
using Ostrel;
using Ostrel.Advertisements;
using Ostrel.Assets;
using Ostrel.Config;
using Ostrel.CrossPromo;
using Ostrel.Firebase;
using Ostrel.Input;
using Ostrel.Localization;
using Ostrel.Logging;
using Ostrel.Metadata;
using Ostrel.Plexor;
using Ostrel.Privacy;

namespace Hangtime.Game.Tests;

public sealed class FrameworkStartUpTests
{
    /// <summary>The fourteen services of the shipped document.</summary>
    private static readonly Func<ICoreServiceBase?>[] Services =
    [
        Core.GetService<ILoggerConfiguratorService>, Core.GetService<IActivityService>, Core.GetService<IVorlanHostService>,
        Core.GetService<ILocalizationService>, Core.GetService<IInputService>, Core.GetService<IAssetsService>,
        Core.GetService<IApplicationMetadataService>, Core.GetService<IAdvertisementsService>, Core.GetService<IConsentService>,
        Core.GetService<IFirebaseService>, Core.GetService<IFirebaseMessagingService>,
        Core.GetService<IFirebaseCrashlyticsService>, Core.GetService<IFirebaseRemoteConfigService>, Core.GetService<CrossPromoService>,
    ];

    [Fact]
    public void TheShippedDocumentBringsEveryServiceUpWithoutAWarning() => Fresh.Run(() =>
    {
        List<string> complaints = [];
        void Note(LogLevel level, string text)
        {
            // The or-pattern is evaluated as a whole before the &&, so the OperatingSystem
            // exemption applies to all three levels. The lock guards the list against log lines
            // written from several threads.
            if (level is LogLevel.Warning or LogLevel.Error or LogLevel.Exception && !text.StartsWith("OperatingSystem: ", StringComparison.Ordinal))
                lock (complaints)
                    complaints.Add($"{level}: {text}");
        }

        // Attached before the driver is built, so messages from its construction are caught.
        ConsoleLog.Written += Note;
        try
        {
            // Disposed when the try block ends, before Note is detached, so complaints during
            // shutdown count too.
            using var game = new GameDriver();
            game.Wait(1);
            Assert.True(Core.IsInitialized);
            Assert.True(ConfigTools.IsConfigFileUnchanged);
            // The getters are called only now, after start-up; a missing service gives null, which
            // Assert.True rejects.
            Assert.All(Services, service => Assert.True(service()?.IsInitialized));
        }
        finally
        {
            ConsoleLog.Written -= Note;
        }

        Assert.Empty(complaints);
    });
}

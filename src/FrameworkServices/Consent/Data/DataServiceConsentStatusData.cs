/*
 * Reads and writes each status as a property in the data service's default local container. Every
 * operation first goes through IsUsable, which looks up the service and container key afresh; if
 * either is missing it logs an error, and the operation falls back to a harmless result. Callers
 * should await WaitForInitialization before reading, and call SaveConsentStatuses after writing.
 */
using Ostrel.Data;

namespace Ostrel.Privacy.Data;

/// <summary>Keeps decisions in the data service's default local container, for projects that have one.</summary>
public sealed class DataServiceConsentStatusData : IConsentStatusData
{
    private const string Name = nameof(DataServiceConsentStatusData);

    /// <summary>
    /// If this throws, CreateStore catches it and the controller runs without a store. If the
    /// settings keep it from throwing, the instance lives on and IsUsable handles the missing
    /// service.
    /// </summary>
    public DataServiceConsentStatusData()
    {
        if (Data is null)
        {
            Exceptions.Throw(new InvalidOperationException(
                $"{Name} requires Data module that is not installed. Either install Data module or change '$consentStatusDataTypeName' in '$ConsentConfigNode'."));
        }
    }

    private static IDataService? Data => Core.GetService<IDataService>();

    public Task WaitForInitialization()
    {
        // An unusable service counts as ready, because a task that never completed would block the
        // controller's wait and every ask behind it.
        if (!IsUsable(out IDataService? data, out string container) || data.IsContainerInitialized(container))
            return Task.CompletedTask;
        var initialized = new TaskCompletionSource();
        data.ContainerInitializationSucceeded += Finished;
        return initialized.Task;

        // The event reports every container, so other keys are ignored. The handler removes itself
        // once its own container is ready.
        void Finished(string key)
        {
            if (key != container)
                return;
            data.ContainerInitializationSucceeded -= Finished;
            initialized.TrySetResult();
        }
    }

    public ConsentStatus GetConsentStatus(ConsentType type) =>
        IsUsable(out IDataService? data, out string container) ? Status(data, container, type).Value : ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType type, ConsentStatus status)
    {
        if (IsUsable(out IDataService? data, out string container))
            Status(data, container, type).Value = status;
    }

    /// <summary>
    /// The task carries the service's own success flag and completes when the callback runs;
    /// without a usable container it is false at once.
    /// </summary>
    public Task<bool> SaveConsentStatuses()
    {
        if (!IsUsable(out IDataService? data, out string container))
            return Task.FromResult(false);
        var saved = new TaskCompletionSource<bool>();
        data.Save(container, success => saved.TrySetResult(success));
        return saved.Task;
    }

    /// <summary>
    /// Reads and writes share this lookup, so they agree on key and container; Analytics uses
    /// consent_status_Analytics.
    /// </summary>
    private static SmartProperty<ConsentStatus> Status(IDataService data, string container, ConsentType type) =>
        data.GetProperty(IConsentStatusData.KeyOf(type), container, ConsentStatus.Unknown);

    /// <summary>
    /// A missing service or key makes the container empty. True means both are present, and
    /// NotNullWhen lets callers use data without a null check.
    /// </summary>
    private static bool IsUsable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IDataService? data, out string container)
    {
        (data, container) = (Data, Data?.DefaultLocalContainerKey ?? "");
        if (data is null)
            Log.ErrorFormat("{0} not found. Make sure Data module is installed when using '{1}'.", nameof(IDataService), Name);
        else if (container.Length == 0)
            Log.ErrorFormat("{0} requires '{1}' to be set. Setting/Getting status of consents will not work.", Name, nameof(IDataService.DefaultLocalContainerKey));
        return data is not null && container.Length > 0;
    }
}

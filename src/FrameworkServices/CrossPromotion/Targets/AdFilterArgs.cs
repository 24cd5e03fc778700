/*
 * Carries an ad's identity to an IAdFilter; LocalAdFilter reads only bundleId.
 */
namespace Ostrel.CrossPromo;

public record struct AdFilterArgs(string bundleId, string numericId, string advertisingIdentifier, string idfv, string name);

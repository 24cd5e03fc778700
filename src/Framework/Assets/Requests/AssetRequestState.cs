/*
 * Separates downloading, which can be cancelled, from loading; finished requests return to Idle.
 */
namespace Ostrel.Assets;

public enum AssetRequestState
{
    Idle,
    Downloading,
    Loading,
}

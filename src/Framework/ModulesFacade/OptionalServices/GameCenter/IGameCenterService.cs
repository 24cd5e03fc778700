using Ostrel;
using Ostrel.Initialization;

namespace QvSDK.GameCenter;

/// <summary>The platform's leaderboards and achievements. No build of the game implements it, so it never starts.</summary>
[ServiceIdentifyingType]
public interface IGameCenterService : ICoreService;

using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The trains of the line, in the order in which the player earns them, each with where its horn blows its steam.</summary>
public static class Locomotives
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Puffer.Design.ToTrain(new(0, 3.1f, 1.95f), (WagonKind.Logs, 0x5b3a24)),
        Shunter.Design.ToTrain(new(0, 3.1f, -1.5f), (WagonKind.Coal, 0x6a4a32)),
        Tramcar.Design.ToTrain(new(0, 3.3f, 2.4f), (WagonKind.Coach, 0xe0b040)),
        Railbus.Design.ToTrain(new(0, 3.1f, 2.4f), (WagonKind.Coach, 0xc8402e)),
        Blackbird.Design.ToTrain(new(0, 3.5f, 2.6f), (WagonKind.Coach, 0x6b1f2a)),
        Hauler.Design.ToTrain(new(0, 3.4f, 0), (WagonKind.Tank, 0xe8e4dc)),
        Streak.Design.ToTrain(new(0, 2.8f, 1.5f), (WagonKind.Coach, 0x2f6fd0)).Won(train => (train.socialType, train.addMoreCoins) = (SocialTypeEnum.YOUTUBE, true)),
        Rackrail.Design.ToTrain(new(0, 2.75f, 1.75f), (WagonKind.Observation, 0xb3262b)).Won(train => train.premium = true),
        Colossus.Design.ToTrain(new(0, 3.6f, 3.2f), (WagonKind.Van, 0x2e7d4f)).Won(train => (train.crossPromoType, train.addMoreBoostFactor) = (DisplayAppEnumType.MOLE_METRO, 1.5f)),
    ];
}

namespace Hangtime.Content;

/// <summary>Draw the ramp on a tablet before every run, and drive the ramp you drew.</summary>
public static class Alvenor
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Alvenor)
    {
        Vehicles = AlvenorCars.All,
        Levels = [new PaperKiteHills(), new SunsetQuay(), new FrostfallRidge()],
        Upgrades = Brisolde.Definition.Upgrades,
        Framing = Framing,
        Screens = (camera, game, upgrades, points) =>
            MainScreens.Build(camera, game, menus => DrawingMenu.Build(menus, game, upgrades), points, sideOn: false),
    };

    /// <summary>On the menu the camera stands beside the tower, so that the ramp runs off to the right as it is drawn.</summary>
    private static CameraMove Framing()
    {
        CameraMove rig = Brisolde.Definition.Framing();
        rig.rotationEulerLiveOps = new Vector3(-72, -90, 0);
        rig.additionalDeltaVectorLiveOps = new Vector3(6, 28, -8);
        return rig;
    }
}

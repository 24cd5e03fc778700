namespace Hangtime.Content;

/// <summary>Turns a flyer's design into a trolley that waits at the top of the ramp, with the flyer standing on it.</summary>
internal static class FlyerAssembly
{
    private const float Travel = 0.08f;

    private const float SpringFrequency = 10;
    private static readonly Surface Bodywork = new(0.6f, 0.1f);

    /// <summary>
    /// The flyer's box, lying flat: it must cover every limb, or a limb already inside what it hits when the flyer goes
    /// limp is pushed out hard enough to stretch the body. A wingsuit is wide, a hero's fist reaches far ahead.
    /// </summary>
    private static readonly Vector3 SuitBoxCentre = new(0, 0.95f, 0.05f), SuitBoxSize = new(1.6f, 0.5f, 2.1f);

    private static readonly Vector3 EyesAt = new(0, 1.2f, 1.25f);

    /// <summary>Degrees: wide enough for the wings to show at the sides; the finger widens it further for a dive.</summary>
    private const float EyesFieldOfView = 78;

    /// <summary>Metres: close enough for the hands just below the view not to be cut open.</summary>
    private const float EyesNear = 0.05f;

    private static readonly Vector3 HeroBoxCentre = new(0, 0.95f, 0.35f), HeroBoxSize = new(1, 0.5f, 2.7f);

    public static SceneObject Build(FlyerDesign flyer, Mesh deck, Mesh wheel, FigureDesign figure)
    {
        var root = new SceneObject(flyer.Name) { Layer = RearWheelDrive.CarLayerValue };
        root.Add(new Body { Mass = LaunchDeckSketch.Weight, AngularDrag = 0.5f, CenterOfMass = new(0, 0.3f, 0), Interpolate = true, Continuous = true });
        root.AddChild("Deck").Add(new MeshRenderer { Mesh = deck });
        root.AddChild("Hull").Add(new BoxCollider
        {
            Center = new(0, LaunchDeckSketch.DeckHeight - 0.12f, 0),
            Size = new(1.3f, 0.24f, 1.9f),
            Material = Bodywork,
        });
        foreach ((string name, float x, float z) in Corners())
        {
            SceneObject ray = root.AddChild(name, new Vector3(x, LaunchDeckSketch.WheelRadius, z));
            ray.Add(new Wheel { Radius = LaunchDeckSketch.WheelRadius, SuspensionDistance = 2 * Travel });
            SceneObject shown = ray.AddChild("Tyre").AddChild("Wheel");
            if (flyer.Start == FlyerStart.Carried)
                shown.Add(new MeshRenderer { Mesh = wheel });
        }

        root.Add(new EasySuspension { naturalFrequency = SpringFrequency, dampingRatio = 0.7f, setSuspensionDistance = false });
        var drive = root.Add(new RearWheelDrive { maxAngle = 0, endDelay = 0.25f, skidmarkWidth = 0.1f, boostStartSoundPitch = new Vector2(0.95f, 1.1f) });

        // A struck hero's plinth has no motor: a held finger would roll it out from under the dummy before the strike.
        if (flyer.Start == FlyerStart.Struck)
            drive.maxTorque = 0;

        bool fistAhead = flyer.Style is FigureStyle.Hero or FigureStyle.Dummy;
        RagdollController hero = FigureKit.Mount(
            root, figure, new(0, LaunchDeckSketch.DeckHeight, 0.6f), fistAhead ? HeroBoxCentre : SuitBoxCentre, fistAhead ? HeroBoxSize : SuitBoxSize);
        // High drag settles a flyer into its glide quickly, where a body left to itself would fall for seconds.
        hero.Owner.Require<Body>().Drag = flyer.Drag;
        hero.flyingConstantForce = new Vector3(flyer.Drift, 0, 0);
        hero.fallingConstantForce = flyer.Falling;

        // A carried flyer glides from the moment it lets go. The finger takes over only once the start's delays are
        // over, over a second later, and a flyer that had no force of its own until then would drop like a stone:
        // let go at 5 m/s, a stone curves down tighter (v² / g, 2.6 m) than the tower's rounded edge, and comes
        // down onto it. The glide carries the flyer out, clear of the tower.
        if (flyer.Start == FlyerStart.Carried)
            hero.Owner.Add(new ConstantForce { Force = flyer.Falling });

        // The trolley gets its parameters on its way down after the flyer has left it: no bob on the deck by then.
        hero.useUpAndDownAnim = false;
        drive.ragdollController = hero;
        AddHandTrails(hero, flyer.Trail);
        PersonSounds.Voice(hero.Owner);
        if (flyer.XRay)
            XRay.Fit(hero);
        if (flyer.FirstPerson)
            FitEyes(hero);
        if (flyer.Start == FlyerStart.Running)
        {
            // The take-off line knows the runner by its layer, which his blocks share: he is ahead of them.
            hero.Owner.Layer = RearWheelDrive.CarLayerValue;
            hero.isRunningStage = true;
        }

        // A launched hero who wins lands on his feet and cheers where he came down.
        if (flyer.Start != FlyerStart.Carried)
            drive.happyEndingObject = Celebration(root, figure);
        return root;
    }

    private static SceneObject Celebration(SceneObject root, FigureDesign figure)
    {
        SceneObject scene = root.AddChild("Happy ending");
        scene.AddChild(FigureKit.Standing(figure, FigureClips.Celebration()));
        return scene;
    }

    private static IEnumerable<(string Name, float X, float Z)> Corners()
    {
        foreach (float z in (float[])[-LaunchDeckSketch.HalfBase, LaunchDeckSketch.HalfBase])
        {
            foreach (float x in (float[])[-LaunchDeckSketch.HalfTrack, LaunchDeckSketch.HalfTrack])
                yield return ($"Wheel {(z < 0 ? "rear" : "front")} {(x < 0 ? "left" : "right")}", x, z);
        }
    }

    // The view rests at the eyes' own origin and leans from there, so the eyes are a point just above and ahead of the
    // face, the head itself out of sight and the spread arms and wings at the edges of the picture.
    private static void FitEyes(RagdollController hero)
    {
        SceneObject eyes = hero.Owner.AddChild("Eyes", EyesAt);
        SceneObject lens = eyes.AddChild("Camera");
        hero.cameraFPV = lens.Add(new Camera { FieldOfView = EyesFieldOfView, Near = EyesNear, Order = 1 });
    }

    // The trails draw where the hands have been, so that a turn leaves a ribbon in the sky.
    private static void AddHandTrails(RagdollController hero, Color color)
    {
        foreach (string forearm in (string[])[Skeleton.ForearmLeft, Skeleton.ForearmRight])
        {
            if (hero.anim?.Owner.Find(forearm) is not { } bone)
                continue;
            bone.AddChild($"{RagdollController.UnpairedMark} trail", new Vector3(0, -0.34f, 0)).Add(new TrailRenderer
            {
                Lifetime = 1.2f,
                MinDistance = 0.5f,
                StartWidth = 0.12f,
                EndWidth = 0.01f,
                StartColor = color.WithAlpha(0.8f),
                EndColor = color.WithAlpha(0),
            });
        }
    }
}

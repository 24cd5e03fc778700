/*
 * Builds the table of race vehicles once, when the class is first set up, and looks vehicles up in
 * it by type. Each row calls a factory method for a body shape, which returns a RaceLook holding
 * its outline, wheels and painting callbacks; some shapes serve several rows through optional
 * flags. RaceLook paints Under, body, glass and Details in that order, and wheels separately in
 * Trim. Coordinates are pixels with y growing downwards, so a smaller y is higher, and the ground
 * is at 220.
 */
using static Hangtime.Content.Pen;
using static Hangtime.Content.RaceShapes;
using T = Hangtime.Game.CarTypeEnum;

namespace Hangtime.Content;

/// <summary>The race's thirty vehicle types in unlock order, which is the enumeration's, with their looks and prices.</summary>
public static class RaceRoster
{
    /// <summary>
    /// These must stay above All. Static initialisers run in the order written, and the factories
    /// read Chrome and Dark while All is being filled; placed below it, they would still hold their
    /// default value.
    /// </summary>
    private static readonly Color Chrome = Color.Hex(0xD8DEE8), Dark = Color.Hex(0x2B2F3A), Flame = Color.Hex(0xFF8C1F);

    /// <summary>
    /// A row's position is its key, because Of indexes by the enumeration's number. Add, move or
    /// remove a row only together with its enumeration member, or later types get another vehicle's
    /// look and price. The outlines made here are shared by all who read the list, so callers must
    /// not alter or dispose them.
    /// </summary>
    public static IReadOnlyList<RaceLook> All { get; } =
    [
        Coupe(T.Mustang, "BLAZER", 0, 0xE8363F, 0xF4F8FF, stripes: true),
        Jeep(T.Jeep, "RAMBLER", 0, 0x5E8C3A, 0xC9B48A),
        Snowmobile(T.Snowmobile, "FROSTBITE", 2_500, 0x2A9BFF),
        Rover(T.MoonRover, "CRATERHOP", 4_000, 0xE8ECF4, 0xFFD233),
        Tank(T.Tank, "BULWARK", 6_000, 0x6E7B45),
        Loco(T.Train, "IRONHORN", 9_000, 0xFF8C1F, 0x2C3A80),
        Formula(T.FormulaF1, "ARROWHEAD", 12_000, 0xFF4A57),
        Prop(T.Cessna, "SKIPPER", 16_000, 0xF4F8FF, 0x2A9BFF),
        Speedboat(T.Boat, "SPLASHER", 20_000, 0xF4F8FF, 0xFF4A57),
        Monster(T.MonsterTruck, "STOMPER", 25_000, 0x45CF3F),
        Coupe(T.Porche, "VELVETTE", 32_000, 0xFFD233, 0x2B2F3A, rounded: true),
        Wedge(T.Lambo, "RAZORBACK", 40_000, 0xA263FF),
        Jeep(T.YellowJeep, "SUNDANCER", 48_000, 0xFFC21F, 0x2B2F3A),
        Jeep(T.Hummer, "GOLIATH", 58_000, 0x8A7A5A, 0x2B2F3A, wide: true),
        Rally(T.SnowWRC, "SNOWDRIFT", 70_000, 0x2A9BFF, 0xFFD233),
        OldTimer(T.SnowOldCar, "GRANDPA", 82_000, 0x3FA37A),
        Rover(T.MarsRover, "DUSTDEVIL", 95_000, 0xD9824A, 0x8590B0, six: true),
        Saucer(T.Ufo, "STARGAZER", 110_000, 0x8FE0C0),
        Armoured(T.TankWheels, "RAMPART", 125_000, 0x7A8A55),
        Jeep(T.TankJeep, "SKIRMISH", 140_000, 0x6E7B45, 0x2B2F3A, gun: true),
        Steamer(T.TrainSteam, "PUFFBILLY", 160_000, 0x2B2F3A, 0xFF4A57),
        Bullet(T.TrainSpeed, "LIGHTSPEED", 180_000, 0xF4F8FF, 0x2A9BFF),
        Stocker(T.Nascar, "THUNDERLAP", 200_000, 0x2A9BFF, 0xFFD233),
        Dragster(T.Dragster, "QUARTERMILE", 225_000, 0xFF4A57),
        Heli(T.Helicopter, "WHIRLYBIRD", 250_000, 0xFF8C1F),
        Jet(T.Jetplane, "STRATOS", 280_000, 0x8590B0),
        Yacht(T.Yacht, "REGATTA", 310_000, 0xF4F8FF),
        Sub(T.Submarine, "DEEPDIVER", 340_000, 0xFFD233),
        Bus(T.MonsterBus, "SCHOOLZILLA", 370_000, 0xFFC21F),
        Monster(T.MonsterFlameTruck, "HELLFIRE", 400_000, 0x2B2F3A, flames: true),
    ];

    /// <summary>
    /// Uses the type's number as the index without checking the Type stored in the row. The second
    /// row, Jeep, is found only if T.Jeep is 1. A number outside the list throws.
    /// </summary>
    public static RaceLook Of(T type) => All[(int)type];

    /// <summary>
    /// The cabin figures are passed twice, to Car for the outline and to CarGlass for the windows,
    /// and must agree or the glass leaves the cabin. A rounded coupe has its roof at 80 instead of
    /// 86, with more rake. Trim always colours the wheels, and the stripe as well when there is
    /// one.
    /// </summary>
    private static RaceLook Coupe(T type, string name, int price, int paint, int trim, bool stripes = false, bool rounded = false) =>
        new(type, name, price, Color.Hex(paint), Color.Hex(trim))
        {
            Body = Car(14, 390, 188, 128, 150, 290, rounded ? 80 : 86, rake: rounded ? 48 : 34, bonnetDrop: rounded ? 14 : 6),
            Glass = CarGlass(128, 150, 290, rounded ? 80 : 86, rake: rounded ? 48 : 34),
            Wheels = [(96, 34), (318, 34)],
            Details = pen =>
            {
                if (stripes)
                    Stripe(pen, 22, 382, 150, 10, Color.Hex(trim));
                // Drawn after the stripe, which runs on to x 382 and would otherwise cover the
                // lamp at 380.
                Headlight(pen, 380, 150);
                Taillight(pen, 14, 144);
            },
        };

    /// <summary>
    /// The outline is drawn by hand, so the glass has to be kept inside it by hand too. At x 310
    /// the sloping bonnet edge is at about y 111, and the glass corner at 122 stays 11 pixels
    /// within.
    /// </summary>
    private static RaceLook Wedge(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Chrome)
    {
        Body = Poly((12, 190), (12, 140), (40, 128), (150, 116), (206, 88), (262, 88), (392, 150), (392, 190)),
        Glass = Poly((190, 116), (214, 96), (258, 96), (310, 122)),
        Wheels = [(92, 32), (322, 32)],
        Details = pen =>
        {
            Stripe(pen, 60, 360, 160, 6, Color.Hex(0x2B2F3A));
            Headlight(pen, 382, 158);
        },
    };

    /// <summary>
    /// Serves four rows. With wide the cabin reaches back-to-front from 120 to 296 instead of 268
    /// and its roof drops from y 52 to 58; body and glass make the same choice so that they still
    /// fit.
    /// </summary>
    private static RaceLook Jeep(T type, string name, int price, int paint, int trim, bool wide = false, bool gun = false) =>
        new(type, name, price, Color.Hex(paint), Color.Hex(trim))
        {
            Body = Car(18, 384, 170, 112, 120, wide ? 296 : 268, wide ? 58 : 52, rake: 10, bonnetDrop: 2),
            Glass = CarGlass(112, 120, wide ? 296 : 268, wide ? 58 : 52, rake: 10),
            Wheels = [(92, 42), (312, 42)],
            Details = pen =>
            {
                // The spare hangs on the tail: it starts at x 6, while the body starts at 18.
                pen.Inked(Rect(6, 118, 26, 160, 6), Dark.Lighter(0.2f), Dark);
                pen.Fill(Rect(300, 118, 378, 124, 3), Color.Hex(trim));
                Headlight(pen, 376, 132);
                // The gun's heights suit the narrow cabin. Its post ends at y 56, 4 pixels inside
                // a roof at 52, but a wide roof starts at 58. No row asks for both flags.
                if (gun)
                {
                    pen.Inked(Rect(150, 30, 200, 50, 6), Color.Hex(0x4A4F5C), Dark);
                    pen.InkedStroke(Poly((200, 38), (290, 30)), Color.Hex(0x4A4F5C), 10);
                    pen.Stroke(Poly((175, 50), (175, 56)), Dark, 10);
                }
            },
        };

    /// <summary>
    /// Cabin numbers are repeated in Car and CarGlass and change together. The tail wing starts at
    /// x 14, 6 pixels behind the body.
    /// </summary>
    private static RaceLook Rally(T type, string name, int price, int paint, int trim) => new(type, name, price, Color.Hex(paint), Color.Hex(trim))
    {
        Body = Car(20, 386, 180, 124, 140, 276, 74, rake: 40, bonnetDrop: 10),
        Glass = CarGlass(124, 140, 276, 74, rake: 40),
        Wheels = [(100, 36), (310, 36)],
        Details = pen =>
        {
            pen.Fill(Circle(210, 150, 20), Color.White);
            pen.Fill(Rect(14, 112, 60, 120, 4), Color.Hex(trim));
            // Painted after the white disc, whose lower edge is at y 170, so the stripe crosses
            // it.
            Stripe(pen, 70, 380, 166, 8, Color.Hex(trim));
            Headlight(pen, 376, 146);
        },
    };

    /// <summary>
    /// The outline is path text: M moves, L draws a line, Q a curve through a control point, and Z
    /// closes the shape.
    /// </summary>
    private static RaceLook OldTimer(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Chrome)
    {
        Body = Path("M20,184 L20,130 Q24,112 60,110 L110,110 L130,58 Q134,50 150,50 L250,50 Q264,50 270,62 L290,110 L340,112 Q386,116 388,146 L388,184 Z"),
        Glass = Poly((142, 104), (156, 62), (252, 62), (270, 104)),
        Wheels = [(86, 36), (318, 36)],
        Details = pen =>
        {
            // A Q curve gets only halfway to its control point here, so this arch peaks at y 160,
            // not 140. The arches are centred near the wheels at 86 and 318; move them with the
            // wheels.
            pen.InkedStroke(Path("M40,180 Q90,140 140,180"), Chrome, 8);
            pen.InkedStroke(Path("M266,180 Q318,140 368,180"), Chrome, 8);
            Headlight(pen, 380, 132);
        },
    };

    /// <summary>
    /// Has no Glass, so RaceLook skips that step; the driver's helmet is drawn in Details instead.
    /// The wheels differ in size, and as each centre is 220 less its radius, they sit at y 182 and
    /// 186 and both touch the ground.
    /// </summary>
    private static RaceLook Formula(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Chrome)
    {
        Body = Path("M30,176 L30,120 L70,120 L76,150 L170,146 L200,112 L236,112 L252,146 L380,160 Q394,164 394,176 Z"),
        Wheels = [(90, 38), (322, 34)],
        Details = pen =>
        {
            pen.Inked(Rect(14, 96, 66, 110, 4), Dark.Lighter(0.2f), Dark);
            pen.Inked(Circle(214, 112, 16), Color.White, Chrome);
            pen.Inked(Rect(372, 160, 398, 178, 4), Dark.Lighter(0.2f), Dark);
        },
    };

    private static RaceLook Stocker(T type, string name, int price, int paint, int trim) => new(type, name, price, Color.Hex(paint), Color.Hex(trim))
    {
        Body = Car(12, 392, 192, 132, 150, 286, 92, rake: 44, bonnetDrop: 8),
        Glass = CarGlass(132, 150, 286, 92, rake: 44),
        Wheels = [(94, 32), (322, 32)],
        Details = pen =>
        {
            pen.Inked(Circle(210, 160, 22), Color.White);
            // The bar is centred on the disc: 202 to 218 gives x 210, and 150 to 170 gives y 160.
            pen.Fill(Rect(202, 150, 218, 170, 3), Color.Hex(trim));
            Stripe(pen, 16, 388, 178, 8, Color.Hex(trim));
            pen.Inked(Rect(8, 114, 44, 122, 3), Color.Hex(trim));
        },
    };

    /// <summary>
    /// Radii of 52 and 22 put the wheel centres at y 168 and 198, so the low nose and high tail
    /// still share one ground line.
    /// </summary>
    private static RaceLook Dragster(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Chrome)
    {
        Body = Path("M20,180 L20,110 L80,110 L96,150 L150,150 L176,128 L214,128 L226,160 L392,176 L392,186 L20,186 Z"),
        Wheels = [(70, 52), (360, 22)],
        Details = pen =>
        {
            pen.Inked(Rect(8, 84, 60, 98, 4), Dark.Lighter(0.2f), Dark);
            // The strut joins the wing's underside at y 98 to the body's top at 110.
            pen.InkedStroke(Poly((30, 98), (30, 110)), Dark, 8);
            pen.Inked(Rect(120, 112, 150, 150, 4), Chrome, Color.Hex(0x8590B0));
            pen.Inked(Circle(196, 128, 14), Color.White, Chrome);
        },
    };

    /// <summary>
    /// Leaves Wheels empty, so nothing is drawn for them. Skis and track go in Under, where the
    /// body painted afterwards hides their upper ends.
    /// </summary>
    private static RaceLook Snowmobile(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Chrome)
    {
        Body = Path("M60,170 L60,130 Q70,110 120,108 L230,100 L300,118 Q340,128 352,160 L352,170 Z"),
        Glass = Poly((230, 100), (262, 70), (284, 74), (268, 110)),
        IsTall = false,
        Under = pen =>
        {
            pen.InkedStroke(Path("M40,204 L300,204 Q350,204 372,186"), Chrome, 10);
            // The struts start at the body's lower edge, y 170, and end on the ski at 204. The
            // track comes last in this callback and so lies over them.
            pen.InkedStroke(Poly((110, 170), (110, 204)), Chrome, 8);
            pen.InkedStroke(Poly((290, 170), (290, 204)), Chrome, 8);
            Track(pen, 56, 220, 166);
        },
        Details = pen =>
        {
            pen.Inked(Rect(120, 92, 200, 106, 6), Dark.Lighter(0.2f), Dark);
            Headlight(pen, 344, 150);
        },
    };

    /// <summary>
    /// Six means three wheels seen from the side. They shrink from 34 to 30 so that three fit,
    /// spaced 135 apart, and their centres drop from y 186 to 190.
    /// </summary>
    private static RaceLook Rover(T type, string name, int price, int paint, int trim, bool six = false) =>
        new(type, name, price, Color.Hex(paint), Color.Hex(trim))
        {
            Body = Rect(40, 118, 370, 160, 12),
            Wheels = six ? [(70, 30), (205, 30), (340, 30)] : [(84, 34), (326, 34)],
            Details = pen =>
            {
                pen.InkedStroke(Poly((260, 118), (280, 60)), Chrome, 6);
                pen.Inked(Path("M250,62 Q280,20 322,48 Z"), Chrome, Color.Hex(0x8590B0));
                pen.Inked(Rect(80, 80, 200, 118, 8), Color.Hex(0x2C3A80).Lighter(0.3f), Color.Hex(0x2C3A80));
                // Lines fall at x 95, 125, 155 and 185, which leaves 15 pixels at both ends of the
                // panel from 80 to 200.
                for (int i = 0; i < 4; i++)
                    pen.Stroke(Poly((95 + i * 30, 84), (95 + i * 30, 114)), Color.Hex(0x8FE0FF), 3);
                pen.InkedStroke(Poly((130, 80), (120, 50)), Chrome, 5);
            },
        };

    /// <summary>
    /// With no wheels, the craft hangs above the ground and Bobs marks it as hovering.
    /// </summary>
    private static RaceLook Saucer(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Chrome)
    {
        Body = Path("M20,140 Q200,90 380,140 Q200,190 20,140 Z"),
        Glass = Path("M130,118 Q140,52 200,50 Q262,52 272,118 Z"),
        Bobs = true,
        Details = pen =>
        {
            // Lamps at x 80, 140, 200, 260 and 320 are even about 200, the middle of the canvas.
            for (int i = 0; i < 5; i++)
                pen.Inked(Circle(80 + i * 60, 148, 9), Color.Hex(0xFFF6B0), Color.Hex(0xFFD24A));
            // The beam starts at y 170, under the hull, and is see-through, so the background
            // shows in it.
            pen.Fill(Path("M150,170 L250,170 L300,218 L100,218 Z"), Color.Hex(0xFFF6B0).WithAlpha(0.35f));
        },
    };

    /// <summary>
    /// The track is painted under the hull, which overlaps its top: the hull ends at y 160 and the
    /// track is placed at 156. The turret's base and the hull's top share y 128.
    /// </summary>
    private static RaceLook Tank(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Chrome)
    {
        Body = Poly((30, 160), (50, 128), (360, 128), (384, 160)),
        Under = pen => Track(pen, 24, 388, 156),
        Details = pen =>
        {
            pen.Inked(Path("M120,128 L140,90 Q150,80 170,80 L250,80 Q262,82 268,94 L280,128 Z"), Color.Hex(paint).Lighter(0.15f), Color.Hex(paint));
            // Starts at the turret's front edge and is drawn after it, so the joint is covered.
            pen.InkedStroke(Poly((270, 100), (392, 96)), Color.Hex(paint).Darker(0.2f), 12);
            pen.Inked(Rect(170, 66, 200, 80, 4), Dark.Lighter(0.2f), Dark);
        },
    };

    /// <summary>
    /// Wheels stand in two pairs, 82 apart within a pair and 116 between them. Turret and hull meet
    /// at y 104.
    /// </summary>
    private static RaceLook Armoured(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Dark)
    {
        Body = Poly((16, 170), (16, 120), (60, 104), (330, 104), (392, 136), (392, 170)),
        Wheels = [(64, 30), (146, 30), (262, 30), (344, 30)],
        Details = pen =>
        {
            pen.Inked(Rect(150, 72, 250, 104, 8), Color.Hex(paint).Lighter(0.15f), Color.Hex(paint));
            pen.InkedStroke(Poly((250, 86), (372, 80)), Color.Hex(paint).Darker(0.2f), 10);
            pen.Inked(Rect(290, 114, 340, 130, 4), Color.Hex(0xBFEFFF), Color.Hex(0x5BB8E8));
        },
    };

    /// <summary>
    /// Trim is set to Dark, which keeps the wheels dark; the trim argument colours just the stripe.
    /// Compare Steamer, which passes it on to the wheels.
    /// </summary>
    private static RaceLook Loco(T type, string name, int price, int paint, int trim) => new(type, name, price, Color.Hex(paint), Dark)
    {
        Body = Path("M10,190 L10,70 Q10,60 20,60 L150,60 L150,100 L360,100 Q392,104 392,140 L392,190 Z"),
        Glass = Rect(40, 74, 120, 108, 8),
        Wheels = [(70, 26), (140, 26), (260, 26), (330, 26)],
        Details = pen =>
        {
            Stripe(pen, 14, 388, 150, 14, Color.Hex(trim));
            pen.Inked(Rect(200, 80, 226, 100, 4), Dark.Lighter(0.2f), Dark);
            Headlight(pen, 384, 124);
        },
    };

    private static RaceLook Steamer(T type, string name, int price, int paint, int trim) => new(type, name, price, Color.Hex(paint), Color.Hex(trim))
    {
        Body = Path("M10,186 L10,66 L120,66 L120,104 L340,104 Q372,104 372,140 L372,186 Z"),
        Glass = Rect(36, 80, 96, 110, 6),
        Wheels = [(80, 40), (190, 40), (300, 40)],
        Details = pen =>
        {
            pen.Inked(Rect(250, 56, 284, 104, 4), Color.Hex(0x4A4F5C), Dark);
            // Drawn after the chimney and 4 pixels over its top, so no gap shows.
            pen.Inked(Rect(242, 46, 292, 60, 4), Color.Hex(trim));
            pen.Inked(Poly((372, 176), (398, 200), (372, 200)), Color.Hex(trim));
            Stripe(pen, 124, 368, 130, 10, Color.Hex(trim));
            // The two puffs shrink, fade and drift left, behind an engine that faces right. The
            // upper one reaches y 14 - 11 = 3, so there is little room above it.
            pen.Fill(Circle(264, 28, 16), Color.White.WithAlpha(0.8f));
            pen.Fill(Circle(236, 14, 11), Color.White.WithAlpha(0.6f));
        },
    };

    private static RaceLook Bullet(T type, string name, int price, int paint, int trim) => new(type, name, price, Color.Hex(paint), Dark)
    {
        Body = Path("M6,190 L6,92 Q6,80 20,80 L250,80 Q360,84 396,176 L396,190 Z"),
        Glass = Path("M270,90 Q330,96 360,140 L300,140 Z"),
        Wheels = [(60, 20), (120, 20), (270, 20), (330, 20)],
        Details = pen =>
        {
            Stripe(pen, 8, 390, 150, 12, Color.Hex(trim));
            // Windows start at x 30, 86, 142 and 198, each 40 wide with 16 between. The last ends
            // at 238, clear of the nose glass at 270.
            for (int i = 0; i < 4; i++)
                pen.Inked(Rect(30 + i * 56, 96, 70 + i * 56, 124, 6), Color.Hex(0xBFEFFF), Color.Hex(0x5BB8E8));
        },
    };

    /// <summary>
    /// The wing is painted in Details because it must lie over the body. The trim argument goes to
    /// wing and stripe, not to the wheels.
    /// </summary>
    private static RaceLook Prop(T type, string name, int price, int paint, int trim) => new(type, name, price, Color.Hex(paint), Dark)
    {
        Body = Path("M12,100 L40,50 L70,50 L90,110 L300,106 Q350,108 370,124 Q350,142 300,144 L90,146 Q40,140 12,120 Z"),
        Glass = Path("M250,110 L270,92 L316,98 L330,112 Z"),
        Wheels = [(140, 16), (300, 16)],
        Details = pen =>
        {
            pen.Inked(Path("M150,120 L250,120 L210,136 L140,136 Z"), Color.Hex(trim));
            Stripe(pen, 90, 300, 126, 6, Color.Hex(trim));
            // Both legs share their x with a wheel, 140 and 300. The wheels' tops are at 220 - 2 *
            // 16 = 188, just below the legs' ends at 186; a change to Wheels needs one here.
            pen.InkedStroke(Poly((140, 146), (140, 186)), Dark, 5);
            pen.InkedStroke(Poly((300, 144), (300, 186)), Dark, 5);
            // Centred on y 124, the height of the nose tip.
            pen.Inked(Rect(368, 88, 378, 160, 4), Color.Hex(0x8590B0));
        },
    };

    private static RaceLook Jet(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Dark)
    {
        Body = Path("M10,110 L30,50 L60,50 L90,104 L320,100 Q380,104 396,124 Q380,144 320,146 L80,146 Q30,140 10,130 Z"),
        Glass = Path("M290,104 Q320,88 350,104 L350,112 L290,112 Z"),
        Bobs = true,
        Details = pen =>
        {
            pen.Inked(Path("M160,124 L260,124 L180,170 L130,170 Z"), Color.Hex(paint).Darker(0.15f));
            pen.Inked(Rect(60, 120, 120, 142, 10), Color.Hex(0x4A4F5C), Dark);
            // The flame starts at the engine's left end, x 60, and points to its tail at y 131,
            // the engine's middle height. It overlaps the body, so it has to be painted here and
            // not in Under.
            pen.Fill(Path("M60,124 L20,131 L60,138 Z"), Flame);
            Stripe(pen, 100, 320, 116, 5, Color.Hex(0xFF4A57));
        },
    };

    private static RaceLook Heli(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Dark)
    {
        Body = Path("M20,100 L60,96 L150,110 Q170,80 240,80 Q330,82 340,140 Q330,170 250,170 L170,166 Q150,150 150,130 L60,112 L20,116 Z"),
        Glass = Path("M260,92 Q320,96 330,140 L270,140 Z"),
        IsTall = true,
        Bobs = true,
        Details = pen =>
        {
            pen.InkedStroke(Poly((230, 80), (230, 58)), Dark, 8);
            // The blade runs from 90 to 370, centred on the mast at x 230.
            pen.InkedStroke(Poly((90, 58), (370, 58)), Dark.Lighter(0.3f), 8);
            pen.Inked(Circle(26, 106, 18), Color.Hex(0x8590B0).WithAlpha(0.6f));
            // The skids lie at y 190, 30 pixels above the ground, so the craft is seen in the air.
            pen.InkedStroke(Poly((170, 190), (330, 190)), Dark, 6);
            pen.InkedStroke(Poly((200, 168), (190, 190)), Dark, 5);
            pen.InkedStroke(Poly((300, 168), (310, 190)), Dark, 5);
        },
    };

    /// <summary>
    /// The outboard motor starts at x 4, behind the stern at 16, and is drawn over the hull.
    /// </summary>
    private static RaceLook Speedboat(T type, string name, int price, int paint, int trim) => new(type, name, price, Color.Hex(paint), Dark)
    {
        Body = Path("M16,120 L370,120 Q396,120 396,110 Q360,176 300,186 L40,186 Q20,170 16,120 Z"),
        Glass = Path("M200,120 L240,90 L268,92 L250,120 Z"),
        Bobs = true,
        Details = pen =>
        {
            Stripe(pen, 30, 360, 140, 12, Color.Hex(trim));
            pen.Inked(Rect(4, 100, 30, 150, 6), Color.Hex(0x4A4F5C), Dark);
        },
    };

    private static RaceLook Yacht(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Dark)
    {
        Body = Path("M20,150 L380,150 Q396,150 396,140 Q360,190 300,196 L60,196 Q30,184 20,150 Z"),
        IsTall = true,
        Bobs = true,
        Details = pen =>
        {
            // The mast is 8 wide about x 200, so it covers 196 to 204. The sails start at 206 and
            // 194, which leaves 2 pixels on either side.
            pen.InkedStroke(Poly((200, 150), (200, 10)), Color.Hex(0x9A6A40), 8);
            pen.Inked(Path("M206,16 L206,140 L330,140 Z"), Color.White, Color.Hex(0xDDE6F4));
            pen.Inked(Path("M194,30 L194,140 L90,140 Z"), Color.Hex(0xFF4A57), Color.Hex(0xD93340));
            Stripe(pen, 40, 370, 166, 8, Color.Hex(0x2A9BFF));
        },
    };

    private static RaceLook Sub(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Dark)
    {
        Body = Path("M40,150 Q40,100 120,100 L310,100 Q392,104 392,150 Q392,196 310,198 L120,198 Q40,196 40,150 Z"),
        Bobs = true,
        Details = pen =>
        {
            // The tower's foot at y 104 sinks 4 pixels into the hull, whose top is at 100.
            pen.Inked(Rect(180, 64, 260, 104, 10), Color.Hex(paint).Darker(0.1f));
            pen.InkedStroke(Poly((230, 64), (230, 30), (250, 30)), Dark, 6);
            for (int i = 0; i < 3; i++)
                pen.Inked(Circle(150 + i * 70, 146, 15), Color.Hex(0xBFEFFF), Color.Hex(0x5BB8E8));
            // The fin's point meets the hull's stern at (40, 150), and its wide end reaches back
            // to x 12.
            pen.Inked(Path("M40,150 L12,124 L12,176 Z"), Color.Hex(0x8590B0));
        },
    };

    /// <summary>
    /// The body stops at y 130 and wheels of radius 62 have their centres at 158, which gives the
    /// raised stance. The struts in Details bridge that space at the wheels' own x, 92 and 310.
    /// </summary>
    private static RaceLook Monster(T type, string name, int price, int paint, bool flames = false) => new(type, name, price, Color.Hex(paint), Chrome)
    {
        Body = Car(26, 378, 130, 82, 120, 256, 28, rake: 20, bonnetDrop: 6),
        Glass = CarGlass(82, 120, 256, 28, rake: 20),
        Wheels = [(92, 62), (310, 62)],
        IsTall = true,
        Details = pen =>
        {
            pen.InkedStroke(Poly((92, 130), (92, 156)), Chrome, 10);
            pen.InkedStroke(Poly((310, 130), (310, 156)), Chrome, 10);
            Headlight(pen, 370, 100);
            // Everything after this return is for the flame truck; parts meant for both trucks go
            // above it.
            if (!flames)
                return;
            pen.Inked(Path("M260,90 Q300,60 320,90 Q340,70 370,96 L370,120 L260,120 Z"), Color.Hex(0xFFD233), Flame);
            pen.Inked(Path("M40,96 Q70,70 90,96 Q110,76 130,100 L130,120 L40,120 Z"), Color.Hex(0xFFD233), Flame);
        },
    };

    /// <summary>
    /// Windows are part of Details, not Glass, as there are several. The wheels rise to y 104, over
    /// the body's lower edge at 140.
    /// </summary>
    private static RaceLook Bus(T type, string name, int price, int paint) => new(type, name, price, Color.Hex(paint), Chrome)
    {
        Body = Path("M10,140 L10,30 Q10,18 24,18 L350,18 Q390,20 392,70 L392,140 Z"),
        Wheels = [(90, 58), (316, 58)],
        IsTall = true,
        Details = pen =>
        {
            // Five windows of 50 pixels start 62 apart, from x 24; the last ends at 322, before
            // the windscreen at 340.
            for (int i = 0; i < 5; i++)
                pen.Inked(Rect(24 + i * 62, 34, 74 + i * 62, 72, 6), Color.Hex(0xBFEFFF), Color.Hex(0x5BB8E8));
            pen.Inked(Rect(340, 34, 384, 80, 8), Color.Hex(0xBFEFFF), Color.Hex(0x5BB8E8));
            Stripe(pen, 12, 390, 96, 10, Dark);
            Headlight(pen, 382, 112);
        },
    };
}

namespace Hangtime.Content;

/// <summary>The pieces that make a heavy machine a locomotive: a boiler or a long hood, buffers, a cowcatcher, rods and a pantograph.</summary>
public static class TrainParts
{
    private static readonly Color Smokebox = Color.Hex(0x23262b);
    private static readonly Color Brass = Color.Hex(0xd8a93a);

    extension(MachineSketch loco)
    {
        /// <summary>A steam boiler lying along the frame, with a dark smokebox at its front and brass bands.</summary>
        public void Boiler(float rear, float front, float y, float radius)
        {
            MeshBuilder body = loco.Body;
            body.Cylinder(new(0, y, rear), new(0, y, front - 0.35f), radius, loco.Design.Paint, 14);
            body.Cylinder(new(0, y, front - 0.35f), new(0, y, front), radius * 1.04f, Smokebox, 14);
            body.Cylinder(new(0, y, front - 0.02f), new(0, y, front + 0.04f), radius * 0.8f, Smokebox.Lighter(0.15f), 14);
            for (int band = 1; band < 4; band++)
            {
                float z = rear + (front - 0.35f - rear) * band / 4;
                body.Cylinder(new(0, y, z - 0.03f), new(0, y, z + 0.03f), radius + 0.02f, Brass, 14);
            }
        }

        /// <summary>A chimney that widens to its lip, and a steam dome behind it.</summary>
        public void Chimney(float z, float foot, float height, float radius, float? domeZ = null)
        {
            MeshBuilder body = loco.Body;
            body.Taper(new(0, foot, z), new(0, foot + height, z), radius * 0.8f, radius * 1.25f, Smokebox, 10);
            body.Cylinder(new(0, foot + height - 0.08f, z), new(0, foot + height, z), radius * 1.35f, Smokebox.Lighter(0.1f), 10);
            if (domeZ is { } dome)
                body.Sphere(new(0, foot, dome), new Vector3(radius * 1.3f, radius * 1.1f, radius * 1.3f), Brass, 10);
        }

        /// <summary>A long engine hood of a diesel, with louvres down its flanks.</summary>
        public void Hood(float rear, float front, float top, float halfWidth)
        {
            MachineDesign design = loco.Design;
            loco.Bonnet.BevelBox(new(0, (design.Deck + top) / 2, (rear + front) / 2), new(halfWidth * 2, top - design.Deck, front - rear), 0.12f, design.Paint);
            for (float z = rear + 0.3f; z < front - 0.2f; z += 0.35f)
            {
                loco.Bonnet.BothSides(() => loco.Bonnet.Box(new(halfWidth + 0.01f, top - 0.3f, z), new(0.02f, 0.3f, 0.18f), design.Paint.Darker(0.3f)));
            }
        }

        /// <summary>A coach body as long as the frame, with a row of windows and a rounded roof.</summary>
        public void Coach(float rear, float front, float top, float halfWidth, Color stripe)
        {
            MachineDesign design = loco.Design;
            float middle = (rear + front) / 2, length = front - rear, height = top - design.Deck;
            loco.Body.BevelBox(new(0, design.Deck + height / 2, middle), new(halfWidth * 2, height, length), 0.1f, design.Paint);
            loco.Body.Box(new(0, design.Deck + height * 0.25f, middle), new(halfWidth * 2 + 0.02f, 0.16f, length - 0.2f), stripe);
            loco.Body.Sphere(new(0, top, middle), new Vector3(halfWidth * 0.98f, 0.22f, length / 2 - 0.05f), design.Paint.Lighter(0.15f), 12);
            for (float z = rear + 0.6f; z < front - 0.9f; z += 0.9f)
            {
                loco.Glass.BothSides(() => loco.Glass.Box(new(halfWidth + 0.01f, design.Deck + height * 0.62f, z), new(0.02f, height * 0.32f, 0.6f), Color.White));
            }
        }

        /// <summary>A raked nose with a wide windscreen, for a fast train.</summary>
        public void StreamlinedNose(float from, float to, float top, float halfWidth)
        {
            MachineDesign design = loco.Design;
            loco.Tool.TaperedBox(new(0, (design.Deck + top) / 2, (from + to) / 2), new(halfWidth * 2, top - design.Deck, to - from), new(0.85f, 0.3f), design.Paint);
            loco.Glass.TaperedBox(new(0, top - 0.25f, from + 0.2f), new(halfWidth * 1.7f, 0.4f, 0.5f), new(0.8f, 0.7f), Color.White);
        }

        /// <summary>A cowcatcher of bars under the front buffer beam.</summary>
        public void Cowcatcher(float z, float halfWidth)
        {
            MachineDesign design = loco.Design;
            float bottom = design.Floor - 0.15f;
            for (int bar = -3; bar <= 3; bar++)
            {
                float x = bar * halfWidth / 3;
                loco.Tool.Beam(new(x, design.Floor + 0.2f, z), new(x * 0.4f, bottom, z + 0.6f), 0.06f, Color.Hex(0xb3262b));
            }

            loco.Tool.Beam(new(-halfWidth, design.Floor + 0.2f, z), new(halfWidth, design.Floor + 0.2f, z), 0.1f, Color.Hex(0xb3262b));
        }

        /// <summary>Two sprung buffers at each end of the frame, at the height of a coupling.</summary>
        public void Buffers(float y)
        {
            MachineDesign design = loco.Design;
            float x = design.HalfWidth * 0.65f;
            foreach (float side in (float[])[-x, x])
            {
                loco.Counterweight.Cylinder(new(side, y, design.Tail), new(side, y, design.Tail - 0.3f), 0.07f, CarColors.Steel);
                loco.Counterweight.Cylinder(new(side, y, design.Tail - 0.3f), new(side, y, design.Tail - 0.35f), 0.16f, Smokebox);
            }

            loco.Counterweight.Box(new(0, y, design.Tail - 0.05f), new(design.HalfWidth * 2, 0.3f, 0.1f), Color.Hex(0xb3262b));
        }

        /// <summary>The coupling rods along both flanks that tie the driving wheels together.</summary>
        public void Rods(float height)
        {
            MachineDesign design = loco.Design;
            float x = design.Front.X + design.Front.Width / 2 + 0.05f;
            loco.Body.BothSides(() => loco.Body.Beam(new(x, height, design.Rear.Z), new(x, height, design.Front.Z), 0.07f, CarColors.Steel));
        }

        /// <summary>A folding current collector on the roof.</summary>
        public void Pantograph(float z, float roof)
        {
            MeshBuilder body = loco.Body;
            body.Beam(new(0, roof, z - 0.5f), new(0, roof + 0.7f, z), 0.05f, CarColors.Steel);
            body.Beam(new(0, roof + 0.7f, z), new(0, roof + 1.1f, z - 0.4f), 0.05f, CarColors.Steel);
            body.Beam(new(-0.7f, roof + 1.1f, z - 0.4f), new(0.7f, roof + 1.1f, z - 0.4f), 0.05f, Smokebox);
        }
    }
}

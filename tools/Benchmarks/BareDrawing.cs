/*
 * Opens a hidden SDL window on the offscreen video driver and draws pictures into it with raw
 * OpenGL and Skia, which share one context and so one set of OpenGL state. Run first builds a
 * Painting, which compiles the shaders, uploads the triangles and makes the render targets. For
 * each picture it then calls Painting.Draw, lets Skia forget what it knew of the state, paints the
 * buttons with Interface, and waits for the GPU. That order matters, since the buttons go over the
 * finished scene in framebuffer 0. The median time leaves as one line of JSON, whose drawMsMedian
 * key is the one Pairing compares with the game's.
 */
using System.Diagnostics;
using System.Globalization;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hangtime.Benchmarks;

/// <summary>
/// What a picture of ours costs the libraries alone, at 540 x 960 with no display: so many lit, shadowed triangles in so
/// many draw calls, the shadow map drawn first, and Skia's gradient buttons and changing labels over them on the same
/// context. At high quality the scene goes through an offscreen target and a smoothing pass, and the shadow map has
/// two cascades of 1024 instead of one of 512. Each picture is timed to its end, as the playtest times the game's.
/// </summary>
internal static unsafe class BareDrawing
{
    private const int Width = 540, Height = 960;
    private const int WarmUpPictures = 20, TimedPictures = 120;
    /// <summary>
    /// In three columns these make eight rows; the last ends at 12 + 7 * 72 + 200 + 60 = 776,
    /// inside the 960 pixels of height.
    /// </summary>
    private const int Buttons = 24;
    /// <summary>
    /// Half the side of the field in world units: piece centres lie within 60 of the origin in x
    /// and z, and the sun's orthographic view is sized from the same number.
    /// </summary>
    private const float Spread = 60;

    /// <summary>
    /// The matrices arrive in System.Numerics' memory order without transposing, which GLSL reads
    /// as column-major, so a product written A * B in C# acts here as B * A on a column vector.
    /// Using mat3(model) on the normal is enough because the pieces are only translated.
    /// </summary>
    private const string SceneVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 color;
        uniform mat4 model;
        uniform mat4 viewToClip;
        uniform mat4 toShadow;
        out vec3 shade;
        out vec3 inShadow;
        out vec3 facing;
        void main() {
            vec4 world = model * vec4(position, 1);
            gl_Position = viewToClip * world;
            vec4 s = toShadow * world;
            inShadow = s.xyz / s.w * 0.5 + 0.5;
            facing = mat3(model) * normal;
            shade = color;
        }
        """;

    /// <summary>
    /// Nine depth comparisons are summed, so lit runs from 0 to 9 and is divided by 9. The offset
    /// of -0.002 brings the compared depth nearer the sun, so that a surface does not shadow itself
    /// through rounding. Colour runs from 0.35 of its shade without sun to the whole shade in full
    /// sun.
    /// </summary>
    private const string SceneFragment = """
        #version 330 core
        in vec3 shade;
        in vec3 inShadow;
        in vec3 facing;
        uniform sampler2DShadow shadowMap;
        uniform vec3 toSun;
        out vec4 outColor;
        void main() {
            float lit = 0.0;
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++)
                    lit += texture(shadowMap, inShadow + vec3(vec2(x, y) / 1024.0, -0.002));
            float sun = max(dot(normalize(facing), toSun), 0.0) * lit / 9.0;
            outColor = vec4(shade * (0.35 + 0.65 * sun), 1);
        }
        """;

    private const string CasterVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        uniform mat4 model;
        uniform mat4 toShadow;
        void main() { gl_Position = toShadow * model * vec4(position, 1); }
        """;

    /// <summary>
    /// Nothing is written here, because the shadow pass needs only the depth that the rasteriser
    /// stores by itself.
    /// </summary>
    private const string CasterFragment = """
        #version 330 core
        void main() { }
        """;

    /// <summary>
    /// Builds one triangle larger than the screen from the vertex number alone. Numbers 0, 1 and 2
    /// give uv (0,0), (2,0) and (0,2), hence positions (-1,-1), (3,-1) and (-1,3), which cover the
    /// whole viewport without a diagonal seam.
    /// </summary>
    private const string SmoothVertex = """
        #version 330 core
        out vec2 uv;
        void main() {
            uv = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(uv * 2.0 - 1.0, 0, 1);
        }
        """;

    /// <summary>
    /// Keeps 70% of each pixel and takes 7.5% from each of its four neighbours. The picture sampler
    /// is never set from C#, so it keeps its default of texture unit 0, where Draw binds the
    /// offscreen colour.
    /// </summary>
    private const string SmoothFragment = """
        #version 330 core
        in vec2 uv;
        uniform sampler2D picture;
        out vec4 outColor;
        void main() {
            vec2 texel = 1.0 / vec2(textureSize(picture, 0));
            vec4 middle = texture(picture, uv);
            vec4 around = texture(picture, uv + vec2(texel.x, 0)) + texture(picture, uv - vec2(texel.x, 0))
                + texture(picture, uv + vec2(0, texel.y)) + texture(picture, uv - vec2(0, texel.y));
            outColor = mix(middle, around / 4.0, 0.3);
        }
        """;

    public static string Run(int triangles, int calls, bool high)
    {
        // SDL picks its video driver when the subsystem starts, so the hint has to come before
        // SDL_InitSubSystem.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"No video: {SDL_GetError()}");
        // These attributes shape the window's pixel format as well as the context, so they must be
        // set before the window is created.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_Window* window = SDL_CreateWindow("Floor", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // A failed window leaves the context null too, so the one check below covers both
        // failures.
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new InvalidOperationException($"No OpenGL 3.3: {SDL_GetError()}");
        SDL_GL_SetSwapInterval(0);
        // Shared by Silk.NET and Skia, so both resolve their functions from the same context.
        // Names that begin with egl are answered with 0, meaning not found, without asking SDL.
        static nint Find(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
        GL gl = GL.GetApi(Find);

        // Gives at least one piece and at most one per triangle: 100 triangles in 500 calls become
        // 100 pieces. The inner Max keeps the upper bound at 1 when there are no triangles, as
        // Clamp throws if its bounds cross.
        var painting = new Painting(gl, triangles, Math.Clamp(calls, 1, Math.Max(triangles, 1)), high);
        using var functions = GRGlInterface.CreateOpenGl(Find);
        using GRContext skia = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia cannot draw here.");
        // Framebuffer 0 is the window's own, the one Painting.Draw finishes in, so Skia paints
        // straight over the scene.
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        // No multisampling, and the 8 stencil bits asked of SDL above. The surface made from it
        // has a bottom-left origin because OpenGL counts the window's rows from the bottom.
        using var target = new GRBackendRenderTarget(Width, Height, 0, 8, framebuffer);
        using SKSurface surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var labels = new SKFont(SKTypeface.Default, 22);
        using var paint = new SKPaint { IsAntialias = true };

        var pictureMs = new List<double>();
        // The first 20 pictures are drawn but not recorded, which keeps first-use costs out of the
        // figures; picture goes on counting, so the camera and labels do not restart.
        for (int picture = 0; picture < WarmUpPictures + TimedPictures; picture++)
        {
            long start = Stopwatch.GetTimestamp();
            painting.Draw(picture);
            // Skia remembers the OpenGL state it last set and skips calls it thinks redundant.
            // Draw has changed programs, bindings and tests behind its back, so without this the
            // buttons could be drawn with the scene's state.
            skia.ResetContext();
            Interface(surface.Canvas, paint, labels, picture);
            // Canvas calls may only be recorded until the flush hands them to OpenGL. Finish then
            // blocks until the GPU is done, so the time covers the drawing itself and not just its
            // submission.
            skia.Flush();
            gl.Finish();
            if (picture >= WarmUpPictures)
                pictureMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // Once sorted, entry 120 / 2 = 60 is the upper of the two middle times, and that is what
        // is reported as the median.
        pictureMs.Sort();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        // The invariant culture keeps a point as the decimal mark, so the line stays valid JSON on
        // any machine. Pairing accepts only a line that starts with a brace and holds its key.
        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"triangles\":{triangles},\"calls\":{calls},\"high\":{(high ? "true" : "false")},\"drawMsMedian\":{Math.Round(pictureMs[pictureMs.Count / 2], 2)}}}");
    }

    /// <summary>Rounded buttons with a gradient and an outline, each with a label whose number changes every picture.</summary>
    private static void Interface(SKCanvas canvas, SKPaint paint, SKFont font, int picture)
    {
        const int Columns = 3;
        const float ButtonWidth = 160, ButtonHeight = 60, Gap = 12;
        for (int i = 0; i < Buttons; i++)
        {
            // The remainder gives the column and the whole division the row: button 4 is in column
            // 1, row 1, at x = 12 + 172 = 184 and y = 12 + 72 + 200 = 284.
            float x = Gap + i % Columns * (ButtonWidth + Gap), y = Gap + i / Columns * (ButtonHeight + Gap) + 200;
            var box = SKRect.Create(x, y, ButtonWidth, ButtonHeight);
            using SKShader gradient = SKShader.CreateLinearGradient(
                new SKPoint(x, y), new SKPoint(x, y + ButtonHeight), [new SKColor(0xFFFFC94A), new SKColor(0xFFF08A24)], SKShaderTileMode.Clamp);
            (paint.Shader, paint.Style) = (gradient, SKPaintStyle.Fill);
            // The fill uses the gradient; the assignment after it clears the shader, since a
            // shader left on the paint would override Color in the outline and the text. It also
            // lets go of the gradient before the loop disposes it.
            canvas.DrawRoundRect(box, 18, 18, paint);
            (paint.Shader, paint.Style, paint.StrokeWidth, paint.Color) = (null, SKPaintStyle.Stroke, 3, new SKColor(0xFF7A3B0C));
            canvas.DrawRoundRect(box, 18, 18, paint);
            // The number grows by 7 with each picture, so no button repeats its text from one
            // picture to the next: button 3 reads 39, 46, then 53.
            string label = (picture * 7 + i * 13).ToString(CultureInfo.InvariantCulture);
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 4, SKColors.Black);
            // The thick black stroke goes down first, and the white fill at the same place then
            // covers its inner half, leaving a dark rim around the digits.
            canvas.DrawText(label, x + ButtonWidth / 2, y + ButtonHeight / 2 + 8, SKTextAlign.Center, font, paint);
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
            canvas.DrawText(label, x + ButtonWidth / 2, y + ButtonHeight / 2 + 8, SKTextAlign.Center, font, paint);
        }
    }

    /// <summary>The 3D half: a field of small triangles in so many pieces, each its own draw call.</summary>
    private sealed class Painting
    {
        private readonly GL gl;
        private readonly bool high;
        private readonly uint scene, caster, smooth;
        /// <summary>
        /// The first records the field's vertex layout. The second stays empty: the smoothing pass
        /// reads no attributes, but a core profile still demands a bound vertex array for a draw.
        /// </summary>
        private readonly uint vertexArray, noVertices;
        private readonly uint shadowFramebuffer, shadowTexture, offscreenFramebuffer, offscreenColor, offscreenDepth;
        private readonly int shadowTexels;
        /// <summary>
        /// Start and Count are in vertices, not triangles, ready for DrawArrays.
        /// </summary>
        private readonly (int Start, int Count, Matrix4x4 Model)[] pieces;

        /// <summary>
        /// Needs the OpenGL context to be current already, and leaves framebuffer 0 bound.
        /// </summary>
        public Painting(GL gl, int triangles, int calls, bool high)
        {
            (this.gl, this.high) = (gl, high);
            scene = Program(SceneVertex, SceneFragment);
            caster = Program(CasterVertex, CasterFragment);
            smooth = Program(SmoothVertex, SmoothFragment);
            (vertexArray, noVertices) = (gl.GenVertexArray(), gl.GenVertexArray());
            // Must follow the creation of vertexArray, which Upload binds and fills.
            pieces = Upload(triangles, calls);
            shadowTexels = high ? 1024 : 512;
            (shadowFramebuffer, shadowTexture) = (gl.GenFramebuffer(), gl.GenTexture());
            gl.BindTexture(TextureTarget.Texture2D, shadowTexture);
            // The texture is two squares wide at either quality, 1024 x 512 or 2048 x 1024; at low
            // quality Draw fills only the left square.
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)(2 * shadowTexels), (uint)shadowTexels, 0,
                PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
            // The default minifying filter expects mipmaps, and with only level 0 supplied the
            // texture would be incomplete and could not be sampled properly.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            // Makes a texture read return the outcome of a depth comparison, which is what
            // sampler2DShadow in the scene shader requires.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, shadowTexture, 0);
            // This framebuffer has no colour attachment, so its draw buffer must be switched off
            // for it to count as complete in OpenGL 3.3. The setting belongs to the framebuffer
            // bound at the time.
            gl.DrawBuffer(DrawBufferMode.None);
            (offscreenFramebuffer, offscreenColor, offscreenDepth) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer());
            gl.BindTexture(TextureTarget.Texture2D, offscreenColor);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Width, Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, offscreenDepth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, Width, Height);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, offscreenFramebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, offscreenColor, 0);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, offscreenDepth);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        }

        /// <summary>
        /// Sets the state it relies on afresh each time, because Skia has used the same context
        /// since the last picture. The shadow map comes first, as the scene samples it.
        /// </summary>
        public void Draw(int picture)
        {
            var toSun = Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.3f));
            // The sun's eye stands 100 units from the origin and sees a box 120 units square.
            // CreateOrthographic gives depths from 0 to 1 where OpenGL clips from -1 to 1, so
            // stored depths fall between 0.5 and 1; the scene shader halves and shifts its depth
            // the same way, and the two agree.
            Matrix4x4 toShadow = Matrix4x4.CreateLookAt(toSun * 100, Vector3.Zero, Vector3.UnitY) * Matrix4x4.CreateOrthographic(2 * Spread, 2 * Spread, 1, 300);
            float turn = picture * 0.01f;
            // The eye moves 0.01 radian a picture on a circle of radius 30 around (0, 18, -40),
            // starting at (0, 18, -10), so successive pictures differ.
            Matrix4x4 view = Matrix4x4.CreateLookAt(new Vector3(MathF.Sin(turn) * 30, 18, MathF.Cos(turn) * 30 - 40), Vector3.Zero, Vector3.UnitY);
            Matrix4x4 viewToClip = view * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, Width / (float)Height, 0.3f, 500);

            // Scissor and the write masks limit clears as well as draws, so they are reset before
            // the first Clear below.
            gl.Disable(EnableCap.ScissorTest);
            gl.Disable(EnableCap.StencilTest);
            gl.Disable(EnableCap.Blend);
            gl.ColorMask(true, true, true, true);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthMask(true);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.BindVertexArray(vertexArray);

            // The shadow map: one cascade, or two side by side at high quality.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
            // A clear ignores the viewport, so this one empties both squares and must stay outside
            // the loop.
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.UseProgram(caster);
            Set(caster, "toShadow", toShadow);
            for (int cascade = 0; cascade < (high ? 2 : 1); cascade++)
            {
                // Each cascade draws all the pieces again with the same matrix into its own
                // square, so high quality doubles the calls of the shadow pass.
                gl.Viewport(cascade * shadowTexels, 0, (uint)shadowTexels, (uint)shadowTexels);
                DrawPieces(caster);
            }

            gl.BindFramebuffer(FramebufferTarget.Framebuffer, high ? offscreenFramebuffer : 0);
            gl.Viewport(0, 0, Width, Height);
            gl.ClearColor(0.55f, 0.78f, 0.95f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            gl.UseProgram(scene);
            Set(scene, "viewToClip", viewToClip);
            Set(scene, "toShadow", toShadow * Matrix4x4.CreateScale(0.5f, 1, 1));
            gl.Uniform3(gl.GetUniformLocation(scene, "toSun"), toSun.X, toSun.Y, toSun.Z);
            gl.ActiveTexture(TextureUnit.Texture1);
            gl.BindTexture(TextureTarget.Texture2D, shadowTexture);
            // A sampler uniform takes the number of the texture unit, not the texture's name.
            gl.Uniform1(gl.GetUniformLocation(scene, "shadowMap"), 1);
            // Back to unit 0, so that the offscreen colour bound for the smoothing pass lands
            // where its sampler reads.
            gl.ActiveTexture(TextureUnit.Texture0);
            DrawPieces(scene);
            if (!high)
                return;

            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            // At high quality the window's own depth buffer is not cleared here, so a depth test
            // could reject parts of the smoothing triangle.
            gl.Disable(EnableCap.DepthTest);
            gl.UseProgram(smooth);
            gl.BindTexture(TextureTarget.Texture2D, offscreenColor);
            gl.BindVertexArray(noVertices);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        /// <summary>
        /// The caller must have made this program current and bound vertexArray. The location is
        /// looked up per pass because each program numbers its uniforms itself.
        /// </summary>
        private void DrawPieces(uint program)
        {
            int model = gl.GetUniformLocation(program, "model");
            foreach ((int start, int count, Matrix4x4 placed) in pieces)
            {
                // A foreach variable is read-only and its address cannot be taken, hence the local
                // copy.
                Matrix4x4 each = placed;
                gl.UniformMatrix4(model, 1, false, (float*)&each);
                gl.DrawArrays(PrimitiveType.Triangles, start, (uint)count);
            }
        }

        /// <summary>
        /// The location comes from the named program, but the value goes to the one in use, so
        /// UseProgram must have been called with the same program.
        /// </summary>
        private void Set(uint program, string name, Matrix4x4 value) =>
            gl.UniformMatrix4(gl.GetUniformLocation(program, name), 1, false, (float*)&value);

        /// <summary>Small upright triangles scattered over the field, each piece with its own colour and place.</summary>
        private (int, int, Matrix4x4)[] Upload(int triangles, int calls)
        {
            // The fixed seed scatters the same field in each run with the same counts, so runs can
            // be compared.
            var chance = new Random(1);
            var vertices = new float[triangles * 3 * 9];
            var pieces = new (int, int, Matrix4x4)[calls];
            int written = 0;
            for (int piece = 0; piece < calls; piece++)
            {
                // Each piece ends where the next begins, so no triangle is lost or drawn twice: 10
                // triangles in 3 calls give starts 0, 3, 6 and counts 3, 3, 4.
                int first = triangles * piece / calls, count = triangles * (piece + 1) / calls - first;
                var color = new Vector3(0.3f + 0.7f * chance.NextSingle(), 0.3f + 0.7f * chance.NextSingle(), 0.3f + 0.7f * chance.NextSingle());
                var middle = new Vector3((chance.NextSingle() * 2 - 1) * Spread, 0, (chance.NextSingle() * 2 - 1) * Spread);
                pieces[piece] = (first * 3, count * 3, Matrix4x4.CreateTranslation(middle));
                for (int i = 0; i < count; i++)
                {
                    // Relative to the piece's middle, which the model matrix adds when drawing.
                    var at = new Vector3(chance.NextSingle() * 6 - 3, chance.NextSingle() * 3, chance.NextSingle() * 6 - 3);
                    Vector3 a = at, b = at + new Vector3(0.8f, 0, 0.2f), c = at + new Vector3(0.3f, 0.9f, 0.1f);
                    Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                    foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[a, b, c])
                    {
                        // Nine floats per corner, in the order of shader locations 0, 1 and 2;
                        // changing it means changing the attribute offsets below and the shaders.
                        foreach (float value in (ReadOnlySpan<float>)[corner.X, corner.Y, corner.Z, normal.X, normal.Y, normal.Z, color.X, color.Y, color.Z])
                            vertices[written++] = value;
                    }
                }
            }

            // The vertex array records the attribute settings made while it is bound, so it comes
            // before them.
            gl.BindVertexArray(vertexArray);
            uint buffer = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            gl.BufferData<float>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
            for (uint attribute = 0; attribute < 3; attribute++)
            {
                gl.EnableVertexAttribArray(attribute);
                // One corner takes 36 bytes, with position at byte 0, normal at 12 and colour at
                // 24. The call also ties the attribute to the buffer bound at that moment.
                gl.VertexAttribPointer(attribute, 3, VertexAttribPointerType.Float, false, 9 * sizeof(float), (void*)(attribute * 3 * sizeof(float)));
            }

            return pieces;
        }

        /// <summary>
        /// Compiles both stages and links them, throwing with the driver's log if a step fails, so
        /// a broken shader stops the run before anything is timed.
        /// </summary>
        private uint Program(string vertex, string fragment)
        {
            uint program = gl.CreateProgram();
            foreach ((ShaderType type, string source) in (ReadOnlySpan<(ShaderType, string)>)[(ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment)])
            {
                uint shader = gl.CreateShader(type);
                gl.ShaderSource(shader, source);
                gl.CompileShader(shader);
                if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                    throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
                gl.AttachShader(program, shader);
            }

            gl.LinkProgram(program);
            return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
                ? program
                : throw new InvalidOperationException(gl.GetProgramInfoLog(program));
        }
    }
}

/*
 * Keeps one compiled program for each exact combination of features asked for, building it inside
 * Use, which also makes it current so that the caller can set uniforms on it straight away.
 */
using Silk.NET.OpenGL;

namespace Hangtime.Desktop;

/// <summary>The variants of one shader, each compiled when first needed.</summary>
internal sealed class ShaderSet(GL gl, string name) : IDisposable
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> variants = [];

    public ShaderProgram Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!variants.TryGetValue(features, out ShaderProgram? program))
            variants[features] = program = new ShaderProgram(gl, name, features);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in variants.Values)
            program.Dispose();
    }
}

namespace Hangtime.Content;

/// <summary>One person: how it looks and how it is carried. The meshes are made once and shared by every run.</summary>
public sealed record FigureDesign(FigureLook Look, FigureStyle Style)
{
    private readonly Lazy<FigureMeshes> meshes = new(() => new FigureMeshes(Look));

    internal FigureMeshes Meshes => meshes.Value;

    public List<AnimationClip> Clips => FigureClips.For(Style);
}
